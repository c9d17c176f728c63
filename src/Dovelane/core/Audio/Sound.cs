using Dovelane.Engine;

namespace Dovelane;

/// <summary>A sound by name and its clips; each time it plays, one clip is picked at random.</summary>
public sealed record Sound(string name, List<AudioClip> clips);
