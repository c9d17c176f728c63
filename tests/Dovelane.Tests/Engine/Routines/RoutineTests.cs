/*
 * Drives coroutines on a scene component through hand-stepped frames and checks when each step
 * runs, how long waits last and what ends a routine. The constructor puts a recorder component on
 * an object in a fresh world; tests start iterators on it, call Step with a fixed 1/60 s frame,
 * then read the shared string log or the routine's IsDone. Time moves only through those Step
 * calls, so expected waits are frame counts. xUnit builds a new instance for each test case, so
 * world and log start empty, and Dispose ends the world.
 */
using System.Collections;
using Dovelane.Engine;
using Dovelane.Tests.Engine.Core;

namespace Dovelane.Tests.Engine.Routines;

public sealed class RoutineTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly World _world = new();
    private readonly LifecycleRecorder _owner;
    private readonly List<string> _log = [];

    public RoutineTests() => _owner = new SceneObject(_world, "owner").AddComponent(new LifecycleRecorder());

    /// <summary>
    /// The first assertion comes before any Step, so "a" can only come from StartRoutine itself
    /// running the iterator up to its first yield.
    /// </summary>
    [Fact]
    public void FirstStepRunsAtOnceAndNullWaitsOneFrame()
    {
        _owner.StartRoutine(Steps());
        Assert.Equal(["a"], _log);

        _world.Step(Frame);
        Assert.Equal(["a", "b"], _log);

        _world.Step(Frame);
        Assert.Equal(["a", "b", "c"], _log);

        IEnumerator Steps()
        {
            _log.Add("a");
            yield return null;
            _log.Add("b");
            yield return null;
            _log.Add("c");
        }
    }

    /// <summary>
    /// Time scale 0 picks the realtime wait, since a scaled wait would make no progress. The last
    /// row waits 0.25 s at half speed: 15 / 0.5 gives 30 real frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 0f, 60)]
    [InlineData(0.25f, 0.5f, 15)]
    public void WaitsEndAfterTheirTime(float seconds, float timeScale, int expectedFrames)
    {
        _world.Time.TimeScale = timeScale;
        var scaled = timeScale > 0f;
        var routine = _owner.StartRoutine(Wait());
        var frames = 0;
        // The cap of 1000 frames turns a wait that never ends into a failed range check instead of
        // a hung test run.
        while (!routine.IsDone && frames < 1000)
        {
            _world.Step(Frame);
            frames++;
        }

        // A scaled wait of `seconds` takes seconds/scale of real frames; unscaled ignores the scale.
        var expected = scaled ? (int)MathF.Round(expectedFrames / timeScale) : expectedFrames;
        // One extra frame is allowed because summing 1/60 in floats can land just short of the
        // wait's length.
        Assert.InRange(frames, expected, expected + 1);

        IEnumerator Wait()
        {
            yield return scaled ? new WaitForSeconds(seconds) : new WaitForSecondsRealtime(seconds);
        }
    }

    /// <summary>
    /// The same wait object is yielded again and again, so it must start afresh each time. Ticks
    /// fall at the start and then about every 12 frames, which gives 5 or 6 depending on whether
    /// rounding lets the one due at frame 60 in.
    /// </summary>
    [Fact]
    public void AKeptWaitForSecondsWaitsItsFullTimeEachTimeItIsYielded()
    {
        var ticks = 0;
        _owner.StartRoutine(Tick());
        for (var i = 0; i < 60; i++)
        {
            _world.Step(Frame);
        }

        // 0.2 s ticks over one second: five, not one per frame once the first has passed.
        Assert.InRange(ticks, 5, 6);

        IEnumerator Tick()
        {
            var wait = new WaitForSeconds(0.2f);
            while (true)
            {
                ticks++;
                yield return wait;
            }
        }
    }

    [Fact]
    public void NestedRoutinesRunToTheirEndBeforeTheCallerGoesOn()
    {
        _owner.StartRoutine(Outer());
        // Inner needs two frames for its null yields; the remaining steps leave room for the
        // hand-over back to Outer.
        for (var i = 0; i < 5; i++)
        {
            _world.Step(Frame);
        }

        Assert.Equal(["outer-start", "inner-1", "inner-2", "outer-end"], _log);

        IEnumerator Outer()
        {
            _log.Add("outer-start");
            yield return Inner();
            _log.Add("outer-end");
        }

        IEnumerator Inner()
        {
            yield return null;
            _log.Add("inner-1");
            yield return null;
            _log.Add("inner-2");
        }
    }

    [Fact]
    public void WaitUntilAndWaitingForAnotherRoutine()
    {
        var flag = false;
        var first = _owner.StartRoutine(UntilFlag());
        _owner.StartRoutine(AfterFirst());

        _world.Step(Frame);
        _world.Step(Frame);
        Assert.Empty(_log);

        // Two frames follow the flag because the second routine may notice that the first is done
        // only on the next frame.
        flag = true;
        _world.Step(Frame);
        _world.Step(Frame);
        Assert.Equal(["flag", "after"], _log);
        Assert.True(first.IsDone);

        IEnumerator UntilFlag()
        {
            yield return new WaitUntil(() => flag);
            _log.Add("flag");
        }

        IEnumerator AfterFirst()
        {
            yield return first;
            _log.Add("after");
        }
    }

    /// <summary>
    /// Each way of stopping must also mark the routine as done, so that code polling IsDone does
    /// not wait forever.
    /// </summary>
    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void StoppingDisablingOrDestroyingTheOwnerEndsItsRoutines(string how)
    {
        var routine = _owner.StartRoutine(Forever());
        _world.Step(Frame);
        var before = _log.Count;

        switch (how)
        {
            case "disable":
                _owner.Enabled = false;
                break;
            case "deactivate":
                _owner.SceneObject.SetActive(false);
                break;
            case "destroy":
                _owner.SceneObject.Destroy();
                break;
            default:
                _owner.StopAllRoutines();
                break;
        }

        _world.Step(Frame);
        _world.Step(Frame);

        Assert.True(routine.IsDone);
        // One late tick is tolerated, but not two: a routine still alive would add a tick in both
        // frames and reach before + 2.
        Assert.InRange(_log.Count, before, before + 1);

        IEnumerator Forever()
        {
            while (true)
            {
                _log.Add("tick");
                yield return null;
            }
        }
    }

    [Fact]
    public void ThrowingRoutineEndsAloneWithALogLine()
    {
        // Log is shared beyond this test, so the sink is removed in the finally block even when an
        // assertion fails.
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            var bad = _owner.StartRoutine(Throws());
            var good = _owner.StartRoutine(Counts());
            _world.Step(Frame);
            _world.Step(Frame);

            Assert.True(bad.IsDone);
            Assert.False(good.IsDone);
            Assert.Contains(sink.Lines, l => l.Contains("broken step", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(sink);
        }

        IEnumerator Throws()
        {
            // Yielding first moves the exception into World.Step, where it must not escape or stop
            // the other routine; without the yield it would be raised during StartRoutine.
            yield return null;
            throw new InvalidOperationException("broken step");
        }

        IEnumerator Counts()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    public void Dispose() => _world.Dispose();
}
