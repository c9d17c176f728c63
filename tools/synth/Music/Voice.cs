using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Music;

/// <summary>Plays one note of <paramref name="seconds"/> at <paramref name="hz"/> into a part.</summary>
public delegate void Voice(SampleBuffer into, double at, double seconds, double hz, double velocity);
