/*
 * Gives the tests direct access to the JSON balance tables, without the game's own loader in
 * between. Root parses a file on first request and keeps the result in a cache shared by the whole
 * test process; Records and Items build on it. The extension methods then read single fields and
 * replace a missing one with a default, while ChipKey and ChainOf build and take apart the keys
 * that join a chain and a level.
 */
using System.Globalization;
using System.Text.Json;
using Dovelane.Desktop.Assets;

namespace Dovelane.Tests.Content.Balance;

/// <summary>The balance tables as shipped, read straight from their JSON: each file is one object of records keyed by member name.</summary>
internal static class ShippedTables
{
    public static readonly string[] FileNames =
    [
        "Info_Item.json", "Info_ItemTap.json", "Info_ReachingProduct.json", "Info_DisposableProduct.json", "Info_Chest.json",
        "Info_Level.json", "Info_Inventory.json", "Info_Quest.json", "Info_Mission_Main.json", "Info_FlashSale.json",
        "Info_Shop.json", "Info_Shop_InApp.json", "Info_Collection.json",
    ];

    private static readonly Dictionary<string, JsonElement> Cache = [];
    /// <summary>
    /// Held during the parse too, because test classes may run in parallel and Dictionary does not
    /// allow concurrent writes.
    /// </summary>
    private static readonly Lock Gate = new();

    public static string Folder => System.IO.Path.Combine(AssetFolder.Path, "JsonData");

    /// <summary>The records of one file, in file order.</summary>
    public static IReadOnlyList<KeyValuePair<string, JsonElement>> Records(string fileName) =>
        [.. Root(fileName).EnumerateObject().Select(p => KeyValuePair.Create(p.Name, p.Value))];

    public static JsonElement Root(string fileName)
    {
        lock (Gate)
        {
            if (!Cache.TryGetValue(fileName, out var root))
            {
                using var document = JsonDocument.Parse(File.ReadAllText(System.IO.Path.Combine(Folder, fileName)));
                // Disposing the document invalidates its elements, so the cache has to hold a
                // clone.
                root = document.RootElement.Clone();
                Cache[fileName] = root;
            }

            return root;
        }
    }

    /// <summary>
    /// Keyed by the record's Name field, not by its member name in the file; two records with the
    /// same Name make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, JsonElement> Items() =>
        Records("Info_Item.json").ToDictionary(r => r.Value.GetProperty("Name").GetString()!, r => r.Value, StringComparer.Ordinal);

    public static string Text(this JsonElement record, string field) =>
        record.TryGetProperty(field, out var value) ? value.GetString() ?? "" : "";

    /// <summary>
    /// The fallback stands in for an absent field only; a value that is not a number throws.
    /// </summary>
    public static int Int(this JsonElement record, string field, int fallback = 0) =>
        record.TryGetProperty(field, out var value) ? value.GetInt32() : fallback;

    public static IReadOnlyList<string> Strings(this JsonElement record, string field) =>
        record.TryGetProperty(field, out var value) ? [.. value.EnumerateArray().Select(e => e.GetString()!)] : [];

    public static IReadOnlyList<int> Ints(this JsonElement record, string field) =>
        record.TryGetProperty(field, out var value) ? [.. value.EnumerateArray().Select(e => e.GetInt32())] : [];

    /// <summary>
    /// Pads to two digits: "Tools" and 2 give "Tools_02".
    /// </summary>
    public static string ChipKey(string chain, int level) => string.Format(CultureInfo.InvariantCulture, "{0}_{1:D2}", chain, level);

    /// <summary>
    /// Cuts at the first underscore, so "Tools_02" gives "Tools"; a key without one comes back
    /// whole.
    /// </summary>
    public static string ChainOf(string chipKey) => chipKey.Split('_', 2)[0];
}
