namespace Dovelane.Desktop.Assets;

/// <summary>A page of the sprite atlas: a PNG under assets/atlas/, registered as one texture.</summary>
internal sealed record AtlasPage(string Name, string Path, int Width, int Height);
