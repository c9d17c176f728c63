namespace Dovelane;

/// <summary>
/// Delivering an order: the board is checked again, exactly the wanted chips are taken off it, the order is
/// completed and its reward paid once, in one step before any animation plays. A stale ready order, or a
/// second delivery of the same order, takes and pays nothing.
/// </summary>
public sealed class OrderDelivery
{
    private readonly List<Slot> _eligible = [];
    private readonly List<Chip> _chips = [];
    private readonly List<Slot> _slots = [];

    /// <summary>The chips the last delivery took off the board, in the order they were wanted.</summary>
    public IReadOnlyList<Chip> Chips => _chips;

    /// <summary>The slot each of <see cref="Chips"/> stood in.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>What the last delivery paid; 0 when it was refused.</summary>
    public int Paid { get; private set; }

    /// <summary>Delivers <paramref name="order"/> from the board of <paramref name="gameModeKey"/>; the refusal, or None once booked.</summary>
    public DeliveryRefusal Deliver(IDeliverableOrder? order, GameModeKey gameModeKey)
    {
        _chips.Clear();
        _slots.Clear();
        Paid = 0;
        if (order is not { IsMatched: true })
        {
            return DeliveryRefusal.NotMatched;
        }

        OrderBoard.CollectEligibleSlots(_eligible, gameModeKey);
        if (!OrderBoard.TakeChips(order.Wanted, _eligible, _chips, out var bits))
        {
            order.Reopen(bits);
            _chips.Clear();
            return DeliveryRefusal.Stale;
        }

        // NOTE: the chips leave the board before the order is booked, so nothing can deliver them a second time.
        foreach (var chip in _chips)
        {
            _slots.Add(chip.slot!);
            chip.ParentRemove();
        }

        order.Book();
        Paid = order.Reward;
        return DeliveryRefusal.None;
    }
}
