namespace Dovelane.Synth.Dsp;

/// <summary>
/// A struck object as a sum of decaying sine modes. Harmonic modes give a pluck, stretched ones a
/// bell, the modes of a free bar glass or a marimba, and crowded odd ones a metal clank.
/// </summary>
public sealed record Modal(IReadOnlyList<Partial> Partials)
{
    // Modes die below -60 dB after about seven time constants; the last few milliseconds fade to zero.
    private const double TailConstants = 7;
    private const double EndFade = 0.005;
    private const double Attack = 0.0015;

    public static readonly Modal Pluck = new([new(1, 1), new(2, 0.5, 1.6), new(3, 0.3, 2.3), new(4, 0.16, 3), new(5, 0.1, 3.8), new(6, 0.05, 4.5)]);

    public static readonly Modal Bell = new([new(1, 1), new(2, 0.6, 1.3), new(3, 0.35, 1.8), new(4.2, 0.25, 2.6), new(5.4, 0.15, 3.4), new(6.8, 0.08, 4.2)]);

    public static readonly Modal Glass = new([new(1, 1), new(2.76, 0.45, 1.6), new(5.40, 0.25, 2.4), new(8.93, 0.12, 3.5)]);

    public static readonly Modal Marimba = new([new(1, 1), new(3.93, 0.35, 5), new(9.3, 0.08, 9)]);

    public static readonly Modal Wood = new([new(1, 1), new(2.57, 0.5, 1.8), new(4.1, 0.3, 2.6)]);

    public static readonly Modal Metal = new([new(1, 0.8), new(1.47, 0.7, 1.2), new(2.09, 0.6, 1.5), new(2.56, 0.5, 1.9), new(3.39, 0.4, 2.4), new(4.1, 0.3, 3)]);

    /// <summary>Adds a strike at <paramref name="hz"/> whose first mode falls with time constant <paramref name="decay"/>.</summary>
    public void Strike(SampleBuffer into, double at, double hz, double decay, double gain) =>
        into.Mix(Render(hz, decay, gain), at);

    public SampleBuffer Render(double hz, double decay, double gain)
    {
        var seconds = decay * TailConstants;
        var buffer = new SampleBuffer(seconds);
        var total = Partials.Sum(p => p.Amplitude);
        foreach (var partial in Partials)
        {
            var modeHz = hz * partial.Ratio;
            if (modeHz > SampleBuffer.Rate * 0.45)
            {
                continue;
            }

            var step = 2 * Math.PI * modeHz / SampleBuffer.Rate;
            var fall = Math.Exp(-1.0 / (decay / partial.DecayScale * SampleBuffer.Rate));
            var level = gain * partial.Amplitude / total;
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer.Samples[i] += (float)(level * Math.Sin(step * i));
                level *= fall;
            }
        }

        Shape(buffer);
        return buffer;
    }

    private static void Shape(SampleBuffer buffer)
    {
        var attack = SampleBuffer.IndexOf(Attack);
        var fade = SampleBuffer.IndexOf(EndFade);
        for (var i = 0; i < buffer.Length; i++)
        {
            var rise = i < attack ? i / (double)attack : 1;
            var fall = buffer.Length - i < fade ? (buffer.Length - i) / (double)fade : 1;
            buffer.Samples[i] *= (float)(rise * fall);
        }
    }
}
