using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Effects;

/// <summary>The pieces many effects share: thumps, chimes, sparkles, whooshes and clicks.</summary>
public static class Kit
{
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>A sine that drops in pitch as it dies: a pop, a thud, a drum.</summary>
    public static void Thump(SampleBuffer into, double at, double fromHz, double toHz, double decay, double gain) =>
        new Tone { Hz = fromHz, ToHz = toHz, SweepSeconds = decay * 1.5, Envelope = Envelope.Strike(decay, decay), Gain = gain }
            .Play(into, at, decay * 3);

    /// <summary>A bell struck with a touch of FM shine on top, so it glints before it rings.</summary>
    public static void Chime(SampleBuffer into, double at, double hz, double decay, double gain)
    {
        Modal.Bell.Strike(into, at, hz, decay, gain);
        new Tone { Hz = hz, FmRatio = 3.5, FmIndex = 1.8, FmDecay = decay * 0.3, Envelope = Envelope.Strike(decay * 0.6), Gain = gain * 0.3 }
            .Play(into, at, decay * 3);
    }

    /// <summary>A scatter of tiny glass pings on a high pentatonic scale.</summary>
    public static void Sparkle(SampleBuffer into, NoiseSource noise, double from, double seconds, int count, double baseHz, double gain)
    {
        for (var i = 0; i < count; i++)
        {
            var at = from + (seconds * i / Math.Max(1, count)) + noise.Range(0, seconds / Math.Max(1, count));
            var step = Pentatonic[noise.Next() > 0 ? i % Pentatonic.Length : (i + 2) % Pentatonic.Length];
            var octave = (int)noise.Range(0, 2);
            var hz = Pitch.Transpose(baseHz, step + (12 * octave));
            Modal.Glass.Strike(into, at, hz, noise.Range(0.04, 0.08), gain * noise.Range(0.5, 1));
        }
    }

    /// <summary>Noise through a band-pass that sweeps, swelling in and out: air moving past.</summary>
    public static SampleBuffer Whoosh(NoiseSource noise, double seconds, double fromHz, double toHz, double q, double gain)
    {
        var air = noise.Burst(seconds * 0.5, new Envelope(seconds * 0.5, 1, 1, seconds * 0.5), gain);
        Biquad.Sweep(air, FilterKind.BandPass, fromHz, toHz, q);
        return air;
    }

    /// <summary>A few milliseconds of high noise: the tick of a press or a snap.</summary>
    public static SampleBuffer Click(NoiseSource noise, double seconds, double highPassHz, double gain)
    {
        var click = noise.Burst(seconds, Envelope.Strike(seconds * 0.5, seconds), gain);
        click.Process(Biquad.HighPass(highPassHz));
        return click;
    }

    /// <summary>A major triad (and its octave) on <paramref name="rootHz"/>.</summary>
    public static double[] MajorChord(double rootHz, bool withOctave) =>
        withOctave
            ? [rootHz, Pitch.Transpose(rootHz, 4), Pitch.Transpose(rootHz, 7), rootHz * 2]
            : [rootHz, Pitch.Transpose(rootHz, 4), Pitch.Transpose(rootHz, 7)];
}
