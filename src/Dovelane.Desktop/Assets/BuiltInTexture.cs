using System.Numerics;

namespace Dovelane.Desktop.Assets;

/// <summary>A texture the program draws itself: its RGBA pixels, and nine-slice borders for its sprite.</summary>
internal sealed record BuiltInTexture(string Name, int Width, int Height, Vector4 Border, Func<byte[]> Pixels);
