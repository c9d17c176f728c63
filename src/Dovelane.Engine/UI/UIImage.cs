using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// A sprite (or a plain colour when there is none) filling the rectangle. A sprite with borders is
/// drawn nine-sliced, its borders kept at <see cref="BorderScale"/> canvas units per texel.
/// </summary>
public sealed class UIImage : UIGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle keeping its proportions (not for nine-sliced sprites).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units per border texel of a nine-sliced sprite.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Sizes the rectangle to the sprite's texels, one canvas unit each.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            UIRect.SetSize(Sprite.Rect.Size);
        }
    }

    protected internal override void Emit(DrawList list, in UIPose pose)
    {
        if (Color.A * pose.Alpha <= 0f)
        {
            return;
        }

        var sprite = Sprite;
        var size = pose.Rect.Size;
        if (sprite is null)
        {
            list.Add(pose.Quad(size, Color));
            return;
        }

        var sliced = sprite.HasBorder;
        if (PreserveAspect && !sliced)
        {
            size = Fit(size, sprite.Rect.Size);
        }

        var command = pose.Quad(size, Color);
        command.TextureId = sprite.Texture.Id;
        command.Source = sprite.Rect;
        if (sliced)
        {
            command.Kind = DrawKind.NineSlice;
            command.Border = sprite.Border;
            command.BorderScale = FittedBorderScale(sprite.Border, command.Size, BorderScale * MathF.Abs(pose.Scale.X));
        }

        list.Add(command);
    }

    private static Vector2 Fit(Vector2 box, Vector2 content)
    {
        if (box.X <= 0f || box.Y <= 0f || content.X <= 0f || content.Y <= 0f)
        {
            return box;
        }

        var aspect = content.X / content.Y;
        return box.X / box.Y > aspect ? new Vector2(box.Y * aspect, box.Y) : new Vector2(box.X, box.X / aspect);
    }

    /// <summary>Shrinks the border scale so opposite borders never overlap in a small rectangle.</summary>
    private static float FittedBorderScale(Vector4 border, Vector2 shownSize, float scale)
    {
        var across = border.X + border.Z;
        var down = border.Y + border.W;
        if (across > 0f)
        {
            scale = MathF.Min(scale, MathF.Abs(shownSize.X) / across);
        }

        if (down > 0f)
        {
            scale = MathF.Min(scale, MathF.Abs(shownSize.Y) / down);
        }

        return scale;
    }
}
