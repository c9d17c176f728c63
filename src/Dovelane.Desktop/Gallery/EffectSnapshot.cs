using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>An effect's draw commands at a few moments after it was made, or why it could not be made.</summary>
internal sealed record EffectSnapshot(string Name, IReadOnlyList<(float Seconds, DrawCommand[] Commands)> Moments, string? Error = null);
