namespace Dovelane.Desktop.Assets;

/// <summary>A clip under assets/sounds/ by name; those under sounds/music/ are streamed rather than loaded whole.</summary>
internal sealed record SoundFile(string Name, string Path, bool IsMusic);
