/*
 * Checks that a NoticeAnimation pulses its badge's scale for as long as the badge is active, and
 * that it ends at scale one with no tween left once the badge is hidden. Each test gets a fresh
 * world from Badge, turns the component's own cycle length into host frames with Frames, and lets
 * time pass only by stepping the host. Track does that stepping where the test needs the scale
 * after each frame.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Ui;

public sealed class NoticeAnimationTests
{
    [Fact]
    public void TheDefaultClipPulsesTheBadgeCycleAfterCycleWhileItIsShown()
    {
        var (host, badge) = Badge();
        var pulse = badge.GetComponent<NoticeAnimation>()!;
        var cycleFrames = Frames(pulse.cycle);

        var peaks = new List<float>();
        for (var cycle = 0; cycle < 3; cycle++)
        {
            // Each cycle is measured separately, so an animation that pulsed once and stopped
            // would fail on its second peak.
            peaks.Add(Track(host, badge, cycleFrames).Max());
        }

        Assert.Equal(NoticeAnimation.DefaultClip, pulse.anim);
        // Samples are taken once a frame and can miss the exact top of the curve, so 80 percent of
        // the pulse size is enough; the 1e-4 above allows for float rounding.
        Assert.All(peaks, peak => Assert.InRange(peak, 1f + (pulse.pulse_size * 0.8f), 1f + pulse.pulse_size + 1e-4f));
        Assert.True(pulse.IsPlaying);
    }

    [Fact]
    public void HiddenMidPulseItFinishesThatPulseAndStopsAtRest()
    {
        var (host, badge) = Badge();
        var pulse = badge.GetComponent<NoticeAnimation>()!;
        var cycleFrames = Frames(pulse.cycle);
        // One and a quarter cycles, which puts the hide in the middle of the second pulse.
        host.Step(cycleFrames + (cycleFrames / 4));

        badge.SetActive(false);
        // Read before the next step, because the rest of the pulse brings the scale back to one.
        var scaled = badge.LocalScale.X > 1.01f;
        host.Step(cycleFrames);

        Assert.True(scaled, "hidden while the badge stood grown");
        Assert.False(pulse.IsPlaying);
        Assert.Equal(Vector3.One, badge.LocalScale);
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Fact]
    public void ShownAgainBeforeItsLastPulseEndsItKeepsOnPulsingWithOneTween()
    {
        var (host, badge) = Badge();
        var pulse = badge.GetComponent<NoticeAnimation>()!;
        var cycleFrames = Frames(pulse.cycle);
        host.Step(cycleFrames / 4);

        badge.SetActive(false);
        host.Step(2);
        badge.SetActive(true);
        // One tween means that showing the badge again took up the pulse still running and did not
        // start another beside it.
        Assert.Equal(1, host.World.Tweens.Count);
        host.Step(cycleFrames);

        Assert.True(pulse.IsPlaying);
        Assert.True(pulse.IsLooping);
        Assert.True(Track(host, badge, cycleFrames).Max() > 1.05f);
    }

    private static (HeadlessHost Host, SceneObject Badge) Badge()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var badge = new SceneObject(world, "Notice");
        UIRect.Of(badge);
        badge.AddComponent<NoticeAnimation>();
        return (host, badge);
    }

    private static int Frames(float seconds) => (int)MathF.Round(seconds / HeadlessHost.FrameSeconds);

    private static List<float> Track(HeadlessHost host, SceneObject badge, int frames)
    {
        var scales = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            scales.Add(badge.LocalScale.X);
        }

        return scales;
    }
}
