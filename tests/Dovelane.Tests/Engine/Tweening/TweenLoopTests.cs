/*
 * Checks where looping tweens start and end each pass, how often they report a step, and how an
 * endless loop is stopped. Linear creates a tween that reads and writes the _value field with
 * linear easing, so the value after any number of frames can be worked out by hand. The field
 * starts at 0 for each test case, because xUnit creates a new instance.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Tweening;

public class TweenLoopTests : IDisposable
{
    private readonly World _world = new();
    private readonly HeadlessHost _host;
    private float _value;

    public TweenLoopTests() => _host = new HeadlessHost(_world);

    /// <summary>
    /// A pass goes from 0 to 10 in 30 frames. Two yoyo passes end back at 0, three end at 10, and
    /// three incremental passes stack up to 30.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    [InlineData(LoopType.Incremental, 3, 30f)]
    public void LoopsEndOnTheirLoopTypesEndValue(LoopType type, int loops, float expected)
    {
        var steps = 0;
        var tween = Linear(10f, 0.5f).SetLoops(loops, type).OnStepComplete(() => steps++);

        // One frame short of the end the tween must still be active, which pins the finish to the
        // exact frame.
        _host.Step((30 * loops) - 1);
        Assert.True(tween.IsActive);

        _host.Step();
        Assert.False(tween.IsActive);
        Assert.Equal(expected, _value, 4);
        Assert.Equal(loops, steps);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f)]
    [InlineData(LoopType.Yoyo, 7.5f)]
    [InlineData(LoopType.Incremental, 12.5f)]
    public void SecondLoopStartsWhereItsLoopTypeSays(LoopType type, float expectedAtQuarter)
    {
        Linear(10f, 1f).SetLoops(2, type);

        // 75 frames is a quarter into the second pass: 2.5 when restarted, 10 - 2.5 when going
        // back, 10 + 2.5 when building on the first pass.
        _host.Step(75);
        Assert.Equal(expectedAtQuarter, _value, 3);
    }

    [Fact]
    public void EndlessLoopKeepsRunningUntilKilled()
    {
        var tween = Linear(1f, 0.25f).SetLoops(-1, LoopType.Yoyo);

        _host.Step(600);
        Assert.True(tween.IsActive);
        // 600 frames are 10 s, which holds 40 passes of 0.25 s.
        Assert.Equal(40, tween.CompletedLoops);

        tween.Kill();
        _host.Step();
        Assert.Equal(0, _world.Tweens.Count);
    }

    /// <summary>
    /// At 1.5 s the second pass is halfway back from 10 to 0, so completing lands on 0, the end of
    /// that pass, and not on 10.
    /// </summary>
    [Fact]
    public void CompletingAnEndlessLoopEndsAtTheEndOfItsCurrentLoop()
    {
        var tween = Linear(10f, 1f).SetLoops(-1, LoopType.Yoyo);
        _host.Step(90);
        Assert.Equal(5f, _value, 3);

        tween.Complete();
        Assert.Equal(0f, _value);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// Three passes of 0.005 s take 0.015 s, less than one frame of about 0.0167 s, so a single
    /// step has to work through all of them.
    /// </summary>
    [Fact]
    public void LoopEndingInsideAFrameStillFiresEveryStep()
    {
        var steps = 0;
        Linear(1f, 0.005f).SetLoops(3).OnStepComplete(() => steps++);

        _host.Step();
        Assert.Equal(1f, _value);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void LoopsCannotChangeOnceTheTweenRuns()
    {
        var tween = Linear(1f, 1f);
        _host.Step();
        Assert.Throws<InvalidOperationException>(() => tween.SetLoops(3));
        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1f));
    }

    private FloatTween Linear(float end, float duration) =>
        _world.Tweens.To(() => _value, x => _value = x, end, duration).SetEase(Ease.Linear);

    public void Dispose() => _world.Dispose();
}
