using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Music;

/// <summary>One instrument's track in the mix: its level, how much of it goes to the room, and an optional low-pass that warms it.</summary>
public sealed record Part(SampleBuffer Buffer, double Gain, double Send, double LowPassHz = 0);
