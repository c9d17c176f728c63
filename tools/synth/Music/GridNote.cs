namespace Dovelane.Synth.Music;

/// <summary>One note read off a grid: where it starts and how long it lasts, in grid steps, and what was written.</summary>
public readonly record struct GridNote(int Step, int Steps, string Token);
