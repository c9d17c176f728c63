namespace Dovelane;

/// <summary>What a drop does: a move, a merge, a swap or a push, or the chip goes back.</summary>
public sealed partial class SessionAssistant
{
    /// <summary>Drops the chip of <paramref name="currentSlot"/> on <paramref name="targetSlot"/>; the slot the selection marks afterwards.</summary>
    public Slot? MergeCheck(Slot? currentSlot, Slot? targetSlot)
    {
        if (currentSlot?.chip is not { } chip)
        {
            return null;
        }

        if (targetSlot is null)
        {
            // A tap or a drop off the board: the chip glides back, or stays if it never left.
            chip.MoveToParent(false, true);
            return currentSlot;
        }

        if (targetSlot == currentSlot)
        {
            return GoBack(chip, currentSlot);
        }

        if (targetSlot.chip is not { } target)
        {
            targetSlot.chip = chip;
            chip.MoveToParent(false, false);
            return targetSlot;
        }

        if (!target.IsMatcheble())
        {
            return GoBack(chip, currentSlot);
        }

        if (MergeItems(currentSlot, targetSlot))
        {
            return targetSlot;
        }

        if (target.web)
        {
            return GoBack(chip, currentSlot);
        }

        // The dragged chip's own slot is the last candidate, so the search always finds a place.
        var place = SearchNearEmptySlot(targetSlot, currentSlot, null) ?? currentSlot;
        if (place == currentSlot)
        {
            targetSlot.chip = chip;
            currentSlot.chip = target;
        }
        else
        {
            // NOTE: the pushed chip leaves the target slot before the dragged chip takes it, which empties currentSlot.
            place.chip = target;
            targetSlot.chip = chip;
        }

        target.MoveToParent(false, false);
        chip.MoveToParent(false, false);
        return targetSlot;
    }

    private static Slot GoBack(Chip chip, Slot slot)
    {
        chip.MoveToParent(false, false);
        return slot;
    }
}
