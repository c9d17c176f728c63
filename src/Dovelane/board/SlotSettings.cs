using Tovik.Utils;

namespace Dovelane;

/// <summary>One slot of a board template or of a saved board: its position and the chip that stands there.</summary>
public sealed class SlotSettings
{
    public int2 position;
    public string chip = "";
    public int chip_level = 1;
    public bool hasWeb;
    public bool isOpened;
    public string hiddenChip = "";
    public int hidden_chip_level = 1;
    public int gen_count = -1;
    public string gen_time = "";
    public string skip_ad_time = "";
    public string bubble_time = "";
    public int product_index;
    public int self_count = -1;
    public string self_time = "";
    public int self_index;
    public List<string> tags = [];

    public SlotSettings(int2 position) => this.position = position;

    public SlotSettings(int x, int y)
        : this(new int2(x, y))
    {
    }

    /// <summary>A shallow copy: it shares the position and the tag list.</summary>
    public SlotSettings GetClone() => (SlotSettings)MemberwiseClone();

    /// <summary>The settings of a saved slot; an empty saved slot keeps the new-record values.</summary>
    public static SlotSettings FromSaved(SavedSlot saved)
    {
        var settings = new SlotSettings(saved.x, saved.y);
        if (saved.chip is null)
        {
            return settings;
        }

        settings.chip = saved.chip;
        settings.chip_level = saved.chip_level;
        settings.hasWeb = saved.hasWeb;
        settings.isOpened = saved.isOpened;
        settings.hiddenChip = saved.hiddenChip;
        settings.hidden_chip_level = saved.hidden_chip_level;
        settings.gen_count = saved.gen_count;
        settings.gen_time = saved.gen_time;
        settings.skip_ad_time = saved.skip_ad_time;
        settings.bubble_time = saved.bubble_time;
        settings.product_index = saved.product_index;
        settings.self_count = saved.self_count;
        settings.self_time = saved.self_time;
        settings.self_index = saved.self_index;
        return settings;
    }
}
