using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The blink of a tutorial hand, for as long as it runs: wait 0.5 s, fade in 0.5 s, stay 1 s, fade out 0.5 s,
/// again. It drives the alpha of its images or sprites from the time since <see cref="Restart"/>, so a hand shown
/// again always starts invisible.
/// </summary>
public sealed class HandBlink : Component
{
    public const float Wait = 0.5f;
    public const float Fade = 0.5f;
    public const float Stay = 1f;
    public const float Period = Wait + Fade + Stay + Fade;

    public IReadOnlyList<UIGraphic> Images { get; set; } = [];

    public IReadOnlyList<SpriteRenderer> Sprites { get; set; } = [];

    /// <summary>Seconds into the current loop.</summary>
    public float Phase { get; private set; }

    /// <summary>The alpha of the hand at a phase of its loop.</summary>
    public static float AlphaAt(float phase)
    {
        phase %= Period;
        return phase < Wait ? 0f
            : phase < Wait + Fade ? (phase - Wait) / Fade
            : phase < Wait + Fade + Stay ? 1f
            : 1f - ((phase - Wait - Fade - Stay) / Fade);
    }

    public void Restart()
    {
        Enabled = true;
        Phase = 0f;
        Apply(0f);
    }

    protected override void Update()
    {
        Phase = (Phase + World.Time.UnscaledDeltaTime) % Period;
        Apply(AlphaAt(Phase));
    }

    private void Apply(float alpha)
    {
        foreach (var image in Images)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }

        foreach (var sprite in Sprites)
        {
            sprite.Color = sprite.Color.WithAlpha(alpha);
        }
    }
}
