namespace Dovelane.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween; its duration is the end of
/// its last part. Fill it before it first runs. Callbacks fire as the playhead passes them going
/// forward (every forward pass of a loop); the way back of a yoyo loop is silent, and incremental
/// loops play as restarts.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> _parts = [];
    private readonly List<(float Time, Action Callback)> _callbacks = [];
    private float _lastStart;
    private double _playhead;
    private bool _atPassStart = true;

    internal Sequence(TweenRunner runner)
        : base(runner, 0f, Ease.Linear)
    {
    }

    /// <summary>Adds the tween at the end of the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        Place(tween, Duration);
        return this;
    }

    /// <summary>Adds the tween at the start of the last appended or joined one, to play alongside it.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds the tween at <paramref name="time"/> seconds from the start.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        Place(tween, Math.Max(0f, time));
        return this;
    }

    /// <summary>Adds the tween at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        Shift(tween.Span);
        tween.StartInParent = 0f;
        _parts.Insert(0, tween);
        _lastStart = 0f;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        EnsureEditable();
        Shift(Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        EnsureEditable();
        time = Math.Max(0f, time);
        var index = _callbacks.Count;
        while (index > 0 && _callbacks[index - 1].Time > time)
        {
            index--;
        }

        _callbacks.Insert(index, (time, callback));
        Duration = Math.Max(Duration, time);
        return this;
    }

    internal override bool IsBoundTo(SceneObject obj)
    {
        if (Target == obj)
        {
            return true;
        }

        foreach (var part in _parts)
        {
            if (part.IsBoundTo(obj))
            {
                return true;
            }
        }

        return false;
    }

    internal override void End()
    {
        if (!IsActive)
        {
            return;
        }

        base.End();
        foreach (var part in _parts)
        {
            part.End();
        }
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float eased, int loop, bool silent)
    {
        var target = eased * (double)Duration;
        if (target >= _playhead)
        {
            Forward(target, silent);
        }
        else
        {
            Backward(target);
        }
    }

    private protected override void Rewind() => Backward(0.0);

    private void Forward(double target, bool silent)
    {
        var from = _playhead;
        _playhead = target;
        foreach (var part in _parts)
        {
            if (part.StartInParent > target || !IsActive)
            {
                break;
            }

            if (part.StartInParent + part.Span >= from)
            {
                part.GoTo(Math.Min(target - part.StartInParent, part.Span), silent);
            }
        }

        // NOTE: parts first, then callbacks: a callback sees the parts at this frame's playhead.
        var inclusive = _atPassStart;
        _atPassStart = false;
        for (var i = 0; i < _callbacks.Count && IsActive; i++)
        {
            var (time, callback) = _callbacks[i];
            if (time > target)
            {
                break;
            }

            if (!silent && (time > from || (inclusive && time >= from)))
            {
                callback();
            }
        }
    }

    private void Backward(double target)
    {
        var from = _playhead;
        _playhead = target;

        // NOTE: last part first, so parts that animate the same value unwind to the earliest start value.
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var part = _parts[i];
            if (part.StartInParent <= from && part.StartInParent + part.Span >= target)
            {
                part.GoTo(Math.Clamp(target - part.StartInParent, 0.0, part.Span), silent: true);
            }
        }

        _atPassStart = target <= 0.0;
    }

    private void Place(Tween tween, float time)
    {
        Adopt(tween);
        tween.StartInParent = time;
        var index = _parts.Count;
        while (index > 0 && _parts[index - 1].StartInParent > time)
        {
            index--;
        }

        _parts.Insert(index, tween);
        _lastStart = time;
        Duration = Math.Max(Duration, time + tween.Span);
    }

    private void Adopt(Tween tween)
    {
        EnsureEditable();
        for (Tween? t = this; t is not null; t = t.Parent)
        {
            if (t == tween)
            {
                throw new InvalidOperationException("A sequence cannot hold itself");
            }
        }

        if (tween.Parent is not null || tween.HasStarted || !tween.IsActive)
        {
            throw new InvalidOperationException("Only a new tween that is in no other sequence can join a sequence");
        }

        if (tween.Loops < 0)
        {
            throw new InvalidOperationException("A tween that loops forever cannot join a sequence");
        }

        tween.Parent = this;
    }

    private void Shift(float seconds)
    {
        foreach (var part in _parts)
        {
            part.StartInParent += seconds;
        }

        for (var i = 0; i < _callbacks.Count; i++)
        {
            _callbacks[i] = (_callbacks[i].Time + seconds, _callbacks[i].Callback);
        }

        _lastStart += seconds;
        Duration += seconds;
    }
}
