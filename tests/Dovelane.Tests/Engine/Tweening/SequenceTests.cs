/*
 * Checks how tweens, intervals and callbacks are laid out on a sequence's timeline and played
 * back, including loops and nesting. Each test builds a sequence from the world's tween manager,
 * steps the headless host by whole frames and compares the object's transform with the expected
 * playhead. Sixty frames make one second, so Step(15) moves the playhead by 0.25 s. A sequence
 * must be fully built before the first step, as it refuses new parts once it runs.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Tweening;

public class SequenceTests : IDisposable
{
    private readonly World _world = new();
    private readonly HeadlessHost _host;
    private readonly SceneObject _obj;

    public SequenceTests()
    {
        _host = new HeadlessHost(_world);
        _obj = new SceneObject(_world, "Chip");
    }

    [Fact]
    public void AppendedTweensPlayOneAfterAnother()
    {
        var seq = _world.Tweens.Sequence()
            .Append(_obj.MoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(_obj.MoveY(1f, 0.5f).SetEase(Ease.Linear));
        Assert.Equal(1f, seq.Duration);

        _host.Step(15);
        Assert.Equal(0.5f, _obj.Position.X, 4);
        Assert.Equal(0f, _obj.Position.Y);

        // Frame 45 is 0.75 s: the X move has been over for 0.25 s and the Y move is halfway.
        _host.Step(30);
        Assert.Equal(1f, _obj.Position.X);
        Assert.Equal(0.5f, _obj.Position.Y, 4);

        _host.Step(15);
        Assert.Equal(1f, _obj.Position.Y);
        Assert.False(seq.IsActive);
    }

    /// <summary>
    /// The X move spans 0.25 to 0.75 s, the joined Y move 0.25 to 0.5 s and the inserted scale 0.5
    /// to 1 s. The duration is the latest end, 1 s, not the sum of the parts.
    /// </summary>
    [Fact]
    public void JoinPlaysAlongsideTheLastAppendedAndInsertPlaysAtItsTime()
    {
        var seq = _world.Tweens.Sequence()
            .AppendInterval(0.25f)
            .Append(_obj.MoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Join(_obj.MoveY(1f, 0.25f).SetEase(Ease.Linear))
            .Insert(0.5f, _obj.ScaleTo(2f, 0.5f).SetEase(Ease.Linear));
        Assert.Equal(1f, seq.Duration);

        _host.Step(30);
        Assert.Equal(0.5f, _obj.Position.X, 4);
        Assert.Equal(1f, _obj.Position.Y);
        // At 0.5 s the scale tween is only just starting, so the scale is still 1.
        Assert.Equal(1f, _obj.LocalScale.X);

        _host.Step(15);
        Assert.Equal(1.5f, _obj.LocalScale.X, 4);
    }

    /// <summary>
    /// Each prepend pushes what is already there to a later time, so the last one plays first:
    /// interval to 0.5 s, Y move to 1 s, X move to 1.5 s.
    /// </summary>
    [Fact]
    public void PrependPutsATweenBeforeEverythingElse()
    {
        var seq = _world.Tweens.Sequence()
            .Append(_obj.MoveX(1f, 0.5f))
            .Prepend(_obj.MoveY(1f, 0.5f))
            .PrependInterval(0.5f);
        Assert.Equal(1.5f, seq.Duration);

        _host.Step(30);
        Assert.Equal(Vector3.Zero, _obj.Position);

        _host.Step(30);
        Assert.Equal(1f, _obj.Position.Y);
        Assert.Equal(0f, _obj.Position.X, 4);

        _host.Step(30);
        Assert.Equal(1f, _obj.Position.X);
    }

    /// <summary>
    /// The callback at time 0 fires in the first frame, not while the sequence is being built. At
    /// frame 60 the sequence's last callback must come before OnComplete, and the 60 frames after
    /// that show that nothing fires twice.
    /// </summary>
    [Fact]
    public void CallbacksFireOnceWhenThePlayheadReachesThem()
    {
        var fired = new List<(string Name, long Frame)>();
        void Mark(string name) => fired.Add((name, _world.Time.FrameCount));

        _world.Tweens.Sequence()
            .InsertCallback(0f, () => Mark("start"))
            .Append(_obj.MoveX(1f, 0.5f))
            .AppendCallback(() => Mark("middle"))
            .AppendInterval(0.5f)
            .AppendCallback(() => Mark("end"))
            .OnComplete(() => Mark("complete"));

        _host.Step(120);
        Assert.Equal([("start", 1L), ("middle", 30L), ("end", 60L), ("complete", 60L)], fired);
    }

    /// <summary>
    /// One pass lasts 1.25 s, or 75 frames. Both moves drive X, so rewinding has to leave it at 0,
    /// where the first move began, and not at 1, where the second one did.
    /// </summary>
    [Fact]
    public void RestartLoopsRewindEveryPartToItsFirstStart()
    {
        var seq = _world.Tweens.Sequence()
            .AppendInterval(0.25f)
            .Append(_obj.MoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(_obj.MoveX(3f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2);

        _host.Step(60);
        Assert.Equal(2f, _obj.Position.X, 4);

        // Frame 80 is 1/12 s into the second loop, still inside the leading interval.
        _host.Step(20);
        Assert.Equal(0f, _obj.Position.X);

        // Frame 105 is 30 frames into the second pass: 15 of interval, then half of the move from
        // 0 to 1.
        _host.Step(25);
        Assert.Equal(0.5f, _obj.Position.X, 4);

        _host.Step(45);
        Assert.Equal(3f, _obj.Position.X);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void YoyoSequencePlaysBackToTheStartAndFiresCallbacksOnlyGoingForward()
    {
        var calls = 0;
        _world.Tweens.Sequence()
            .Append(_obj.MoveX(2f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(_obj.MoveY(2f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(3, LoopType.Yoyo);

        _host.Step(60);
        Assert.Equal(1, calls);

        // Frame 105 is 0.75 s into the backward pass, so the playhead stands at 0.25 s: X is half
        // of 2 and Y is back at 0.
        _host.Step(45);
        Assert.Equal(1f, _obj.Position.X, 3);
        Assert.Equal(0f, _obj.Position.Y);

        _host.Step(75);
        // The callback's time was crossed three times, forward, backward and forward again, but
        // the backward crossing does not count.
        Assert.Equal(2, calls);
        Assert.Equal(2f, _obj.Position.X);
        Assert.Equal(2f, _obj.Position.Y);
    }

    /// <summary>
    /// The callback sits at the very start of each 15-frame pass, so the jump back to 0 must
    /// trigger it again, yet the end of the third pass must not add a fourth call.
    /// </summary>
    [Fact]
    public void RestartLoopsFireCallbacksOnEveryPass()
    {
        var calls = 0;
        var steps = 0;
        _world.Tweens.Sequence()
            .AppendCallback(() => calls++)
            .AppendInterval(0.25f)
            .SetLoops(3)
            .OnStepComplete(() => steps++);

        _host.Step(45);
        Assert.Equal(3, calls);
        Assert.Equal(3, steps);
    }

    /// <summary>
    /// The inner sequence takes up 0.5 to 1 s of the outer one, so the scale starts from 1 at frame
    /// 60. The final count of 0 shows that the inner one does not linger in the manager after the
    /// outer one ends.
    /// </summary>
    [Fact]
    public void NestedSequencePlaysAsOnePart()
    {
        var inner = _world.Tweens.Sequence()
            .Append(_obj.MoveX(1f, 0.25f))
            .Append(_obj.MoveY(1f, 0.25f));
        var outer = _world.Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(inner)
            .Append(_obj.ScaleTo(2f, 0.5f));
        Assert.Equal(1.5f, outer.Duration);

        _host.Step(60);
        Assert.Equal(new Vector3(1f, 1f, 0f), _obj.Position);
        Assert.Equal(1f, _obj.LocalScale.X, 4);

        _host.Step(30);
        Assert.Equal(2f, _obj.LocalScale.X);
        Assert.Equal(0, _world.Tweens.Count);
    }

    [Fact]
    public void PartsOfASequenceCountAsTheSequence()
    {
        _world.Tweens.Sequence().Append(_obj.MoveX(1f, 1f)).Join(_obj.MoveY(1f, 1f));
        Assert.Equal(1, _world.Tweens.Count);
    }

    [Fact]
    public void OnlyNewFiniteTweensCanJoinAndOnlyBeforeTheSequenceRuns()
    {
        var running = _obj.MoveX(1f, 1f);
        var seq = _world.Tweens.Sequence().Append(_obj.MoveY(1f, 1f));
        // This step starts both the loose tween and the sequence, which is what makes the first,
        // third and fourth attempts below illegal.
        _host.Step();

        Assert.Throws<InvalidOperationException>(() => _world.Tweens.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => _world.Tweens.Sequence().Append(_obj.ScaleTo(2f, 1f).SetLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => seq.Append(_obj.ScaleTo(2f, 1f)));
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));

        // A sequence that contained itself would have no finite duration.
        var other = _world.Tweens.Sequence();
        Assert.Throws<InvalidOperationException>(() => other.Append(other));
    }

    public void Dispose() => _world.Dispose();
}
