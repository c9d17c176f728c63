using System.Text.RegularExpressions;
using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>The whole contact sheet: chips, board pictures, icons, panels and effects, laid out on pages.</summary>
internal static partial class GallerySheet
{
    /// <summary>Lays out every atlas sprite of <paramref name="atlasNames"/> found in <paramref name="assets"/>, then the effects.</summary>
    public static GalleryPages Build(AssetRegistry assets, IReadOnlyList<string> atlasNames, IReadOnlyList<EffectSnapshot> effects)
    {
        var pages = new GalleryPages();
        ChipSection.Add(pages, assets);
        var others = atlasNames.Where(n => !ChipKey().IsMatch(n)).Order(StringComparer.Ordinal).ToList();
        var icons = others.Where(n => n.StartsWith("icon_", StringComparison.Ordinal)).ToList();
        var panels = others.Where(n => n.StartsWith("ui_", StringComparison.Ordinal)).ToList();
        PictureSection.Add(pages, assets, "Overlays, markers and slots", [.. others.Except(icons).Except(panels)], 208f, 192f);
        BoardPreview.Add(pages, assets);
        PictureSection.Add(pages, assets, "Icons", icons, 130f, 96f);
        PanelSection.Add(pages, assets, panels);
        EffectSection.Add(pages, effects);
        return pages;
    }

    [GeneratedRegex("^[A-Za-z]+_[0-9]{2}$")]
    private static partial Regex ChipKey();
}
