/*
 * Fills a grid row by row, taking one band per row from the pages; an empty list adds no heading.
 */
using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>A section of named pictures in a grid, each at its own size (never enlarged) with its name below.</summary>
internal static class PictureSection
{
    public static void Add(GalleryPages pages, AssetRegistry assets, string title, IReadOnlyList<string> names, float cell, float pictureSize)
    {
        if (names.Count == 0)
        {
            return;
        }

        var columns = (int)((GalleryPages.Width - (2f * GalleryPages.Margin)) / cell);
        // The extra 40 holds 4 above the picture, 6 below it, the 22-high name and 8 spare.
        var band = pictureSize + 40f;
        var first = pages.Heading(title, band);
        // Ten names in four columns give rows starting at 0, 4 and 8; the next start, 12, ends the
        // loop.
        for (var row = 0; row * columns < names.Count; row++)
        {
            var top = row == 0 ? first : pages.Take(band);
            foreach (var (name, column) in names.Skip(row * columns).Take(columns).Select((n, i) => (n, i)))
            {
                var x = GalleryPages.Margin + (column * cell);
                if (assets.GetSprite(name) is { } sprite)
                {
                    GalleryDraw.Sprite(pages.Current, sprite, new RectF(x + ((cell - pictureSize) / 2f), top + 4f, pictureSize, pictureSize));
                }

                // Added even when no sprite was found, so a missing picture shows as a name under
                // a gap.
                GalleryDraw.Label(pages.Current, name, new RectF(x, top + pictureSize + 10f, cell, 22f), 14f, GalleryPages.Ink);
            }
        }
    }
}
