namespace Dovelane.Synth.Dsp;

/// <summary>
/// One oscillator voice: a waveform whose pitch may sweep exponentially, wobble with vibrato and
/// be phase-modulated by a sine (simple two-operator FM), under an envelope.
/// </summary>
public sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    public double Hz { get; init; } = 440;

    /// <summary>The pitch the sweep ends on; 0 keeps <see cref="Hz"/>.</summary>
    public double ToHz { get; init; }

    /// <summary>How long the sweep takes; 0 spreads it over the held time.</summary>
    public double SweepSeconds { get; init; }

    public double VibratoHz { get; init; }

    public double VibratoCents { get; init; }

    public double PulseWidth { get; init; } = 0.5;

    /// <summary>Modulator frequency as a multiple of the pitch; 0 turns FM off.</summary>
    public double FmRatio { get; init; }

    public double FmIndex { get; init; }

    /// <summary>Time constant of the modulation index's fall, which makes a bright strike mellow; 0 holds it.</summary>
    public double FmDecay { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Strike(0.2);

    public double Gain { get; init; } = 1;

    public Tone At(double hz) => this with { Hz = hz };

    /// <summary>Adds the tone, held for <paramref name="hold"/> seconds, into <paramref name="into"/> at <paramref name="at"/>.</summary>
    public void Play(SampleBuffer into, double at, double hold) => into.Mix(Render(hold), at);

    public SampleBuffer Render(double hold)
    {
        var buffer = new SampleBuffer(Envelope.Length(hold));
        var sweep = SweepSeconds > 0 ? SweepSeconds : Math.Max(hold, 1e-3);
        double phase = 0, modPhase = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            var hz = PitchAt(t, sweep);
            var value = Oscillator.Wave(Wave, phase + Modulation(t, modPhase), hz, PulseWidth);
            buffer.Samples[i] = (float)(value * Gain * Envelope.At(t, hold));
            phase += hz / SampleBuffer.Rate;
            modPhase += hz * FmRatio / SampleBuffer.Rate;
        }

        return buffer;
    }

    private double PitchAt(double t, double sweep)
    {
        var hz = ToHz > 0 ? Hz * Math.Pow(ToHz / Hz, Math.Min(1, t / sweep)) : Hz;
        if (VibratoHz > 0)
        {
            hz *= Math.Pow(2, VibratoCents / 1200 * Math.Sin(2 * Math.PI * VibratoHz * t));
        }

        return hz;
    }

    // In cycles of the carrier, so it serves every waveform.
    private double Modulation(double t, double modPhase)
    {
        if (FmRatio <= 0)
        {
            return 0;
        }

        var index = FmDecay > 0 ? FmIndex * Math.Exp(-t / FmDecay) : FmIndex;
        return index * Oscillator.Sine(modPhase) / (2 * Math.PI);
    }
}
