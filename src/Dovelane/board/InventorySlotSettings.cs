using Dovelane.Engine;

namespace Dovelane;

/// <summary>One chip stored in the bag: its item and every counter and timer it had on the board.</summary>
public sealed class InventorySlotSettings
{
    public const int ChestPriority = 9000;
    public const int ItemTapPriority = 8000;

    public string chip = "";
    public int chip_level = 1;
    public int gen_count = -1;
    public string gen_time = "";
    public string skip_ad_time = "";
    public bool isOpened;
    public int product_index;

    /// <summary>The moment the chip went into the bag; its timers are shifted by the time since.</summary>
    public string inventory_time = "";
    public int self_count = -1;
    public string self_time = "";
    public int self_index;

    public string Key => ChipKey.Make(chip, chip_level);

    /// <summary>Chests first, then tap items, then every other kind.</summary>
    public int GetPriority()
    {
        var type = (Chip.Type)(DataAssistantS.Instance?.GetItemData().GetChipType(chip, chip_level) ?? 0);
        return type switch
        {
            Chip.Type.Chest => ChestPriority,
            Chip.Type.ItemTap => ItemTapPriority,
            _ => 0,
        };
    }

    /// <summary>The record of a chip leaving the board now.</summary>
    public static InventorySlotSettings FromChip(Chip source, IClock clock) => new()
    {
        chip = source.chipType,
        chip_level = source.level,
        gen_count = source.GetGenCount(),
        gen_time = source.GetGenTime(),
        skip_ad_time = source.GetSkipADTime(),
        isOpened = source.IsOpened(),
        product_index = source.GetProductIndex(),
        inventory_time = MomentText.FromClock(clock),
        self_count = source.GetSelfCount(),
        self_time = source.GetSelfTime(),
        self_index = source.GetSelfIndex(),
    };

    /// <summary>
    /// A timer end moved later by the time spent in the bag, so it has as long left as when it went in;
    /// an unset time, or a record without its put-in moment, is returned unchanged.
    /// </summary>
    public string ApplyInventoryTime(string sourceTime, IClock clock)
    {
        if (!MomentText.TryRead(sourceTime, clock, out var end) || !MomentText.TryRead(inventory_time, clock, out var putIn))
        {
            return sourceTime;
        }

        var stored = MomentText.LocalNow(clock) - putIn;
        return stored <= TimeSpan.Zero ? sourceTime : MomentText.FromCalendar(MomentMath.Add(end, stored));
    }

    public SavedBagSlot ToSaved() => new()
    {
        chip = chip,
        chip_level = chip_level,
        gen_count = gen_count,
        gen_time = gen_time,
        isOpened = isOpened,
        skip_ad_time = skip_ad_time,
        product_index = product_index,
        inventory_time = inventory_time,
        self_count = self_count,
        self_time = self_time,
        self_index = self_index,
    };

    public static InventorySlotSettings FromSaved(SavedBagSlot saved) => new()
    {
        chip = saved.chip,
        chip_level = saved.chip_level,
        gen_count = saved.gen_count,
        gen_time = saved.gen_time,
        isOpened = saved.isOpened,
        skip_ad_time = saved.skip_ad_time,
        product_index = saved.product_index,
        inventory_time = saved.inventory_time,
        self_count = saved.self_count,
        self_time = saved.self_time,
        self_index = saved.self_index,
    };
}
