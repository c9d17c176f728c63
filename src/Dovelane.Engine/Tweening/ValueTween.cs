namespace Dovelane.Engine;

/// <summary>A tween of one value read and written through a getter and a setter: from its current value to an end.</summary>
public abstract class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _given;
    private T _base;
    private T _start;
    private T _end;
    private bool _captured;
    private bool _from;
    private bool _relative;

    private protected ValueTween(TweenRunner runner, Func<T> getter, Action<T> setter, T end, float duration, Ease ease = DefaultEase)
        : base(runner, duration, ease)
    {
        _getter = getter;
        _setter = setter;
        _given = end;
    }

    /// <summary>
    /// Plays the other way: from the given value to the current one. The given value is shown at once,
    /// so nothing is drawn at the end pose while the tween waits for its first frame or its delay.
    /// </summary>
    public ValueTween<T> From()
    {
        EnsureEditable();
        _from = true;
        Capture();
        return this;
    }

    /// <summary>Reads the given value as a change from the current value rather than as a value.</summary>
    public ValueTween<T> SetRelative(bool relative = true)
    {
        EnsureEditable();
        _relative = relative;
        if (_captured)
        {
            Resolve();
        }

        return this;
    }

    private protected abstract T Lerp(T a, T b, float t);

    private protected abstract T Add(T a, T b);

    private protected virtual T ValueAt(T start, T end, float eased, int loop)
    {
        if (loop != 0)
        {
            // Incremental loop k runs from start + k·change to start + (k+1)·change.
            return Lerp(start, end, loop + eased);
        }

        // NOTE: the ends are assigned, not computed, so a finished tween holds its end value exactly;
        // values past them (back, elastic) are real overshoot and must be kept.
        return eased == 1f ? end : eased == 0f ? start : Lerp(start, end, eased);
    }

    private protected override void Begin()
    {
        if (!_captured)
        {
            Capture();
        }
    }

    private protected override void Apply(float eased, int loop, bool silent) => _setter(ValueAt(_start, _end, eased, loop));

    private void Capture()
    {
        _base = _getter();
        _captured = true;
        Resolve();
    }

    private void Resolve()
    {
        var given = _relative ? Add(_base, _given) : _given;
        (_start, _end) = _from ? (given, _base) : (_base, given);
        if (_from)
        {
            _setter(_start);
        }
    }
}
