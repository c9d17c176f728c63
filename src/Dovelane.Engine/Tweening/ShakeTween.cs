using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// A shake: the value jumps between random points around its start and comes back to rest. Vibrato is
/// the number of jumps; randomness (0..180 degrees) how far each jump may turn from straight back.
/// The points come from the world's random source when the shake starts, so a seeded run replays.
/// </summary>
public sealed class ShakeTween : OffsetTween
{
    private readonly Vector3 _strength;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private readonly Vector3[] _points;

    internal ShakeTween(
        TweenRunner runner,
        Func<Vector3> getter,
        Action<Vector3> setter,
        Vector3 strength,
        float duration,
        int vibrato,
        float randomness,
        bool fadeOut)
        : base(runner, getter, setter, duration)
    {
        _strength = strength;
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;

        // The start, one point per jump, and the start again.
        _points = new Vector3[Math.Max(1, vibrato) + 2];
    }

    private protected override void Begin()
    {
        base.Begin();
        var random = Runner.Random;
        var angle = random.Range(0f, 360f);
        var jumps = _points.Length - 2;
        for (var k = 1; k <= jumps; k++)
        {
            var fade = _fadeOut ? 1f - ((k - 1) / (float)jumps) : 1f;
            var radians = angle * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(radians);
            _points[k] = new Vector3(_strength.X * cos, _strength.Y * sin, _strength.Z * cos) * fade;
            angle += 180f + random.Range(-_randomness, _randomness);
        }
    }

    private protected override Vector3 Offset(float t)
    {
        var scaled = t * (_points.Length - 1);
        var k = Math.Min((int)scaled, _points.Length - 2);
        return Vector3.Lerp(_points[k], _points[k + 1], scaled - k);
    }
}
