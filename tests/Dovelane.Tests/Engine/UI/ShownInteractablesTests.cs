/*
 * Checks ShownInteractables, which lists the controls that a tap at their centre would reach. Each
 * test places controls in a UiScene, then hides, disables, clips or covers some of them and
 * compares what is left.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class ShownInteractablesTests
{
    [Fact]
    public void OnlyControlsATapAtTheirCentreWouldReachAreShown()
    {
        using var scene = new UiScene();
        scene.Control<UIButton>("Play", 100f, 100f, 200f, 100f);
        scene.Control<UIToggle>("Sound", 400f, 100f, 100f, 100f);
        scene.Control<UITextInput>("Name", 600f, 100f, 300f, 100f);
        scene.Control<UIButton>("Hidden", 100f, 300f, 200f, 100f).SceneObject.SetActive(false);
        scene.Control<UIButton>("Locked", 100f, 500f, 200f, 100f).Interactable = false;
        // The canvas is 1080 wide, so the centre at x = 2100 is off the screen.
        scene.Control<UIButton>("OffScreen", 2000f, 100f, 200f, 100f);
        // The viewport spans y 700 to 900. InView has its centre at 700 + 50 + 50 = 800, inside
        // it; ScrolledAway has its centre at 1150, outside.
        var mask = scene.Box("Viewport", 0f, 700f, 1080f, 200f);
        mask.AddComponent<UIMask>();
        scene.Control<UIButton>("InView", 100f, 50f, 200f, 100f, mask);
        scene.Control<UIButton>("ScrolledAway", 100f, 400f, 200f, 100f, mask);
        var ghost = scene.Box("Ghost", 0f, 1000f, 1080f, 300f);
        ghost.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        scene.Control<UIButton>("InGhost", 100f, 50f, 200f, 100f, ghost);

        Assert.Equal(["Play", "Sound", "Name", "InView"], Names(scene));
    }

    [Fact]
    public void PopupOverTheScreenHidesTheControlsBelowIt()
    {
        using var scene = new UiScene();
        scene.Control<UIButton>("Play", 100f, 100f, 200f, 100f);
        var popup = scene.AddCanvas("Popup", order: 10);
        // The backdrop fills the popup's canvas, so it takes the tap at Play's centre. The popup
        // button is a later sibling and lies above it.
        new SceneObject(scene.World, "Dim", popup.SceneObject).AddComponent<UIBackdrop>();
        scene.Control<UIButton>("TaskPopup/Complete", 400f, 900f, 300f, 120f, popup.SceneObject);

        Assert.Equal(["TaskPopup/Complete"], Names(scene));

        // Hiding the popup brings Play back at once, without a step.
        popup.SceneObject.SetActive(false);
        Assert.Equal(["Play"], Names(scene));
    }

    [Fact]
    public void ControlPartlyCoveredCountsByItsCentre()
    {
        using var scene = new UiScene();
        var covered = scene.Control<UIButton>("Covered", 100f, 100f, 200f, 100f);
        var edge = scene.Control<UIButton>("Edge", 100f, 300f, 200f, 100f);
        // Cover reaches 250 and hides Covered's centre at (200, 150). Corner ends at x = 120,
        // short of Edge's centre at (200, 350).
        scene.Box("Cover", 0f, 0f, 250f, 250f);
        scene.Box("Corner", 0f, 300f, 120f, 120f);

        var shown = scene.World.Events.ShownInteractables();

        Assert.DoesNotContain(covered, shown);
        Assert.Contains(edge, shown);
        // Makes sure that Corner really lies over part of Edge; otherwise the check above would
        // prove nothing about partial cover.
        Assert.Equal("Corner", scene.World.Events.Raycast(new Vector2(110f, 310f))!.Name);
    }

    private static string[] Names(UiScene scene) => scene.World.Events.ShownInteractables().Select(s => s.Name).ToArray();
}
