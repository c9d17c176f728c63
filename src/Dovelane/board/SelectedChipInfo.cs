/*
 * Copies a chip's state into plain fields, so the record can outlast the chip, and later writes it
 * onto another one. ApplyTo leaves out name, level and position, so the caller must create and
 * place the chip from those.
 */
using Tovik.Utils;

namespace Dovelane;

/// <summary>The state of a chip just sold, enough to make it again on undo.</summary>
public sealed class SelectedChipInfo
{
    public string name = "";
    public int level;
    /// <summary>
    /// SelfChip, which keeps no tap charges, also reports -1 here and ignores the value on restore.
    /// </summary>
    public int gen_count = -1;
    public string gen_time = "";
    public string skip_ad_time = "";
    public int product_index;
    public int2 position = new();
    public int self_count = -1;
    public string self_time = "";
    public int self_index;
    public bool isOpened;

    public static SelectedChipInfo Of(Chip chip, int2 position) => new()
    {
        name = chip.chipType,
        level = chip.level,
        gen_count = chip.GetGenCount(),
        gen_time = chip.GetGenTime(),
        skip_ad_time = chip.GetSkipADTime(),
        product_index = chip.GetProductIndex(),
        position = position,
        self_count = chip.GetSelfCount(),
        self_time = chip.GetSelfTime(),
        self_index = chip.GetSelfIndex(),
        isOpened = chip.IsOpened(),
    };

    /// <summary>Gives a new chip of this record its counters, timers and indices.</summary>
    public void ApplyTo(Chip chip)
    {
        chip.SetProductIndex(product_index);
        chip.SetOpened(isOpened);
        chip.SetGenCount(gen_count);
        chip.SetGenTime(gen_time);
        chip.SetSkipADTime(skip_ad_time);
        // Restore count and time together: SelfCharges.Load takes count 0 with an empty time as a
        // fresh producer and fills it to MaxAmount.
        chip.SetSelfCount(self_count);
        chip.SetSelfTime(self_time);
        chip.SetSelfIndex(self_index);
    }
}
