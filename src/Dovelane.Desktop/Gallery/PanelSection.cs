/*
 * Lays the panels out in rows of fixed cells, each holding the sprite at its own size, a stretched
 * copy beside it and the name below. Heading reserves the first row together with the title, and
 * later rows come from Take, which may start a new page.
 */
using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>The nine-slice panels and buttons: each at its own size, then stretched, so the slicing shows.</summary>
internal static class PanelSection
{
    private const float Cell = 346f;
    private const float Band = 230f;
    private const float Stretched = 200f;

    public static void Add(GalleryPages pages, AssetRegistry assets, IReadOnlyList<string> names)
    {
        if (names.Count == 0)
        {
            return;
        }

        var columns = (int)((GalleryPages.Width - (2f * GalleryPages.Margin)) / Cell);
        var top = pages.Heading("Panels and buttons", Band);
        for (var i = 0; i < names.Count; i++)
        {
            if (i > 0 && i % columns == 0)
            {
                top = pages.Take(Band);
            }

            var x = GalleryPages.Margin + (i % columns * Cell);
            if (assets.GetSprite(names[i]) is { } sprite)
            {
                var size = sprite.Rect.Size;
                GalleryDraw.Sprite(pages.Current, sprite, new RectF(x, top + 8f, size.X, size.Y));
                // A 100x60 sprite gets a 200x84 copy starting 110 units into the cell. Sprites up
                // to 136 wide and 134 high stay clear of the next cell and the label.
                GalleryDraw.NineSlice(pages.Current, sprite, new RectF(x + size.X + 10f, top + 8f, Stretched, size.Y * 1.4f));
            }

            GalleryDraw.Label(pages.Current, names[i], new RectF(x, top + 196f, Cell, 22f), 14f, GalleryPages.Ink, TextAlign.Left);
        }
    }
}
