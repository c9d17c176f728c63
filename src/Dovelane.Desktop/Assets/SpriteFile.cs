namespace Dovelane.Desktop.Assets;

/// <summary>A PNG under assets/sprites/: its sprite name (the file name without extension) and size.</summary>
internal sealed record SpriteFile(string Name, string Path, int Width, int Height);
