using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Music;

/// <summary>The voices the songs are played on, each a <see cref="Voice"/>.</summary>
public static class Instruments
{
    /// <summary>Two detuned saws that swell in slowly: a warm bed once low-passed in the mix.</summary>
    public static void Pad(SampleBuffer into, double at, double seconds, double hz, double velocity)
    {
        foreach (var cents in new[] { -7.0, 7.0 })
        {
            new Tone { Wave = Waveform.Saw, Hz = Pitch.Transpose(hz, cents / 100), Envelope = new Envelope(0.45, 1.2, 0.75, 0.9), Gain = 0.3 * velocity }
                .Play(into, at, seconds);
        }
    }

    /// <summary>A soft triangle pad for a lighter song.</summary>
    public static void SoftPad(SampleBuffer into, double at, double seconds, double hz, double velocity) =>
        new Tone { Wave = Waveform.Triangle, Hz = hz, VibratoHz = 4, VibratoCents = 5, Envelope = new Envelope(0.3, 1, 0.8, 0.6), Gain = 0.4 * velocity }
            .Play(into, at, seconds);

    /// <summary>An electric piano: FM whose brightness fades as the note rings.</summary>
    public static void Keys(SampleBuffer into, double at, double seconds, double hz, double velocity) =>
        new Tone { Hz = hz, FmRatio = 1, FmIndex = 1.3, FmDecay = 0.3, Envelope = new Envelope(0.003, 0.8, 0, 0.15), Gain = 0.5 * velocity }
            .Play(into, at, Math.Max(seconds, 0.6));

    /// <summary>A breathy flute-like lead with a gentle vibrato.</summary>
    public static void Flute(SampleBuffer into, double at, double seconds, double hz, double velocity)
    {
        new Tone { Wave = Waveform.Triangle, Hz = hz, VibratoHz = 5, VibratoCents = 9, Envelope = new Envelope(0.06, 0.5, 0.75, 0.14), Gain = 0.5 * velocity }
            .Play(into, at, seconds * 0.95);
        new Tone { Hz = hz * 2, Envelope = new Envelope(0.04, 0.2, 0.2, 0.1), Gain = 0.06 * velocity }.Play(into, at, seconds * 0.95);
    }

    /// <summary>A round sine bass with a little FM bite on the attack.</summary>
    public static void Bass(SampleBuffer into, double at, double seconds, double hz, double velocity) =>
        new Tone { Hz = hz, FmRatio = 1, FmIndex = 0.9, FmDecay = 0.15, Envelope = new Envelope(0.01, 0.7, 0.55, 0.12), Gain = 0.8 * velocity }
            .Play(into, at, seconds * 0.92);

    /// <summary>A short bouncy plucked bass.</summary>
    public static void PluckBass(SampleBuffer into, double at, double seconds, double hz, double velocity) =>
        new Tone { Wave = Waveform.Triangle, Hz = hz, FmRatio = 1, FmIndex = 1.8, FmDecay = 0.06, Envelope = new Envelope(0.004, 0.16, 0.3, 0.06), Gain = 0.8 * velocity }
            .Play(into, at, Math.Min(seconds, 0.22));

    public static void Marimba(SampleBuffer into, double at, double seconds, double hz, double velocity)
    {
        _ = seconds;
        Modal.Marimba.Strike(into, at, hz, 0.2, 0.7 * velocity);
    }

    public static void Glockenspiel(SampleBuffer into, double at, double seconds, double hz, double velocity)
    {
        _ = seconds;
        Modal.Glass.Strike(into, at, hz, 0.3, 0.5 * velocity);
    }

    public static void Bell(SampleBuffer into, double at, double seconds, double hz, double velocity)
    {
        _ = seconds;
        Modal.Bell.Strike(into, at, hz, 0.5, 0.5 * velocity);
    }

    /// <summary>A short round pulse chord hit on the off-beat.</summary>
    public static void Stab(SampleBuffer into, double at, double seconds, double hz, double velocity) =>
        new Tone { Wave = Waveform.Pulse, PulseWidth = 0.35, Hz = hz, Envelope = new Envelope(0.003, 0.06, 0.25, 0.05), Gain = 0.25 * velocity }
            .Play(into, at, Math.Min(seconds, 0.08));
}
