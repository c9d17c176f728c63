using System.Numerics;

namespace Dovelane.Engine;

/// <summary>A tween that moves a value away from where it stood and brings it back: punches and shakes.</summary>
public abstract class OffsetTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private Vector3 _start;

    private protected OffsetTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, float duration)
        : base(runner, duration, Ease.Linear)
    {
        _getter = getter;
        _setter = setter;
    }

    /// <summary>The offset from the start at eased progress <paramref name="t"/>; zero at 0 and at 1.</summary>
    private protected abstract Vector3 Offset(float t);

    private protected override void Begin() => _start = _getter();

    // NOTE: at the end the start value is assigned as it was read, so the value returns exactly.
    private protected override void Apply(float eased, int loop, bool silent) =>
        _setter(eased is <= 0f or >= 1f ? _start : _start + Offset(eased));
}
