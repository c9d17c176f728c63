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
            var kept = new List<Dictionary<string, string>>(slots.Count);
            for (var i = 0; i < slots.Count; i++)
            {
                var slot = slots[i];
                if (!IsInt(slot, "x") || !IsInt(slot, "y"))
                {
                    Report($"{ProfileAssistant.keyFieldData} {mode}[{i}] has no position, left out");
                    continue;
                }

                var missing = slot.ContainsKey("chip") ? Array.Find(BoardChipKeys, key => !slot.ContainsKey(key)) : null;
                if (missing is not null)
                {
                    Report($"{ProfileAssistant.keyFieldData} {mode}[{i}] lacks \"{missing}\", slot kept empty");
                    slot = new Dictionary<string, string> { ["x"] = slot["x"], ["y"] = slot["y"] };
                }

                kept.Add(slot);
            }

            slots.Clear();
            slots.AddRange(kept);
        }
    }

    private static void CheckInventory(List<Dictionary<string, string>> bag)
    {
        var index = 0;
        bag.RemoveAll(element =>
        {
            var missing = Array.Find(InventoryKeys, key => !element.ContainsKey(key));
            if (missing is not null)
            {
                Report($"{ProfileAssistant.keyInventoryData}[{index}] lacks \"{missing}\", left out");
            }

            index++;
            return missing is not null;
        });
    }

    // A timer that is no moment would count as unset anyway; dropping it says so once, at reading.
    private static void CheckTimers(Dictionary<string, string> timers)
    {
        foreach (var (name, text) in timers.ToList())
        {
            if (text.Length > 0 && !MomentText.TryRead(text, MomentText.Clock, out _))
            {
                Report($"{ProfileAssistant.KeyTimeData} {name} is no moment: \"{text}\", left unset");
                timers[name] = "";
            }
        }
    }

    private static bool IsInt(Dictionary<string, string> element, string key) =>
        element.TryGetValue(key, out var text) &&
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    // A part of the save given up at reading is progress the older files may still hold: the store keeps them.
    private static void Report(string message)
    {
        Log.Report(nameof(UserProfileUtils), nameof(ReadProfileFromDevice), message);
        BrennaPrefs.MarkRecovered(message);
    }
}
