/*
 * Checks how tweens end early: by Kill, Complete, a destroyed target, a killed part or a throwing
 * callback. Most tests start a tween through Move, which hooks OnComplete and OnKill to two
 * counters, then step the host and compare the counters as a (completed, killed) pair. OnKill
 * marks the end of a tween however it comes about, while OnComplete fires only when the end value
 * was reached. So (0, 1) means cut short and (1, 1) means finished.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Tweening;

public class TweenKillTests : IDisposable
{
    private readonly World _world = new();
    private readonly HeadlessHost _host;
    private readonly SceneObject _obj;
    private int _completed;
    private int _killed;

    public TweenKillTests()
    {
        _host = new HeadlessHost(_world);
        _obj = new SceneObject(_world, "Chip");
    }

    [Fact]
    public void KillStopsWhereTheTweenStandsWithoutCompleting()
    {
        var tween = Move(new Vector3(4f, 0f, 0f), 1f);
        _host.Step(30);
        var stopped = _obj.Position;

        tween.Kill();
        // Stepping well past the planned end shows that the killed tween no longer writes to the
        // object.
        _host.Step(60);
        Assert.Equal(stopped, _obj.Position);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.Equal((0, 1), (_completed, _killed));
    }

    [Fact]
    public void KillWithCompleteJumpsToTheEndAndFiresOnComplete()
    {
        var tween = Move(new Vector3(4f, 2f, 0f), 1f);
        _host.Step(10);

        tween.Kill(complete: true);
        Assert.Equal(new Vector3(4f, 2f, 0f), _obj.Position);
        Assert.Equal((1, 1), (_completed, _killed));

        // A second kill of a finished tween must change nothing, so neither callback fires again.
        tween.Kill(complete: true);
        Assert.Equal((1, 1), (_completed, _killed));
    }

    /// <summary>
    /// Complete skips the 2 s delay but still runs the start step, so OnStart comes through once.
    /// The manager's count drops to 0 without a frame being stepped.
    /// </summary>
    [Fact]
    public void CompleteBeforeTheFirstFrameStartsAndFinishesAtOnce()
    {
        var started = 0;
        _obj.Position = new Vector3(1f, 1f, 0f);
        var tween = Move(new Vector3(3f, 3f, 0f), 1f).SetDelay(2f).OnStart(() => started++);

        tween.Complete();
        Assert.Equal(new Vector3(3f, 3f, 0f), _obj.Position);
        Assert.Equal((1, 1, 1), (started, _completed, _killed));
        Assert.Equal(0, _world.Tweens.Count);
    }

    [Fact]
    public void CompletingFromItsOwnCallbackEndsAtTheEndOnce()
    {
        // Declared before it is assigned because the callback refers to the tween that the same
        // statement creates.
        Vector3Tween? tween = null;
        tween = Move(new Vector3(4f, 0f, 0f), 1f).OnUpdate(() =>
        {
            if (_obj.Position.X > 1f)
            {
                // Ends the tween from inside its own update. The end position also satisfies X >
                // 1, so the counters below would show a double finish if the callback led to a
                // second completion.
                tween!.Complete();
            }
        });

        _host.Step(20);
        Assert.True(tween.IsComplete);
        Assert.Equal(new Vector3(4f, 0f, 0f), _obj.Position);
        Assert.Equal((1, 1), (_completed, _killed));
    }

    [Fact]
    public void NaturalCompletionAlsoFiresOnKillOnce()
    {
        Move(Vector3.One, 0.5f);
        _host.Step(90);
        Assert.Equal((1, 1), (_completed, _killed));
    }

    [Fact]
    public void DestroyingTheTargetKillsItsTweens()
    {
        var other = new SceneObject(_world, "Other");
        var tween = Move(new Vector3(5f, 0f, 0f), 1f);
        var unrelated = other.MoveTo(new Vector3(5f, 0f, 0f), 1f);
        _host.Step(30);

        _obj.Destroy();
        // The position is read after one more step, so that the destruction has been handled
        // before the object is expected to stay still.
        _host.Step();
        var left = _obj.Position;
        _host.Step(60);

        Assert.False(tween.IsActive);
        Assert.Equal(left, _obj.Position);
        Assert.Equal((0, 1), (_completed, _killed));
        Assert.False(unrelated.IsActive);
        // The unrelated tween is inactive because it ran its full second; reaching its end value
        // tells that apart from being killed.
        Assert.Equal(new Vector3(5f, 0f, 0f), other.Position);
    }

    [Fact]
    public void DestroyingAParentKillsTweensOfItsChildren()
    {
        var child = new SceneObject(_world, "Child", _obj);
        var tween = child.ScaleTo(3f, 1f);
        _host.Step(5);

        _obj.Destroy();
        _host.Step();
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// The destroyed object's tween is the second part and would not start until frame 30. At frame
    /// 10 it is still waiting, yet it must bring down the whole sequence and get its OnKill.
    /// </summary>
    [Fact]
    public void SequenceHoldingATweenOfADestroyedObjectDies()
    {
        var other = new SceneObject(_world, "Other");
        var seq = _world.Tweens.Sequence()
            .Append(other.MoveX(1f, 0.5f))
            .Append(_obj.MoveX(1f, 0.5f).OnKill(() => _killed++));
        _host.Step(10);

        _obj.Destroy();
        _host.Step();
        Assert.False(seq.IsActive);
        Assert.Equal(1, _killed);
        Assert.Equal(0, _world.Tweens.Count);
    }

    /// <summary>
    /// Deactivating the object does not pause its tweens, unlike routines, which end when their
    /// owner is deactivated.
    /// </summary>
    [Fact]
    public void TweenOfAnInactiveObjectKeepsRunning()
    {
        var tween = Move(new Vector3(2f, 0f, 0f), 0.5f);
        _obj.SetActive(false);

        _host.Step(30);
        Assert.False(tween.IsActive);
        Assert.Equal(new Vector3(2f, 0f, 0f), _obj.Position);
    }

    [Fact]
    public void KillAllKillsOnlyTheTargetsTweensAndCanComplete()
    {
        var other = new SceneObject(_world, "Other");
        Move(new Vector3(1f, 0f, 0f), 1f);
        _obj.ScaleTo(2f, 1f);
        var kept = other.MoveTo(Vector3.One, 1f);
        _host.Step(5);

        // The return value is the number of tweens ended, here the move and the scale.
        Assert.Equal(2, _world.Tweens.KillAll(_obj, complete: true));
        Assert.Equal(new Vector3(1f, 0f, 0f), _obj.Position);
        Assert.Equal(new Vector3(2f, 2f, 1f), _obj.LocalScale);
        Assert.True(kept.IsActive);
        Assert.Equal(1, _world.Tweens.Count);
    }

    [Fact]
    public void KillingAPartKillsItsSequence()
    {
        var part = _obj.MoveX(1f, 1f);
        var seq = _world.Tweens.Sequence().Append(part);
        _host.Step(5);

        part.Kill();
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void ThrowingCallbackEndsItsTweenAloneAndIsLogged()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            var value = 0f;
            var broken = _world.Tweens.To(() => value, x => value = x, 1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
            var fine = Move(Vector3.One, 0.5f);

            _host.Step(30);
            // This tween was due to last 60 frames, so being inactive after 30 can only come from
            // the exception.
            Assert.False(broken.IsActive);
            Assert.Equal(Vector3.One, _obj.Position);
            Assert.False(fine.IsActive);
            Assert.Contains(sink.Lines, l => l.Contains("boom"));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    /// <summary>
    /// Returns the tween so that callers can add a delay or further callbacks to the counters set
    /// here.
    /// </summary>
    private Vector3Tween Move(Vector3 end, float duration) =>
        _obj.MoveTo(end, duration).OnComplete(() => _completed++).OnKill(() => _killed++);

    public void Dispose() => _world.Dispose();
}
