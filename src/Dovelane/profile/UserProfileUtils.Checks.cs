using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The checks of saved board and bag elements after reading.</summary>
public static partial class UserProfileUtils
{
    /// <summary>Keys a saved board element needs besides its position when it holds a chip.</summary>
    public static readonly string[] BoardChipKeys =
    [
        "chip_level", "hasWeb", "IsOpened", "hiddenChip", "hidden_chip_level", "gen_count",
        "gen_time", "skip_ad_time", "bubble_time", "product_index",
    ];

    /// <summary>Keys a saved bag element needs; "self_count", "self_time" and "self_index" are optional.</summary>
    public static readonly string[] InventoryKeys =
    [
        "chip", "chip_level", "gen_count", "gen_time", "IsOpened", "skip_ad_time", "product_index", "inventory_time",
    ];

    // A board element whose chip lacks a key keeps its slot but loses the chip: one broken chip costs
    // that chip, not the whole board. An element without a usable position cannot be placed and is left out.
    private static void CheckBoards(Dictionary<string, List<Dictionary<string, string>>> boards)
    {
        foreach (var (mode, slots) in boards)
        {
            for (var i = slots.Count - 1; i >= 0; i--)
            {
                var slot = slots[i];
                if (!IsInt(slot, "x") || !IsInt(slot, "y"))
                {
                    Report($"{ProfileAssistant.keyFieldData} {mode}[{i}] has no position, left out");
                    slots.RemoveAt(i);
                    continue;
                }

                if (!slot.ContainsKey("chip"))
                {
                    continue;
                }

                var missing = Array.Find(BoardChipKeys, key => !slot.ContainsKey(key));
                if (missing is not null)
                {
                    Report($"{ProfileAssistant.keyFieldData} {mode}[{i}] lacks \"{missing}\", slot kept empty");
                    slots[i] = new Dictionary<string, string> { ["x"] = slot["x"], ["y"] = slot["y"] };
                }
            }
        }
    }

    private static void CheckInventory(List<Dictionary<string, string>> bag)
    {
        for (var i = bag.Count - 1; i >= 0; i--)
        {
            var missing = Array.Find(InventoryKeys, key => !bag[i].ContainsKey(key));
            if (missing is not null)
            {
                Report($"{ProfileAssistant.keyInventoryData}[{i}] lacks \"{missing}\", left out");
                bag.RemoveAt(i);
            }
        }
    }

    private static bool IsInt(Dictionary<string, string> element, string key) =>
        element.TryGetValue(key, out var text) &&
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    private static void Report(string message) =>
        Log.Report(nameof(UserProfileUtils), nameof(ReadProfileFromDevice), message);
}
