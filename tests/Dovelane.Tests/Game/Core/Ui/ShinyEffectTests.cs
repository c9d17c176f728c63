/*
 * Follows the light band that ShinyEffect sweeps across an image: it must not start on an inactive
 * object, must be drawn clipped to the image, must rest between sweeps and must stop when disabled
 * or hidden. Image builds a canvas with one coloured image, and the tests add the effect
 * themselves because its start depends on whether the object is active by then. They read the
 * band's position, the world's tween count and the host's draw list frame by frame.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Ui;

public sealed class ShinyEffectTests
{
    /// <summary>
    /// The length of one sweep in frames and also of the rest after it, so a full round takes 240.
    /// </summary>
    private const int SweepFrames = 120;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShineOnAnObjectNotActiveInTheSceneDoesNothing(bool parentInactive)
    {
        var (host, image) = Image();
        // The object can be inactive through its own flag or through its parent's, and both must
        // keep the effect from starting.
        if (parentInactive)
        {
            image.Parent!.SetActive(false);
        }
        else
        {
            image.SetActive(false);
        }

        image.AddComponent<ShinyEffect>();
        // Long enough for more than two full rounds, so a late start would show too.
        host.Step(5 * SweepFrames);

        Assert.Null(image.Find(ShineSweep.LayerName));
        Assert.Equal(0, host.World.Tweens.Count);
        Assert.DoesNotContain(host.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.PushClip);
    }

    [Fact]
    public void TheBandCrossesTheImageInsideItsClipThenRestsAsLongAndSweepsAgain()
    {
        var (host, image) = Image();
        var sweep = image.AddComponent<ShinyEffect>().shinyEffectForUGUI!;
        var band = sweep.Band!;
        var bounds = UIRect.Of(image).Pose.Bounds;

        var xs = new List<float>();
        var clipped = false;
        for (var i = 0; i < SweepFrames - 1; i++)
        {
            Assert.True(band.SceneObject.ActiveInHierarchy, $"band hidden at frame {i}");
            // Recorded before the step, so the first entry is the starting position, left of the
            // image.
            xs.Add(band.CanvasCenter.X);
            host.Step();
            // One clipped frame is enough for the whole sweep, because the band starts outside the
            // image.
            clipped |= DrawnInsideClip(host.DrawList, bounds);
        }

        Assert.True(xs[0] < bounds.Left, $"started at {xs[0]}, image from {bounds.Left}");
        Assert.True(xs[^1] > bounds.Right - 10f, $"ended at {xs[^1]}, image to {bounds.Right}");
        // Pairs each position with the next one; equal neighbours are allowed, a step to the left
        // is not.
        Assert.True(xs.Zip(xs.Skip(1)).All(p => p.Second >= p.First), "the band went back");
        Assert.True(clipped, "the band was never drawn inside a clip to the image");

        // Together with the 119 steps above this makes 121, just past the end of the sweep.
        host.Step(2);
        var hidden = 0;
        // These 116 steps look at the rest from frame 121 to 236 and stop short of frame 240,
        // where the next sweep is due.
        for (var i = 0; i < SweepFrames - 4; i++)
        {
            hidden += band.SceneObject.ActiveSelf ? 0 : 1;
            host.Step();
        }

        Assert.Equal(SweepFrames - 4, hidden);
        // Reaches frame 247, about 7 frames into the second sweep, so the band must still be in
        // the left half.
        host.Step(10);
        Assert.True(sweep.IsPlaying);
        Assert.True(band.CanvasCenter.X < bounds.Center.X, "the second sweep starts again from the left");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DisablingTheShineOrHidingItsObjectStopsTheSweepAtOnce(bool hideObject)
    {
        var (host, image) = Image();
        var shine = image.AddComponent<ShinyEffect>();
        var band = shine.shinyEffectForUGUI!.Band!;
        host.Step(SweepFrames / 2);

        if (hideObject)
        {
            image.SetActive(false);
        }
        else
        {
            shine.Enabled = false;
        }

        // Checked without a step in between, so the stop has to happen in the call itself.
        Assert.False(band.SceneObject.ActiveSelf);
        Assert.Equal(0, host.World.Tweens.Count);
        // 360 frames outlast a full round of sweep and rest, so a loop that was still alive would
        // have shown the band again.
        host.Step(3 * SweepFrames);
        Assert.False(band.SceneObject.ActiveSelf);
        Assert.Equal(0, host.World.Tweens.Count);
    }

    private static (HeadlessHost Host, SceneObject Image) Image()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var image = new SceneObject(world, "PlayButton", canvas);
        var rect = UIRect.Of(image);
        rect.SetSize(new Vector2(440f, 150f));
        rect.AnchoredPosition = new Vector2(0f, 600f);
        image.AddComponent(new UIImage { Color = Color.FromHex("#FFB454") });
        return (host, image);
    }

    /// <summary>True when something is drawn between a clip to the image's rectangle and its end.</summary>
    private static bool DrawnInsideClip(DrawList list, RectF bounds)
    {
        var commands = list.Commands;
        for (var i = 0; i + 1 < commands.Length; i++)
        {
            // Only the command right after the clip is looked at. A further push or pop draws
            // nothing, so an empty clip does not count as a drawn band.
            if (commands[i].Kind == DrawKind.PushClip && commands[i].Clip == bounds && commands[i + 1].Kind is not (DrawKind.PushClip or DrawKind.PopClip))
            {
                return true;
            }
        }

        return false;
    }
}
