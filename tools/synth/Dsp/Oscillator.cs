namespace Dovelane.Synth.Dsp;

/// <summary>One cycle of each <see cref="Waveform"/>, as a function of phase in cycles.</summary>
public static class Oscillator
{
    private const double Tau = Math.PI * 2;
    private const double PulseSoftness = 6;

    public static double Sine(double phase) => Math.Sin(Tau * phase);

    public static double Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return p < 0.25 ? 4 * p : p < 0.75 ? 2 - (4 * p) : (4 * p) - 4;
    }

    /// <summary>High while the phase lies within <paramref name="width"/> of a cycle; the tanh rounds the edges.</summary>
    public static double Pulse(double phase, double width)
    {
        var level = Math.Cos(Tau * phase) - Math.Cos(Math.PI * width);
        return Math.Tanh(PulseSoftness * level) / Math.Tanh(PulseSoftness);
    }

    /// <summary>A sawtooth whose jump is smoothed over one sample step (poly-BLEP), so it hardly aliases.</summary>
    public static double Saw(double phase, double hz)
    {
        var p = phase - Math.Floor(phase);
        var dt = Math.Clamp(hz / SampleBuffer.Rate, 1e-6, 0.5);
        return (2 * p) - 1 - Blep(p, dt);
    }

    public static double Wave(Waveform wave, double phase, double hz, double pulseWidth) => wave switch
    {
        Waveform.Triangle => Triangle(phase),
        Waveform.Pulse => Pulse(phase, pulseWidth),
        Waveform.Saw => Saw(phase, hz),
        _ => Sine(phase),
    };

    private static double Blep(double p, double dt)
    {
        if (p < dt)
        {
            var x = p / dt;
            return x + x - (x * x) - 1;
        }

        if (p > 1 - dt)
        {
            var x = (p - 1) / dt;
            return (x * x) + x + x + 1;
        }

        return 0;
    }
}
