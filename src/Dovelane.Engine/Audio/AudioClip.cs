namespace Dovelane.Engine;

/// <summary>A sound the backend can play, by name; its length in seconds (0 when unknown).</summary>
public sealed record AudioClip(string Name, float Length);
