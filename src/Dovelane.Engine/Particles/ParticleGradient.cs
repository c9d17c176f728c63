namespace Dovelane.Engine;

/// <summary>A colour and alpha over a particle's life (0 at birth, 1 at death), blended between a few keys.</summary>
public sealed class ParticleGradient
{
    private readonly (float Time, Color Color)[] _keys;

    public ParticleGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A gradient needs at least one key", nameof(keys));
        }

        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public static ParticleGradient Constant(Color color) => new((0f, color));

    /// <summary>One colour that fades in over <paramref name="fadeIn"/> and out from <paramref name="fadeOutFrom"/> (parts of life).</summary>
    public static ParticleGradient Fade(Color color, float fadeIn, float fadeOutFrom) =>
        new((0f, color.WithAlpha(fadeIn > 0f ? 0f : color.A)), (fadeIn, color), (fadeOutFrom, color), (1f, color.WithAlpha(0f)));

    public Color Evaluate(float t)
    {
        var keys = _keys;
        if (t <= keys[0].Time)
        {
            return keys[0].Color;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (time, color) = keys[i];
            if (t <= time)
            {
                var (prevTime, prevColor) = keys[i - 1];
                var span = time - prevTime;
                return span <= 0f ? color : Color.Lerp(prevColor, color, (t - prevTime) / span);
            }
        }

        return keys[^1].Color;
    }
}
