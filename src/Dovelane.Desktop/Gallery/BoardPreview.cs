using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>A strip of checkered slots with chips in each state the board shows, layered as the game layers them.</summary>
internal static class BoardPreview
{
    private const float Slot = 144f;
    private const float Pitch = 148f;
    private const float Band = 190f;

    // Each slot's pictures, bottom to top, with their scales; a bubble shrinks the chip inside it.
    private static readonly (string Name, float Scale, Vector2 Offset)[][] Slots =
    [
        [("Tools_04", 1f, default)],
        [("Tools_04", 1f, default), ("overlay_web", 1f, default)],
        [("Fish_03", 0.8f, default), ("overlay_bubble", 1f, default)],
        [("frame_select", 1f, default), ("Tools_10", 1f, default), ("mark_maxlevel", 1f, new(38f, 52f))],
        [("glow_ready", 1f, default), ("ToolBox_03", 1f, default)],
        [("PurpleChest_02", 0.86f, default), ("ring_timer", 1f, default), ("notice_chest", 1f, new(48f, -48f))],
        [("glow_merge", 1f, default), ("Gold_03", 1f, default)],
    ];

    public static void Add(GalleryPages pages, AssetRegistry assets)
    {
        var top = pages.Heading("On the board", Band);
        Vector2 Centre(int i) => new(GalleryPages.Margin + ((i + 0.5f) * Pitch), top + 8f + (Slot / 2f));

        // NOTE: every slot first, as the board draws its backgrounds on a layer below the chips.
        for (var i = 0; i < Slots.Length; i++)
        {
            Draw(pages.Current, assets, $"slot_{i % 2}", Centre(i), 1f);
        }

        for (var i = 0; i < Slots.Length; i++)
        {
            foreach (var (name, scale, offset) in Slots[i])
            {
                Draw(pages.Current, assets, name, Centre(i) + offset, scale);
            }
        }
    }

    private static void Draw(DrawList list, AssetRegistry assets, string name, Vector2 centre, float scale)
    {
        if (assets.GetSprite(name) is { } sprite)
        {
            var size = sprite.Rect.Size * scale;
            GalleryDraw.Sprite(list, sprite, new RectF(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y));
        }
    }
}
