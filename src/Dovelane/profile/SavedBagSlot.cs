/*
 * Holds one bag slot as plain fields and converts it to and from a flat dictionary of texts.
 * ToElement and FromElement must agree on every key, including the capital in "IsOpened", which
 * differs from its field. A new field needs an entry in both, or its value is lost between saving
 * and loading.
 */
namespace Dovelane;

/// <summary>One occupied slot of the saved inventory bag.</summary>
public sealed class SavedBagSlot
{
    public string chip = "";
    public int chip_level;
    public int gen_count;
    public string gen_time = "";
    public bool isOpened;
    public string skip_ad_time = "";
    public int product_index;

    /// <summary>The moment the chip was put into the bag.</summary>
    public string inventory_time = "";
    public int self_count;
    public string self_time = "";
    public int self_index;

    /// <summary>
    /// Builds a new dictionary on each call, so later changes to the slot do not reach an element
    /// already made.
    /// </summary>
    public Dictionary<string, string> ToElement() => new()
    {
        ["chip"] = chip,
        ["chip_level"] = SavedText.Int(chip_level),
        ["gen_count"] = SavedText.Int(gen_count),
        ["gen_time"] = gen_time,
        ["IsOpened"] = SavedText.Flag(isOpened),
        ["skip_ad_time"] = skip_ad_time,
        ["product_index"] = SavedText.Int(product_index),
        ["inventory_time"] = inventory_time,
        ["self_count"] = SavedText.Int(self_count),
        ["self_time"] = self_time,
        ["self_index"] = SavedText.Int(self_index),
    };

    /// <summary>
    /// Only the exact text "1" reads as opened; other text gives false.
    /// </summary>
    public static SavedBagSlot FromElement(Dictionary<string, string> element)
    {
        const string owner = nameof(SavedBagSlot);
        var slot = new SavedBagSlot
        {
            chip = SavedText.Text(element, "chip"),
            chip_level = SavedText.Int(element, "chip_level", 0, owner),
            gen_count = SavedText.Int(element, "gen_count", 0, owner),
            gen_time = SavedText.Text(element, "gen_time"),
            isOpened = SavedText.Text(element, "IsOpened") == "1",
            skip_ad_time = SavedText.Text(element, "skip_ad_time"),
            product_index = SavedText.Int(element, "product_index", 0, owner),
            inventory_time = SavedText.Text(element, "inventory_time"),
        };
        // The three self values are read after construction because each passes the slot's own
        // initial value, 0 or empty text, to its reader.
        slot.self_count = SavedText.Int(element, "self_count", slot.self_count, owner);
        slot.self_time = SavedText.Text(element, "self_time", slot.self_time);
        slot.self_index = SavedText.Int(element, "self_index", slot.self_index, owner);
        return slot;
    }
}
