using System.Numerics;

namespace Dovelane.Engine;

/// <summary>A move to an end position in a number of hops of a given height; it lands exactly on the end.</summary>
public sealed class JumpTween : ValueTween<Vector3>
{
    private readonly float _power;
    private readonly int _jumps;

    internal JumpTween(
        TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration)
        : base(runner, getter, setter, end, duration, Ease.Linear)
    {
        _power = power;
        _jumps = Math.Max(1, jumps);
    }

    private protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * t);

    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    private protected override Vector3 ValueAt(Vector3 start, Vector3 end, float eased, int loop)
    {
        var ground = base.ValueAt(start, end, eased, loop);
        if (eased is <= 0f or >= 1f)
        {
            return ground;
        }

        // Each hop is a parabola that leaves the ground line and comes back to it.
        var hop = (eased * _jumps) % 1f;
        return ground + new Vector3(0f, _power * 4f * hop * (1f - hop), 0f);
    }
}
