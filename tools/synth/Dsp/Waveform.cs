namespace Dovelane.Synth.Dsp;

/// <summary>The shapes an oscillator can take; phase is in cycles.</summary>
public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A square or narrower pulse with rounded edges, so its top harmonics stay soft.</summary>
    Pulse,

    /// <summary>A sawtooth with its jump smoothed, so it hardly aliases.</summary>
    Saw,
}
