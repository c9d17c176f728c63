/*
 * Draws the gallery's chart of chips, a row per chain and a cell per level. Rows are claimed from
 * GalleryPages one band at a time, and each cell holds the sprite, or a plain block where the
 * registry has none, above its sprite name.
 */
using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>Every chain, one row each, its levels left to right, each labelled with its chip key.</summary>
internal static class ChipSection
{
    private const int Columns = 10;
    private const float ChipSize = 96f;
    private const float Band = 134f;
    private static readonly Color Missing = Color.FromHex("#E0485A");

    public static void Add(GalleryPages pages, AssetRegistry assets)
    {
        var first = pages.Heading("Chips", Band);
        var cell = (GalleryPages.Width - (2f * GalleryPages.Margin)) / Columns;
        foreach (var chain in ChipArt.Chains)
        {
            // Heading already returned the top of the first row, so only later chains take a band.
            var top = chain == ChipArt.Chains[0] ? first : pages.Take(Band);
            for (var level = 1; level <= ChipArt.LevelCount(chain); level++)
            {
                var name = ChipArt.SpriteName(chain, level)!;
                // Levels count from 1, so level 1 sits at the margin and level 3 two cells to its
                // right.
                var x = GalleryPages.Margin + ((level - 1) * cell);
                var picture = new RectF(x + ((cell - ChipSize) / 2f), top + 4f, ChipSize, ChipSize);
                if (assets.GetSprite(name) is { } sprite)
                {
                    GalleryDraw.Sprite(pages.Current, sprite, picture);
                }
                else
                {
                    GalleryDraw.Quad(pages.Current, picture, Missing);
                }

                GalleryDraw.Label(pages.Current, name, new RectF(x, top + ChipSize + 8f, cell, 20f), 12.5f, GalleryPages.Ink);
            }
        }
    }
}
