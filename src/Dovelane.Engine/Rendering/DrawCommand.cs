using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// One thing to draw, in canvas units (1080 × 1920, origin top-left, y down). The host maps canvas
/// units to window pixels; it never sees world coordinates.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>Texture id from the asset registry; -1 draws a plain colour.</summary>
    public int TextureId;

    /// <summary>Source rectangle in texels.</summary>
    public RectF Source;

    /// <summary>Canvas position of the pivot.</summary>
    public Vector2 Position;

    /// <summary>Size in canvas units before rotation; a negative component flips that axis.</summary>
    public Vector2 Size;

    /// <summary>Pivot inside the quad, 0..1 from the top-left.</summary>
    public Vector2 Pivot;

    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation;

    public Color Color;

    /// <summary>Nine-slice borders in texels: left, top, right, bottom.</summary>
    public Vector4 Border;

    /// <summary>Canvas units per border texel.</summary>
    public float BorderScale;

    public string? Text;
    public string? Font;
    public float FontSize;
    public TextAlign Align;
    public bool Wrap;
    public Color OutlineColor;
    public float OutlineWidth;

    /// <summary>Clip rectangle of a <see cref="DrawKind.PushClip"/>.</summary>
    public RectF Clip;
}
