namespace Dovelane.Synth.Dsp;

/// <summary>
/// Attack, decay, sustain, release. The attack rises on a raised cosine, the decay falls
/// exponentially (time constant <see cref="Decay"/>) towards the sustain level, and the release
/// falls on a squared curve that reaches exactly zero, so no note ends in a click.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A struck sound: a quick attack and an exponential fall with no sustain.</summary>
    public static Envelope Strike(double decay, double release = 0.05) => new(0.002, decay, 0, release);

    /// <summary>A held sound that swells in and fades out.</summary>
    public static Envelope Swell(double attack, double release) => new(attack, 1, 1, release);

    /// <summary>How long a note held for <paramref name="hold"/> seconds sounds.</summary>
    public double Length(double hold) => hold + Release;

    public double At(double t, double hold)
    {
        if (t < 0)
        {
            return 0;
        }

        if (t < hold)
        {
            return Gate(t);
        }

        var x = Release <= 0 ? 1 : (t - hold) / Release;
        return x >= 1 ? 0 : Gate(hold) * (1 - x) * (1 - x);
    }

    private double Gate(double t)
    {
        if (t < Attack)
        {
            return 0.5 - (0.5 * Math.Cos(Math.PI * t / Attack));
        }

        return Sustain + ((1 - Sustain) * Math.Exp(-(t - Attack) / Math.Max(1e-4, Decay)));
    }
}
