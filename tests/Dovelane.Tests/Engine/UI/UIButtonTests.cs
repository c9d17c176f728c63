/*
 * Checks how a button reacts to a pointer: it shrinks while pressed, raises its click event and a
 * named signal on release, and gets its scale back however the press ends. Each test builds its
 * own UiScene, places the button at canvas coordinates and drives it through the headless host, so
 * input takes the scene's event path instead of calling the button directly.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class UIButtonTests
{
    [Fact]
    public void PressShrinksTheButtonUntilRelease()
    {
        using var scene = new UiScene();
        var button = scene.Control<UIButton>("PlayButton", 100f, 100f, 200f, 100f);
        button.SceneObject.LocalScale = new Vector3(1.5f, 1.5f, 1f);

        scene.Host.PointerDown(new Vector2(200f, 150f));
        Assert.True(button.IsPressed);
        // The press factor multiplies the scale the object already had: 1.5 × 0.92 = 1.38. The
        // starting scale is deliberately not 1, since a button that overwrote its scale with 0.92
        // would otherwise pass.
        Assert.Equal(1.5f * 0.92f, button.SceneObject.LocalScale.X, 5);
        Assert.Equal(1.5f * 0.92f, button.SceneObject.LocalScale.Y, 5);

        scene.Host.PointerUp(new Vector2(200f, 150f));
        Assert.False(button.IsPressed);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), button.SceneObject.LocalScale);
    }

    [Fact]
    public void ClickRaisesOnClickAndSendsAButtonSignalNamedAfterTheObject()
    {
        using var scene = new UiScene();
        var button = scene.Control<UIButton>("PlayButton", 100f, 100f, 200f, 100f);
        var clicks = 0;
        var signals = new List<Signal>();
        button.OnClick += () => clicks++;
        scene.World.Signals.ButtonSignal += signals.Add;

        scene.Host.Tap(new Vector2(200f, 150f));
        scene.Host.Tap(new Vector2(200f, 150f));

        Assert.Equal(2, clicks);
        Assert.Equal(2, signals.Count);
        Assert.All(signals, s =>
        {
            Assert.Equal("PlayButton", s.Name);
            Assert.Same(button.SceneObject, s.Source);
            Assert.Equal(0, s.Trigger);
        });
    }

    [Fact]
    public void TapNearTheEdgeClicksThoughThePressShrinksTheButton()
    {
        using var scene = new UiScene();
        var button = scene.Control<UIButton>("Edge", 100f, 100f, 200f, 100f);
        var clicks = 0;
        button.OnClick += () => clicks++;

        scene.Host.Tap(new Vector2(102f, 102f));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DragAcrossTheButtonIsNoClickAndRestoresItsScale()
    {
        using var scene = new UiScene();
        var button = scene.Control<UIButton>("Wide", 0f, 0f, 1080f, 300f);
        var clicks = 0;
        button.OnClick += () => clicks++;

        // Both ends lie inside the 1080-wide button, so it is the movement that cancels the click,
        // not leaving the rectangle.
        scene.Host.Drag(new Vector2(100f, 150f), new Vector2(600f, 150f));

        Assert.Equal(0, clicks);
        Assert.Equal(Vector3.One, button.SceneObject.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NonInteractableButtonStillCatchesThePointerButNeitherShrinksNorClicks(bool throughGroup)
    {
        using var scene = new UiScene();
        var panel = scene.Box("Panel", 0f, 0f, 1080f, 1920f);
        var button = scene.Control<UIButton>("Buy", 100f, 100f, 200f, 100f, panel);
        var clicks = 0;
        button.OnClick += () => clicks++;
        if (throughGroup)
        {
            panel.AddComponent<CanvasGroup>().Interactable = false;
        }
        else
        {
            button.Interactable = false;
        }

        scene.Host.PointerDown(new Vector2(200f, 150f));
        // The scale is read between press and release, because after the release it would be back
        // to one in any case.
        Assert.Equal(Vector3.One, button.SceneObject.LocalScale);
        scene.Host.PointerUp(new Vector2(200f, 150f));

        Assert.Equal(0, clicks);
        Assert.False(button.IsInteractable);
        // The disabled button must remain the raycast hit, otherwise the pointer would reach the
        // panel behind it.
        Assert.Same(button.SceneObject, scene.World.Events.Raycast(new Vector2(200f, 150f)));
    }

    [Fact]
    public void ButtonHiddenWhilePressedGetsItsScaleBack()
    {
        using var scene = new UiScene();
        var button = scene.Control<UIButton>("Close", 100f, 100f, 200f, 100f);

        scene.Host.PointerDown(new Vector2(200f, 150f));
        // No release is ever sent here, so deactivating the object must itself end the press and
        // restore the scale.
        button.SceneObject.SetActive(false);

        Assert.False(button.IsPressed);
        Assert.Equal(Vector3.One, button.SceneObject.LocalScale);
    }
}
