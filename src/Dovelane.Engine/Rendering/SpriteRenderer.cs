using System.Numerics;

namespace Dovelane.Engine;

/// <summary>Draws a sprite at its object's world pose; with <see cref="Size"/> set, a nine-slice sprite stretches to it.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Size in world units; null draws the sprite at its own size.</summary>
    public Vector2? Size { get; set; }

    public override void Emit(DrawList list, in CameraView camera)
    {
        var sprite = Sprite;
        if (sprite is null || Color.A <= 0f)
        {
            return;
        }

        var obj = SceneObject;
        var m = obj.WorldMatrix;
        var scale = obj.LossyScale;
        var baseSize = Size ?? sprite.WorldSize;
        var ppu = camera.PixelsPerUnit;
        var size = new Vector2(baseSize.X * scale.X * ppu, baseSize.Y * scale.Y * ppu);
        if (FlipX)
        {
            size.X = -size.X;
        }

        if (FlipY)
        {
            size.Y = -size.Y;
        }

        var sliced = Size.HasValue && sprite.HasBorder;
        list.Add(new DrawCommand
        {
            Kind = sliced ? DrawKind.NineSlice : DrawKind.Sprite,
            TextureId = sprite.Texture.Id,
            Source = sprite.Rect,
            Position = camera.WorldToCanvas(new Vector2(m.M31, m.M32)),
            Size = size,
            Pivot = sprite.Pivot,
            Rotation = -obj.Rotation,
            Color = Color,
            Border = sprite.Border,
            BorderScale = ppu / sprite.PixelsPerUnit * MathF.Abs(scale.X),
        });
    }
}
