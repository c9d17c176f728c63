using Tovik.Utils;

namespace Dovelane;

/// <summary>The searches for free and occupied slots around a cell, shared by drops, merges, production and the bag.</summary>
public sealed partial class SessionAssistant
{
    private const float NoDistance = 9999f;

    /// <summary>
    /// The empty slot nearest to <paramref name="slot"/>, in board order on ties; <paramref name="forceAddSlot"/>
    /// joins the candidates last even when it holds a chip, and <paramref name="excludeSlot"/> never counts.
    /// </summary>
    public Slot? SearchNearEmptySlot(Slot? slot, Slot? forceAddSlot, Slot? excludeSlot)
    {
        if (slot is null)
        {
            return null;
        }

        Slot? best = null;
        var bestDistance = NoDistance;

        // NOTE: empty slots first, the forced slot last, and only a strictly nearer candidate wins, so an
        // empty slot as near as the forced one is taken before it.
        foreach (var candidate in Slot.all.Values)
        {
            if (candidate.chip is null && candidate != excludeSlot)
            {
                Consider(candidate);
            }
        }

        if (forceAddSlot is not null && !(forceAddSlot.chip is null && forceAddSlot != excludeSlot))
        {
            Consider(forceAddSlot);
        }

        return best;

        void Consider(Slot candidate)
        {
            var dx = (float)(candidate.x - slot.x);
            var dy = (float)(candidate.y - slot.y);
            var distance = (dx * dx) + (dy * dy);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = candidate;
            }
        }
    }

    /// <summary>The first empty slot of the board's order outside the locked row, whose chips would vanish from view; null on a full board.</summary>
    public static Slot? FirstOpenSlot(FieldAssistant field)
    {
        foreach (var slot in Slot.all.Values)
        {
            if (IsOpen(field, slot))
            {
                return slot;
            }
        }

        return null;
    }

    /// <summary>The empty slot nearest to <paramref name="from"/> outside the locked row, in board order on ties; null on a full board.</summary>
    public static Slot? SearchNearOpenSlot(FieldAssistant field, Slot from)
    {
        Slot? best = null;
        var bestDistance = int.MaxValue;
        foreach (var candidate in Slot.all.Values)
        {
            var (dx, dy) = (candidate.x - from.x, candidate.y - from.y);
            var distance = (dx * dx) + (dy * dy);
            if (IsOpen(field, candidate) && distance < bestDistance)
            {
                bestDistance = distance;
                best = candidate;
            }
        }

        return best;
    }

    private static bool IsOpen(FieldAssistant field, Slot slot) => slot.chip is null && !field.IsLockSlot(slot.coord);

    /// <summary>
    /// The first empty slot among the eight around <paramref name="slot"/>, column by column from the left,
    /// bottom to top; never in a locked bottom row and never the selected slot.
    /// </summary>
    public Slot? SearchNeighborEmptySlot(Slot slot)
    {
        var selected = ControlAssistant.main?.GetSelectedSlot();
        foreach (var cell in SquareWalk(1, slot.coord))
        {
            if (cell == slot.coord || !IsAllowedCell(cell))
            {
                continue;
            }

            if (Slot.GetSlot(cell) is { chip: null } found && found != selected)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The slots holding a chip (not a hidden box) on the border of the square at distance <paramref name="i"/> around a cell, in walk order.</summary>
    public List<Slot> GetNearSlots(int i, int2 coord)
    {
        var ring = new List<Slot>();
        foreach (var cell in SquareWalk(i, coord))
        {
            var onBorder = Math.Abs(cell.x - coord.x) == i || Math.Abs(cell.y - coord.y) == i;
            if (!onBorder || cell == coord || !IsAllowedCell(cell))
            {
                continue;
            }

            if (Slot.GetSlot(cell) is { chip: { } chip } found && chip.dataType != Chip.Type.HiddenBox)
            {
                ring.Add(found);
            }
        }

        return ring;
    }

    /// <summary>The cells of the square of half-size <paramref name="i"/>: columns left to right, each bottom to top.</summary>
    private static IEnumerable<int2> SquareWalk(int i, int2 centre)
    {
        for (var x = centre.x - i; x <= centre.x + i; x++)
        {
            for (var y = centre.y - i; y <= centre.y + i; y++)
            {
                yield return new int2(x, y);
            }
        }
    }

    /// <summary>On the board, and not in the bottom row unless the mode's expansion is bought.</summary>
    private bool IsAllowedCell(int2 cell)
    {
        var field = FieldAssistant.main?.field;
        if (field is null || cell.x < 0 || cell.x >= field.width || cell.y < 0 || cell.y >= field.height)
        {
            return false;
        }

        return cell.y != 0 || FieldAssistant.IsExpansionPurchased(gameMode);
    }
}
