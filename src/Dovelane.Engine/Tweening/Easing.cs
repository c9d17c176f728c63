namespace Dovelane.Engine;

/// <summary>
/// The easing functions: each maps progress 0..1 to eased progress with 0 → 0 and 1 → 1 exactly.
/// Back reads <c>overshoot</c> as how far it swings past; Elastic reads it as the amplitude and
/// <c>period</c> as the length of one wobble (0 picks a default). The flash eases read <c>overshoot</c>
/// as the number of blinks and <c>period</c> (-1..1) as how the blinks fade: above 0 they weaken
/// over time, below 0 they strengthen, 0 keeps them full.
/// </summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    private const float HalfPi = MathF.PI / 2f;
    private const float TwoPi = MathF.PI * 2f;

    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot, float period = 0f)
    {
        // NOTE: the ends are pinned first, so formulas that only approach 0 or 1 (expo, elastic) land exactly.
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => 0.5f * (1f - MathF.Cos(MathF.PI * t)),
            Ease.InQuad => PowerIn(t, 2),
            Ease.OutQuad => PowerOut(t, 2),
            Ease.InOutQuad => PowerInOut(t, 2),
            Ease.InCubic => PowerIn(t, 3),
            Ease.OutCubic => PowerOut(t, 3),
            Ease.InOutCubic => PowerInOut(t, 3),
            Ease.InQuart => PowerIn(t, 4),
            Ease.OutQuart => PowerOut(t, 4),
            Ease.InOutQuart => PowerInOut(t, 4),
            Ease.InQuint => PowerIn(t, 5),
            Ease.OutQuint => PowerOut(t, 5),
            Ease.InOutQuint => PowerInOut(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? 0.5f * MathF.Pow(2f, (20f * t) - 10f) : 1f - (0.5f * MathF.Pow(2f, 10f - (20f * t))),
            Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
            Ease.OutCirc => MathF.Sqrt(1f - ((t - 1f) * (t - 1f))),
            Ease.InOutCirc => t < 0.5f
                ? 0.5f * (1f - MathF.Sqrt(1f - (4f * t * t)))
                : 0.5f * (1f + MathF.Sqrt(1f - (((2f * t) - 2f) * ((2f * t) - 2f)))),
            Ease.InBack => BackIn(t, overshoot),
            Ease.OutBack => 1f - BackIn(1f - t, overshoot),
            Ease.InOutBack => t < 0.5f
                ? 0.5f * BackIn(2f * t, overshoot * 1.525f)
                : 1f - (0.5f * BackIn(2f - (2f * t), overshoot * 1.525f)),
            Ease.InElastic => ElasticIn(t, overshoot, period > 0f ? period : 0.3f),
            Ease.OutElastic => 1f - ElasticIn(1f - t, overshoot, period > 0f ? period : 0.3f),
            Ease.InOutElastic => t < 0.5f
                ? 0.5f * ElasticIn(2f * t, overshoot, period > 0f ? period : 0.45f)
                : 1f - (0.5f * ElasticIn(2f - (2f * t), overshoot, period > 0f ? period : 0.45f)),
            Ease.InBounce => 1f - BounceOut(1f - t),
            Ease.OutBounce => BounceOut(t),
            Ease.InOutBounce => t < 0.5f ? 0.5f * (1f - BounceOut(1f - (2f * t))) : 0.5f + (0.5f * BounceOut((2f * t) - 1f)),
            Ease.Flash => Flash(t, t, overshoot, period),
            Ease.InFlash => Flash(t, PowerIn(t, 2), overshoot, period),
            Ease.OutFlash => Flash(t, PowerOut(t, 2), overshoot, period),
            Ease.InOutFlash => Flash(t, PowerInOut(t, 2), overshoot, period),
            _ => t,
        };
    }

    private static float PowerIn(float t, int power) => MathF.Pow(t, power);

    private static float PowerOut(float t, int power) => 1f - MathF.Pow(1f - t, power);

    private static float PowerInOut(float t, int power) =>
        t < 0.5f ? 0.5f * MathF.Pow(2f * t, power) : 1f - (0.5f * MathF.Pow(2f - (2f * t), power));

    private static float BackIn(float t, float overshoot) => t * t * (((overshoot + 1f) * t) - overshoot);

    private static float ElasticIn(float t, float amplitude, float period)
    {
        // An amplitude under 1 could not reach the end value; it is raised to 1 with the matching phase.
        float phase;
        if (amplitude < 1f)
        {
            amplitude = 1f;
            phase = period / 4f;
        }
        else
        {
            phase = period / TwoPi * MathF.Asin(1f / amplitude);
        }

        var u = t - 1f;
        return -(amplitude * MathF.Pow(2f, 10f * u) * MathF.Sin((u - phase) * TwoPi / period));
    }

    private static float BounceOut(float t)
    {
        const float k = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return k * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (k * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (k * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (k * t * t) + 0.984375f;
    }

    /// <summary>The advancing value <paramref name="progress"/>, pulled back toward the start in blinks.</summary>
    private static float Flash(float t, float progress, float blinks, float fade)
    {
        var count = MathF.Max(1f, MathF.Round(blinks));
        fade = Math.Clamp(fade, -1f, 1f);
        var depth = fade >= 0f ? 1f - (fade * t) : 1f + (fade * (1f - t));
        var pulse = MathF.Sin(MathF.PI * count * t);
        return progress * (1f - (depth * pulse * pulse));
    }
}
