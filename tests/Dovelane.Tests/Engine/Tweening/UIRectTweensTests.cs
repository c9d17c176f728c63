/*
 * Checks tweens that act on a UIRect: an anchored move, a size change and a punch. Each test
 * builds a small world with its own headless host, starts one tween through the rect and steps
 * 1/60-second frames. The checks read the rect in mid-flight as well as at the end, because the
 * path matters as much as the landing.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Tweening;

public sealed class UIRectTweensTests
{
    [Fact]
    public void AnchoredMoveSlidesTheDrawnRectAndLandsExactly()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var panel = new SceneObject(world, "Panel", canvas);
        var rect = UIRect.Of(panel);
        rect.SetSize(new Vector2(200, 100));
        panel.AddComponent(new UIImage { Color = Color.White });

        rect.MoveAnchoredTo(new Vector2(300, -50), 0.5f).SetEase(Ease.OutBack);
        // The move lasts 30 frames, so 15 is halfway and 16 more run one frame past the end.
        host.Step(15);
        // Rect is in canvas coordinates; taking off 540, half the canvas width, gives the offset
        // from the centre anchor.
        var halfway = rect.Rect;
        host.Step(16);

        // Out-back overshoots on the way: halfway it stands past the end, then settles on it.
        Assert.True(halfway.Center.X - 540f > 300f, $"halfway at {halfway.Center.X - 540f}");
        Assert.Equal(new Vector2(300, -50), rect.AnchoredPosition);
        Assert.Equal(300f, rect.Rect.Center.X - 540f, 3);
    }

    [Fact]
    public void SizeTweenDiesWithItsObject()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var obj = new SceneObject(world, "Bar");
        var rect = UIRect.Of(obj);
        var tween = rect.SizeTo(new Vector2(500, 40), 1f);
        host.Step(10);

        // After 10 of 60 frames the tween cannot have ended by itself, so only the destroyed
        // object explains its end.
        obj.Destroy();
        host.Step();

        Assert.False(tween.IsActive);
        Assert.Equal(0, world.Tweens.Count);
    }

    [Fact]
    public void AnchoredPunchSwingsTheRectTowardThePunchAndReturnsExactly()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var obj = new SceneObject(world, "Badge");
        var rect = UIRect.Of(obj);
        var rest = new Vector2(14f, -14f);
        rect.AnchoredPosition = rest;

        var tween = rect.PunchAnchored(new Vector2(0f, -30f), 1f, vibrato: 1, elasticity: 1f);
        // Rest is at y = -14, so the smallest sample must be under -24, a third of the 30-unit
        // punch.
        var ys = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            ys.Add(rect.AnchoredPosition.Y);
            // The punch has no x part, so x must stay exact on every frame.
            Assert.Equal(rest.X, rect.AnchoredPosition.X);
        }

        host.Step();

        // One swing toward the punch: up the canvas (y falls), never below the rest line.
        Assert.True(ys.Min() < rest.Y - 10f, $"highest at {ys.Min()}");
        // The small margin allows for float rounding on the way; the final position must match
        // exactly.
        Assert.All(ys, y => Assert.True(y <= rest.Y + 1e-3f, $"swung down to {y}"));
        Assert.False(tween.IsActive);
        Assert.Equal(rest, rect.AnchoredPosition);
    }
}
