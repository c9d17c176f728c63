/*
 * Gives the drop, search and production calls of the board session neutral results: searches find
 * nothing, merges and inventory moves are refused, and only MergeCheck changes the board, by
 * moving a chip.
 */
using Tovik.Utils;

namespace Dovelane;

// Placeholder bodies, replaced by the session's rules.
public sealed partial class SessionAssistant
{
    private void StartHintRoutine()
    {
    }

    public Slot? MergeCheck(Slot? currentSlot, Slot? targetSlot)
    {
        if (currentSlot?.chip is not { } chip)
        {
            return null;
        }

        if (targetSlot is not null && targetSlot.chip is null)
        {
            // The Slot.chip setter also empties the chip's old slot, so currentSlot needs no
            // clearing here.
            targetSlot.chip = chip;
            chip.MoveToParent(false, false);
            return targetSlot;
        }

        // An occupied target, or none, keeps the chip in currentSlot; a drop on its own slot ends
        // here too, since that slot still holds the chip.
        chip.MoveToParent(false, targetSlot is null);
        return currentSlot;
    }

    public bool MergeItems(Slot? currentSlot, Slot? targetSlot) => false;

    public Slot? SearchNearEmptySlot(Slot? slot, Slot? forceAddSlot, Slot? excludeSlot) => null;

    public Slot? SearchNeighborEmptySlot(Slot slot) => null;

    public List<Slot> GetNearSlots(int i, int2 coord) => [];

    public void UnboxingNearBy(Slot slot)
    {
    }

    public void GenProduction(Slot? slot)
    {
    }

    public Slot? GenSelfProduction(Slot slot) => null;

    public Chip? GetNowOpeningChest() => null;

    public void UseSpecialChip(Chip chip)
    {
    }

    public bool MoveToInventory(Chip chip) => false;

    public bool CanMoveToInventory(Chip chip) => false;

    public void UpdateNewProducer(Chip nextChip)
    {
    }
}
