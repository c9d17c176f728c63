/*
 * Sorts its keys once, then Evaluate scans them for the segment holding t and holds the end values
 * outside the keys.
 */
namespace Dovelane.Engine;

/// <summary>A value over a particle's life (0 at birth, 1 at death), straight lines between a few keys.</summary>
public sealed class ParticleCurve
{
    private readonly (float Time, float Value)[] _keys;

    public ParticleCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key", nameof(keys));
        }

        // OrderBy is stable, so keys at the same time keep their given order and make a step: the
        // first applies at that time, the last just after.
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public static ParticleCurve Constant(float value) => new((0f, value));

    public float Evaluate(float t)
    {
        var keys = _keys;
        if (t <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (time, value) = keys[i];
            if (t <= time)
            {
                var (prevTime, prevValue) = keys[i - 1];
                var span = time - prevTime;
                // Keys (0, 2) and (0.5, 4) at t 0.25 give 2 + 2 * 0.25 / 0.5 = 3.
                return span <= 0f ? value : prevValue + ((value - prevValue) * (t - prevTime) / span);
            }
        }

        return keys[^1].Value;
    }
}
