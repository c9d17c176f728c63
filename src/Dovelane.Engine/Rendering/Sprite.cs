using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// A region of a texture: its rectangle in texels, its pivot (0..1 from the top-left), how many
/// texels make one world unit, and nine-slice borders in texels (left, top, right, bottom).
/// </summary>
public sealed record Sprite(string Name, TextureInfo Texture, RectF Rect, Vector2 Pivot, float PixelsPerUnit = 100f)
{
    public Vector4 Border { get; init; }

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>The sprite's size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
}
