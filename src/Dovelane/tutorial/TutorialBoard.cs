namespace Dovelane;

/// <summary>
/// The tutorial's searches of the current board, in board order. The locked bottom row is out of play, so a
/// chip there is never asked for nor pointed at.
/// </summary>
public static class TutorialBoard
{
    /// <summary>The slots holding the wanted chip; webbed ones only with <paramref name="includeWeb"/>.</summary>
    public static List<Slot> GetDestSlots(TutorialTask.DestinationChip wanted, bool includeWeb) =>
        [.. InPlay().Where(s => s.chip is { } chip && wanted.Is(chip) && (includeWeb || !chip.web))];

    public static int GetDestChipCount(TutorialTask.DestinationChip wanted, bool includeWeb) => GetDestSlots(wanted, includeWeb).Count;

    /// <summary>The first slot holding the wanted chip free of a web, or null.</summary>
    public static Slot? FirstFree(TutorialTask.DestinationChip wanted) => GetDestSlots(wanted, false).FirstOrDefault();

    /// <summary>The slots of the wanted chain at <paramref name="offset"/> levels from the wanted one, webbed or not as asked.</summary>
    public static List<Slot> GetMoveSlots(TutorialTask.DestinationChip wanted, int offset, bool isWeb) =>
        [.. InPlay().Where(s => s.chip is { } chip && chip.chipType == wanted.chipType && chip.level == wanted.chipLevel + offset && chip.web == isWeb)];

    /// <summary>Plain items, free of webs and bubbles, of chains that no producer belongs to.</summary>
    public static List<Slot> GetNormalChipSlots()
    {
        var items = DataAssistantS.Instance?.GetItemData();
        return [.. InPlay().Where(s => s.chip is { dataType: Chip.Type.Item, web: false, bubble: false } chip && (items?.producerLevel(chip.chipType) ?? 0) <= 0)];
    }

    /// <summary>
    /// The pair to merge at a level of the wanted chain: the free chips from the highest on the screen down, then
    /// the webbed ones; a pair needs at least one free chip and two chips in all.
    /// </summary>
    public static (Slot From, Slot To)? FindPair(string chipType, int level)
    {
        var free = InPlay().Where(s => s.chip is { web: false, bubble: false } chip && chip.chipType == chipType && chip.level == level)
            .OrderByDescending(s => s.SceneObject.Position.Y)
            .ToList();
        if (free.Count == 0)
        {
            return null;
        }

        var webbed = InPlay().Where(s => s.chip is { web: true } chip && chip.chipType == chipType && chip.level == level);
        var list = free.Concat(webbed).ToList();
        return list.Count >= 2 ? (list[0], list[1]) : null;
    }

    /// <summary>The first level from <paramref name="below"/> − 1 down to 1 of the chain that has a pair.</summary>
    public static (Slot From, Slot To)? FindPairBelow(string chipType, int below)
    {
        for (var level = below - 1; level >= 1; level--)
        {
            if (FindPair(chipType, level) is { } pair)
            {
                return pair;
            }
        }

        return null;
    }

    /// <summary>The first tap producer in play, free of webs and bubbles, that has charges to give; null when none.</summary>
    public static Slot? ChargedProducer() =>
        InPlay().FirstOrDefault(s => s.chip is { web: false, bubble: false } chip &&
            chip.dataType is Chip.Type.ReachingProduct or Chip.Type.ReachingAndSelfProduct && chip.GetGenCount() > 0);

    /// <summary>Whether any slot in play is empty.</summary>
    public static bool HasEmptySlot() => InPlay().Any(s => s.chip is null);

    private static IEnumerable<Slot> InPlay()
    {
        var field = FieldAssistant.main;
        return Slot.all.Values.Where(s => !s.IsDestroyed && field?.IsLockSlot(s.coord) != true);
    }
}
