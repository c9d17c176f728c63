namespace Dovelane.Engine;

/// <summary>A texture known to the host by id, with its size in texels.</summary>
public sealed record TextureInfo(int Id, string Name, int Width, int Height);
