/*
 * Checks when tweens start, advance and finish, counted in frames of a headless host whose step
 * adds 1/60 second. xUnit builds a new instance of the class for each test, so every test has its
 * own world and its own _value, and Dispose ends that world. A test makes a tween, steps the host
 * a counted number of frames and then compares values, flags and callback counts. ValueTo ties a
 * tween to _value, which a test can also change between steps.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Tweening;

public class TweenTimingTests : IDisposable
{
    private readonly World _world = new();
    private readonly HeadlessHost _host;
    private float _value;

    public TweenTimingTests() => _host = new HeadlessHost(_world);

    [Fact]
    public void OneSecondTweenIsDoneAfterSixtyFramesNotBefore()
    {
        var completed = 0;
        var tween = ValueTo(10f, 1f).OnComplete(() => completed++);

        // 59 frames make about 0.983 seconds, so the value must be close to 10 but still short of
        // it.
        _host.Step(59);
        Assert.True(tween.IsActive);
        Assert.InRange(_value, 9f, 9.999f);
        Assert.Equal(0, completed);

        _host.Step();
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.Equal(10f, _value);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void TweenMadeBetweenFramesMovesOneFrameOnTheNextFrame()
    {
        var tween = ValueTo(60f, 1f).SetEase(Ease.Linear);
        Assert.Equal(0f, _value);

        _host.Step();
        Assert.Equal(1f / 60f, tween.Elapsed, 5);
        // Linear ease over 60 units and 60 frames gives one unit per frame.
        Assert.Equal(1f, _value, 3);
    }

    [Fact]
    public void TweenMadeDuringTheTweenPassStartsOnTheNextFrame()
    {
        var second = 0f;
        Tween? follower = null;
        ValueTo(1f, 0.5f).OnComplete(() => follower = _world.Tweens.To(() => second, x => second = x, 1f, 0.5f));

        // The first tween ends on frame 30, so its callback creates the follower while that
        // frame's tweens are being advanced. The follower must not get that frame's time as well.
        _host.Step(30);
        Assert.NotNull(follower);
        Assert.Equal(0f, follower.Elapsed);
        Assert.Equal(0f, second);

        _host.Step();
        Assert.Equal(1f / 60f, follower.Elapsed, 5);
    }

    [Fact]
    public void ZeroDurationTweenCompletesOnItsFirstTick()
    {
        var tween = ValueTo(5f, 0f);
        // Even with no duration, creating the tween writes nothing; the value changes on the first
        // step.
        Assert.Equal(0f, _value);

        _host.Step();
        Assert.Equal(5f, _value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void DelayHoldsTheStartUntilItIsOver()
    {
        _value = 2f;
        var started = 0;
        var tween = ValueTo(10f, 0.5f).SetDelay(0.5f).OnStart(() => started++);

        _host.Step(29);
        Assert.Equal(0, started);
        Assert.Equal(2f, _value);

        // Changing the value during the delay shows that the start value is read when the delay
        // ends. A start taken at creation would leave the value near 2, outside the range below.
        _value = 4f;
        _host.Step(2);
        Assert.Equal(1, started);
        Assert.InRange(_value, 4f, 5f);

        // 29 + 2 + 29 frames make 60: half a second of delay and half a second of movement.
        _host.Step(29);
        Assert.Equal(10f, _value);
        Assert.False(tween.IsActive);
        Assert.Equal(1, started);
    }

    [Fact]
    public void ScaledTweenWaitsWhileTimeIsStoppedAndUnscaledOneRuns()
    {
        var unscaledValue = 0f;
        var scaled = ValueTo(1f, 0.5f);
        var unscaled = _world.Tweens.To(() => unscaledValue, x => unscaledValue = x, 1f, 0.5f).SetUpdate(unscaled: true);
        _world.Time.TimeScale = 0f;

        _host.Step(30);
        Assert.Equal(0f, _value);
        Assert.True(scaled.IsActive);
        Assert.Equal(1f, unscaledValue);
        Assert.False(unscaled.IsActive);
    }

    [Fact]
    public void PausedTweenHoldsItsValueAndPlayGoesOn()
    {
        var tween = ValueTo(1f, 1f);
        _host.Step(30);
        tween.Pause();
        var held = _value;

        // Only 30 frames of the tween are left, so 60 would finish it if the pause did not hold.
        _host.Step(60);
        Assert.Equal(held, _value);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);

        tween.Play();
        _host.Step(30);
        Assert.Equal(1f, _value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void ProgressAndElapsedFollowThePlayhead()
    {
        var tween = ValueTo(1f, 1f).SetLoops(2);
        _host.Step(30);
        Assert.Equal(0.5f, tween.Elapsed, 4);
        // Progress spans both loops: 0.5 of 2 seconds is 0.25.
        Assert.Equal(0.25f, tween.Progress, 4);

        _host.Step(60);
        Assert.Equal(1.5f, tween.Elapsed, 4);
        Assert.Equal(1, tween.CompletedLoops);
    }

    [Fact]
    public void CountHoldsLiveTweensOnly()
    {
        var a = ValueTo(1f, 1f);
        ValueTo(1f, 0.5f);
        Assert.Equal(2, _world.Tweens.Count);

        // The count drops at once, without a step in between.
        a.Kill();
        Assert.Equal(1, _world.Tweens.Count);

        _host.Step(30);
        Assert.Equal(0, _world.Tweens.Count);
    }

    [Fact]
    public void StaticToMakesTheTweenInTheCurrentWorld()
    {
        // No world is passed here, so this relies on _world being the current one.
        var tween = Tween.To(() => _value, x => _value = x, 3f, 0.25f);
        Assert.Equal(1, _world.Tweens.Count);

        _host.Step(15);
        Assert.Equal(3f, _value);
        Assert.False(tween.IsActive);
    }

    private FloatTween ValueTo(float end, float duration) => _world.Tweens.To(() => _value, x => _value = x, end, duration);

    public void Dispose() => _world.Dispose();
}
