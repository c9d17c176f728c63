using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Chips won away from the board, waiting per game mode until the player puts them on it from the bonus
/// button. The queues are the profile's own bonus data, held by reference, so every change is saved with it.
/// </summary>
public sealed class BonusItem : Component
{
    public const string PurpleChest = "PurpleChest";

    /// <summary>Until this tutorial step a purple chest jumps the main queue, so the chest step finds it first.</summary>
    public const int PurpleChestFirstUntilStep = (int)TutorialTask.TUTORIALTYPE.BONUS_1;

    public static BonusItem? main => World.Current?.Services.Get<BonusItem>();

    /// <summary>Raised after every change of a queue; <c>refresh</c> asks the views to redraw their icon.</summary>
    public static event Action<GameModeKey, bool> UpdateBonusItem
    {
        add => Events.UpdateBonusItem += value;
        remove => Events.UpdateBonusItem -= value;
    }

    // NOTE: the listeners live in the current world, so a view of an ended world is never called again.
    private static BonusItemEvents Events => WorldLocal.Of<BonusItemEvents>();

    /// <summary>Game mode name → waiting chips, each a one-entry map {type → level}, the next one first.</summary>
    public Dictionary<string, List<Dictionary<string, int>>> bonusItems = [];

    /// <summary>Queues a reward chip for a board; an empty name is ignored.</summary>
    public void AddBonusItem(string name, int level, GameModeKey gameMode)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        var entry = new Dictionary<string, int> { [name] = level };
        var mainKey = GameModeKey.MAIN.ToString();
        if (name == PurpleChest && TutorialAssistant.CurrentStep <= PurpleChestFirstUntilStep
            && bonusItems.TryGetValue(mainKey, out var mainQueue) && mainQueue.Count > 0)
        {
            mainQueue.Insert(0, entry);

            // The chest went to the main queue, so that is the queue whose views must redraw.
            Events.UpdateBonusItem?.Invoke(GameModeKey.MAIN, true);
        }
        else
        {
            var key = gameMode.ToString();
            if (!bonusItems.TryGetValue(key, out var queue))
            {
                queue = [];
                bonusItems[key] = queue;
            }

            queue.Add(entry);
            Events.UpdateBonusItem?.Invoke(gameMode, false);
        }

        ReportBonus(name, level, putIn: true);
    }

    /// <summary>Adopts the profile's bonus data, by reference; null is ignored.</summary>
    public void UpdateBonusData(Dictionary<string, List<Dictionary<string, int>>>? items)
    {
        if (items is null)
        {
            return;
        }

        bonusItems = items;
        Events.UpdateBonusItem?.Invoke(GameModeKey.MAIN, false);
    }

    /// <summary>The mode's queue itself, or a new empty list when it has none.</summary>
    public List<Dictionary<string, int>> GetBonusItems(GameModeKey gameMode) =>
        bonusItems.TryGetValue(gameMode.ToString(), out var queue) ? queue : [];

    /// <summary>Takes the next chip off a mode's queue; false when it is empty.</summary>
    public bool TakeFirst(GameModeKey gameMode, out string type, out int level)
    {
        (type, level) = ("", 0);
        if (!bonusItems.TryGetValue(gameMode.ToString(), out var queue) || queue.Count == 0)
        {
            return false;
        }

        foreach (var (name, value) in queue[0])
        {
            (type, level) = (name, value);
        }

        queue.RemoveAt(0);
        Events.UpdateBonusItem?.Invoke(gameMode, true);
        return type.Length > 0;
    }

    /// <summary>The analytics record of a chip put into a queue or taken out onto the board.</summary>
    public static void ReportBonus(string type, int level, bool putIn) =>
        Log.Info($"BonusItem :: {(putIn ? "PUTINBONUS" : "PUTOUTBONUS")} :: {type}:{level}");

    protected override void Awake()
    {
        World.Services.Register(this);
        if (ProfileAssistant.main is { } profile)
        {
            bonusItems = profile.local_profile.bonusButtonData;
            profile.Links.GiveBonusItems = UpdateBonusData;
            profile.Links.BonusItems = () => bonusItems;
        }
    }

    protected override void OnDestroy() => World.Services.Unregister(this);
}
