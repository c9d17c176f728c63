/*
 * Converts one board slot between typed fields and the text-to-text element that the profile keeps
 * in its fieldData. UserProfile.UpdateFieldData calls ToElement to store a live board, and
 * GetFieldData calls FromElement to hand it back. The key strings must agree in both methods and
 * with UserProfileUtils.BoardChipKeys, which is checked when the save is loaded. Numbers and flags
 * pass through SavedText, so they do not depend on the device's culture.
 */
namespace Dovelane;

/// <summary>One slot of a saved board: its position and, when it holds a chip, the chip's settings.</summary>
public sealed class SavedSlot
{
    public int x;
    public int y;

    /// <summary>The chip's type name; null for an empty slot.</summary>
    public string? chip;
    public int chip_level;
    public bool hasWeb;
    public bool isOpened;
    public string hiddenChip = "";
    public int hidden_chip_level;
    public int gen_count;
    public string gen_time = "";
    public string skip_ad_time = "";
    public string bubble_time = "";
    public int product_index;
    public int self_count;
    public string self_time = "";
    public int self_index;

    /// <summary>The saved element, keys in their written order; an empty slot holds its position only.</summary>
    public Dictionary<string, string> ToElement()
    {
        var element = new Dictionary<string, string> { ["x"] = SavedText.Int(x), ["y"] = SavedText.Int(y) };
        // Null alone means empty; a chip named "" would still be written with all its keys.
        // Whatever the other fields hold is dropped here, so a gen_count of 3 on an empty slot
        // reads back as 0.
        if (chip is null)
        {
            return element;
        }

        element["chip"] = chip;
        element["chip_level"] = SavedText.Int(chip_level);
        element["hasWeb"] = SavedText.Flag(hasWeb);
        element["IsOpened"] = SavedText.Flag(isOpened);
        element["hiddenChip"] = hiddenChip;
        element["hidden_chip_level"] = SavedText.Int(hidden_chip_level);
        element["gen_count"] = SavedText.Int(gen_count);
        element["gen_time"] = gen_time;
        element["skip_ad_time"] = skip_ad_time;
        element["bubble_time"] = bubble_time;
        element["product_index"] = SavedText.Int(product_index);
        element["self_count"] = SavedText.Int(self_count);
        element["self_time"] = self_time;
        element["self_index"] = SavedText.Int(self_index);
        return element;
    }

    /// <summary>The slot of a checked element; the self-production keys may be absent and keep their defaults.</summary>
    public static SavedSlot FromElement(Dictionary<string, string> element)
    {
        const string owner = nameof(SavedSlot);
        var slot = new SavedSlot
        {
            x = SavedText.Int(element, "x", 0, owner),
            y = SavedText.Int(element, "y", 0, owner),
        };
        // The presence of the key decides, mirroring ToElement; without it the remaining fields
        // keep their defaults.
        if (!element.TryGetValue("chip", out var chip))
        {
            return slot;
        }

        slot.chip = chip;
        slot.chip_level = SavedText.Int(element, "chip_level", 0, owner);
        // Exactly "1" is true; "0", "true" or a missing key gives false.
        slot.hasWeb = SavedText.Text(element, "hasWeb") == "1";
        slot.isOpened = SavedText.Text(element, "IsOpened") == "1";
        slot.hiddenChip = SavedText.Text(element, "hiddenChip");
        slot.hidden_chip_level = SavedText.Int(element, "hidden_chip_level", 0, owner);
        slot.gen_count = SavedText.Int(element, "gen_count", 0, owner);
        slot.gen_time = SavedText.Text(element, "gen_time");
        slot.skip_ad_time = SavedText.Text(element, "skip_ad_time");
        slot.bubble_time = SavedText.Text(element, "bubble_time");
        slot.product_index = SavedText.Int(element, "product_index", 0, owner);
        // These three keys are not in BoardChipKeys, so an element without them keeps its chip at
        // loading and gets 0 or "" here. A self_count that is present but unreadable becomes 0 and
        // is logged.
        slot.self_count = SavedText.Int(element, "self_count", slot.self_count, owner);
        slot.self_time = SavedText.Text(element, "self_time", slot.self_time);
        slot.self_index = SavedText.Int(element, "self_index", slot.self_index, owner);
        return slot;
    }
}
