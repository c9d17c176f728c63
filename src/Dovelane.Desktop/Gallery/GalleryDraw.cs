/*
 * Each method appends one command to the caller's DrawList and draws nothing itself; SheetPainter
 * later hands the finished lists to the renderer. Rectangles given by corner and size become a
 * centre position with a middle pivot, so both describe the same area. Commands that use no
 * texture carry a TextureId of -1.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>Draw commands for the contact sheet, in canvas units, as the game's own renderers make them.</summary>
internal static class GalleryDraw
{
    /// <summary>
    /// Both names must match TTF file names without extension, since FontLibrary looks fonts up
    /// that way and replaces an unknown name with its default.
    /// </summary>
    public const string Font = "Quicksand-Regular";
    public const string BoldFont = "Quicksand-Bold";

    public static void Quad(DrawList list, RectF rect, Color colour) => list.Add(new DrawCommand
    {
        Kind = DrawKind.Sprite,
        TextureId = -1,
        Position = rect.Center,
        Size = rect.Size,
        Pivot = new Vector2(0.5f, 0.5f),
        Color = colour,
    });

    /// <summary>The sprite fitted inside the rectangle, keeping its proportions, never drawn larger than its texels.</summary>
    public static void Sprite(DrawList list, Sprite sprite, RectF rect, float maxScale = 1f)
    {
        // The tighter side decides: a 192x128 sprite in a 96x96 rectangle gets min(1, min(0.5,
        // 0.75)) = 0.5 and is drawn 96x64, centred. A 48x48 sprite there would fit at 2 but stays
        // at 1 unless the caller raises maxScale.
        var scale = MathF.Min(maxScale, MathF.Min(rect.Width / sprite.Rect.Width, rect.Height / sprite.Rect.Height));
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            TextureId = sprite.Texture.Id,
            Source = sprite.Rect,
            Position = rect.Center,
            Size = sprite.Rect.Size * scale,
            Pivot = new Vector2(0.5f, 0.5f),
            Color = Color.White,
        });
    }

    /// <summary>A nine-slice sprite stretched over the rectangle, its borders one canvas unit a texel.</summary>
    public static void NineSlice(DrawList list, Sprite sprite, RectF rect) => list.Add(new DrawCommand
    {
        Kind = DrawKind.NineSlice,
        TextureId = sprite.Texture.Id,
        Source = sprite.Rect,
        Position = rect.Center,
        Size = rect.Size,
        Pivot = new Vector2(0.5f, 0.5f),
        Color = Color.White,
        Border = sprite.Border,
        BorderScale = 1f,
    });

    /// <summary>
    /// The rectangle is the text's whole box, so its centre is the position even for left-aligned
    /// text.
    /// </summary>
    public static void Label(DrawList list, string text, RectF rect, float size, Color colour, TextAlign align = TextAlign.Center, bool bold = false) => list.Add(new DrawCommand
    {
        Kind = DrawKind.Text,
        TextureId = -1,
        Position = rect.Center,
        Size = rect.Size,
        Pivot = new Vector2(0.5f, 0.5f),
        Color = colour,
        Text = text,
        Font = bold ? BoldFont : Font,
        FontSize = size,
        Align = align,
        Wrap = true,
    });

    public static void PushClip(DrawList list, RectF rect) => list.Add(new DrawCommand { Kind = DrawKind.PushClip, TextureId = -1, Clip = rect });

    public static void PopClip(DrawList list) => list.Add(new DrawCommand { Kind = DrawKind.PopClip, TextureId = -1 });
}
