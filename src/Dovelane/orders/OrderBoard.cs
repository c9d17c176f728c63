namespace Dovelane;

/// <summary>
/// The board as the orders see it: the slots whose chip may be delivered, and the search for the chips
/// one order takes. Shared by the board checks and the deliveries, so a delivery takes exactly what the
/// check counted.
/// </summary>
public static class OrderBoard
{
    /// <summary>
    /// Fills <paramref name="into"/> with the slots, in board order, holding a chip that is not webbed, not
    /// in a bubble and not going away, outside the locked bottom row unless the mode's expansion is bought.
    /// </summary>
    public static void CollectEligibleSlots(List<Slot> into, GameModeKey gameModeKey)
    {
        into.Clear();
        var expanded = ProfileAssistant.main?.IsStorePurchased(ExpansionKey(gameModeKey)) ?? false;

        // PERF: a plain loop over the registry; this runs after every board change.
        foreach (var slot in Slot.all.Values)
        {
            if (slot.chip is { web: false, bubble: false, destroying: false } && (slot.y != 0 || expanded))
            {
                into.Add(slot);
            }
        }
    }

    /// <summary>The expansion that opens a mode's bottom row.</summary>
    public static string ExpansionKey(GameModeKey gameModeKey) => gameModeKey switch
    {
        GameModeKey.MAIN => FieldAssistant.StoreBoardExpand,
        GameModeKey.EVENT_APPLE => FieldAssistant.StoreEventBoardExpand,
        _ => "TEMP",
    };

    /// <summary>
    /// Takes, for each wanted chip in order, the first eligible chip of its chain and level not taken yet;
    /// sets bit k of <paramref name="bits"/> for each of the first three found. True when every one was found.
    /// </summary>
    public static bool TakeChips(IReadOnlyList<string> needItem, List<Slot> eligible, List<Chip> taken, out MissionInfo.MissionMatch bits)
    {
        taken.Clear();
        bits = MissionInfo.MissionMatch.None;
        var all = true;
        for (var k = 0; k < needItem.Count; k++)
        {
            var found = Find(WantedChip.Of(needItem[k]), eligible, taken);
            if (found is null)
            {
                all = false;
                continue;
            }

            taken.Add(found);
            if (k < 3)
            {
                bits |= (MissionInfo.MissionMatch)(1 << k);
            }
        }

        return all;
    }

    /// <summary>The first eligible chip of that chain and level not in <paramref name="taken"/>; null when none.</summary>
    public static Chip? Find(WantedChip wanted, List<Slot> eligible, List<Chip> taken)
    {
        for (var i = 0; i < eligible.Count; i++)
        {
            if (eligible[i].chip is { } chip && wanted.Matches(chip) && !taken.Contains(chip))
            {
                return chip;
            }
        }

        return null;
    }
}
