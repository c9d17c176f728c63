namespace Dovelane.Synth.Dsp;

/// <summary>One mode of a struck object: its frequency as a multiple of the pitch, its level and how much faster than the first it dies.</summary>
public readonly record struct Partial(double Ratio, double Amplitude, double DecayScale = 1);
