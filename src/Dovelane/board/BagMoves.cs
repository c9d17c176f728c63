using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Chips into and out of the bag: the chip is stored in the very step it leaves the board (and placed in the
/// step it leaves the bag), and the board is written into the profile at once, so no save can find a chip in
/// neither place or in both. The session plays the shrink, the shine and the sound.
/// </summary>
public static class BagMoves
{
    /// <summary>A chip the bag can hold: on the board, not webbed, not in a bubble, no hidden box, no opening chest.</summary>
    public static bool IsStorable(Chip? chip) =>
        chip is { mockup: false, destroying: false, web: false, bubble: false }
        && chip.dataType != Chip.Type.HiddenBox
        && !(chip.logic is ChestChip chest && chest.IsOpening());

    /// <summary>Stores <paramref name="chip"/> in <paramref name="bag"/>; the stored record through <paramref name="stored"/>.</summary>
    public static BagMoveRefusal Store(Chip? chip, InventoryProfile? bag, GameModeKey gameMode, IClock clock, out InventorySlotSettings? stored)
    {
        stored = null;
        if (chip is null || !IsStorable(chip) || bag is null)
        {
            return BagMoveRefusal.NotMovable;
        }

        if (bag.IsFull)
        {
            return BagMoveRefusal.BagFull;
        }

        // NOTE: the record is taken before the chip leaves its slot and added before the board is copied, so
        // the saved board and the saved bag always agree.
        stored = InventorySlotSettings.FromChip(chip, clock);
        chip.ParentRemove();
        bag.Add(stored);
        ProfileAssistant.main?.UpdateQuest(true, gameMode);
        Log.Info($"SessionAssistant :: INVENTORY :: {stored.Key}:in");
        return BagMoveRefusal.None;
    }

    /// <summary>
    /// Takes the chip of bag cell <paramref name="index"/> onto the first free slot of the board, its timers
    /// shifted by the time it spent in the bag, and writes the board into the profile; the new chip through
    /// <paramref name="placed"/>.
    /// </summary>
    public static BagMoveRefusal TakeOut(InventoryProfile? bag, int index, FieldAssistant? field, GameModeKey gameMode, IClock clock, out Chip? placed)
    {
        placed = null;
        if (bag is null || index < 0 || index >= bag.slots.Count || field is null)
        {
            return BagMoveRefusal.NotMovable;
        }

        if (SessionAssistant.FirstOpenSlot(field) is not { } target)
        {
            return BagMoveRefusal.BoardFull;
        }

        var settings = bag.RemoveAt(index)!;
        var chip = field.CreateChip(settings.chip, settings.chip_level, target.SceneObject.Position);
        chip.SetGenCount(settings.gen_count);
        chip.SetOpened(settings.isOpened);
        chip.SetSkipADTime(settings.skip_ad_time);
        chip.SetProductIndex(settings.product_index);
        chip.SetSelfCount(settings.self_count);
        chip.SetSelfIndex(settings.self_index);
        chip.SetGenTime(settings.ApplyInventoryTime(settings.gen_time, clock));
        chip.SetSelfTime(settings.ApplyInventoryTime(settings.self_time, clock));
        target.chip = chip;
        chip.MoveToParent(false, false);
        ProfileAssistant.main?.UpdateQuest(true, gameMode);
        Log.Info($"SessionAssistant :: INVENTORY :: {settings.Key}:out");
        placed = chip;
        return BagMoveRefusal.None;
    }
}
