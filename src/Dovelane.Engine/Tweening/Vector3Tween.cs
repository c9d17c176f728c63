using System.Numerics;

namespace Dovelane.Engine;

/// <summary>A tween of a vector: a position or a scale.</summary>
public sealed class Vector3Tween : ValueTween<Vector3>
{
    internal Vector3Tween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        : base(runner, getter, setter, end, duration)
    {
    }

    private protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * t);

    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;
}
