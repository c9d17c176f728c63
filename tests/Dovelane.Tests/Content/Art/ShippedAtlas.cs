/*
 * Reads the shipped atlas's manifest without going through AssetCatalog, so tests of the data do
 * not depend on the loader. Sprites builds on Manifest, which reads and parses the file again on
 * each call.
 */
using System.Text.Json;
using Dovelane.Desktop.Assets;

namespace Dovelane.Tests.Content.Art;

/// <summary>The atlas as the program ships it (copied beside the tests by the build), read straight from its JSON.</summary>
internal static class ShippedAtlas
{
    public static string Folder => Path.Combine(AssetFolder.Path, "atlas");

    /// <summary>
    /// ShippedAtlasTests compares this list with the manifest in both directions, so adding or
    /// removing such a picture needs the same change here.
    /// </summary>
    public static readonly string[] BoardAndInterfaceSprites =
    [
        "overlay_web", "overlay_bubble", "mark_maxlevel", "glow_ready", "ring_timer", "notice_chest", "slot_0", "slot_1",
        "frame_select", "glow_merge", "icon_coin", "icon_jewel", "icon_star", "icon_energy", "icon_exp", "icon_lock",
        "icon_bag", "icon_store", "icon_settings", "icon_close", "icon_arrow", "icon_timer", "ui_panel", "ui_button_green",
        "ui_button_orange", "ui_button_blue", "ui_bar_back", "ui_bar_fill", "ui_badge", "icon_check",
        "face_Mira", "face_Oskar", "face_Tilda", "face_Bram", "face_Wren", "face_Juno", "face_Ferris", "face_Hazel",
        "face_Fox", "face_Bear", "face_Rabbit", "face_Hedgehog",
    ];

    /// <summary>
    /// The returned element reads from its document, so disposing the document here would make the
    /// element unusable.
    /// </summary>
    public static JsonElement Manifest() =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, AtlasManifest.FileName))).RootElement;

    public static IEnumerable<(string Name, JsonElement Entry)> Sprites() =>
        Manifest().GetProperty("sprites").EnumerateObject().Select(p => (p.Name, p.Value));
}
