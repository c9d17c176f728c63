using Dovelane.Engine;

namespace Dovelane;

/// <summary>The size and fade shapes the effects share, so they feel of one hand.</summary>
internal static class EffectCurves
{
    /// <summary>Pops in past full size, settles, then shrinks away: sparkles and stars.</summary>
    public static readonly ParticleCurve Pop = new((0f, 0f), (0.12f, 1.2f), (0.3f, 1f), (0.7f, 0.85f), (1f, 0f));

    /// <summary>Pops in, dims and flares once more before it goes: a twinkle.</summary>
    public static readonly ParticleCurve Twinkle = new((0f, 0f), (0.2f, 1f), (0.5f, 0.55f), (0.75f, 1f), (1f, 0f));

    /// <summary>Starts at half size and keeps swelling: puffs of dust and soft glows.</summary>
    public static readonly ParticleCurve Swell = new((0f, 0.5f), (0.3f, 1f), (1f, 1.35f));

    /// <summary>Full size that shrinks to nothing at the very end: petals, drops, confetti.</summary>
    public static readonly ParticleCurve Shrink = new((0f, 1f), (0.7f, 0.9f), (1f, 0f));

    /// <summary>Grows in quickly, holds, and bursts a little larger as it vanishes: bubbles.</summary>
    public static readonly ParticleCurve Bubble = new((0f, 0.3f), (0.2f, 1f), (0.85f, 1.05f), (1f, 1.3f));

    /// <summary>White at no alpha: fades end on it, since fading to clear black would darken on the way.</summary>
    public static readonly Color Transparent = Color.White.WithAlpha(0f);

    public static readonly ParticleGradient FadeOut = ParticleGradient.Fade(Color.White, 0f, 0.55f);

    public static readonly ParticleGradient FadeLate = ParticleGradient.Fade(Color.White, 0f, 0.8f);
}
