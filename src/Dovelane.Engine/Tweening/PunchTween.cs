using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// A punch: the value springs toward the punch vector and swings back and forth around its start,
/// fading to rest at the end. Vibrato is the number of swings; elasticity (0..1) how far the swings
/// back go past the start.
/// </summary>
public sealed class PunchTween : OffsetTween
{
    private readonly Vector3 _punch;
    private readonly int _swings;
    private readonly float _elasticity;

    internal PunchTween(
        TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(runner, getter, setter, duration)
    {
        _punch = punch;
        _swings = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    private protected override Vector3 Offset(float t)
    {
        var wave = MathF.Sin(MathF.PI * _swings * t);
        if (wave < 0f)
        {
            wave *= _elasticity;
        }

        return _punch * (wave * (1f - t));
    }
}
