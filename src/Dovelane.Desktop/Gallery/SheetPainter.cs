using System.Numerics;
using Dovelane.Desktop.Rendering;
using Dovelane.Desktop.Window;
using Dovelane.Engine;
using Raylib_cs;

namespace Dovelane.Desktop.Gallery;

/// <summary>Draws each page with the game's renderer into a texture, and lays the pages side by side in one image.</summary>
internal static unsafe class SheetPainter
{
    /// <summary>The sheet, pages in rows of about the square root of their number; the caller unloads it.</summary>
    public static Image Paint(IReadOnlyList<DrawList> pages, RaylibRenderer renderer, World world)
    {
        var (width, height) = ((int)GalleryPages.Width, (int)GalleryPages.Height);
        var columns = (int)MathF.Ceiling(MathF.Sqrt(pages.Count));
        var rows = (pages.Count + columns - 1) / columns;
        var sheet = Raylib.GenImageColor(columns * width, rows * height, GalleryPages.Background.ToRaylib());
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            for (var i = 0; i < pages.Count; i++)
            {
                Raylib.BeginTextureMode(target);
                renderer.Draw(world, pages[i], new Letterbox(1f, Vector2.Zero), 1f);
                Raylib.EndTextureMode();

                var page = Raylib.LoadImageFromTexture(target.Texture);
                Raylib.ImageFlipVertical(ref page);
                MakeOpaque(page);
                var at = new Rectangle(i % columns * width, i / columns * height, width, height);
                Raylib.ImageDraw(ref sheet, page, new Rectangle(0, 0, width, height), at, Raylib_cs.Color.White);
                Raylib.UnloadImage(page);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }

        return sheet;
    }

    /// <summary>
    /// Blending also scales the target's alpha, so translucent sprites leave see-through texels in a
    /// texture although their colour is right; the page is opaque, as the window shows it.
    /// </summary>
    private static void MakeOpaque(Image image)
    {
        var texels = new Span<byte>(image.Data, image.Width * image.Height * 4);
        for (var i = 3; i < texels.Length; i += 4)
        {
            texels[i] = 255;
        }
    }
}
