namespace Dovelane;

/// <summary>
/// The places where the profile meets systems built on top of it (top bar, analytics, quests, orders,
/// tutorial, store, bag, bonus items, board, notifications). Each system sets its entries when it is
/// created; an entry left unset is skipped, so the profile works on its own.
/// </summary>
public sealed class ProfileLinks
{
    // Top bar and analytics.
    public Action<ProfileDisplay>? RefreshDisplay { get; set; }
    public Action<string, int, string>? ReportCurrency { get; set; }
    public Action<int>? ReportLevelUp { get; set; }
    public Action<string, int, int>? ReportItemEarned { get; set; }
    public Action<int, int, int>? ReportCurrencies { get; set; }
    public Action? LoadAnalytics { get; set; }
    public Action? SaveAnalytics { get; set; }
    public Action? ReportRetention { get; set; }

    // Quests, orders and the tutorial.
    public Action<List<int>>? GiveCompletedQuests { get; set; }
    public Func<List<int>>? CompletedQuests { get; set; }
    public Action<List<int>>? GiveCompletedOrders { get; set; }
    public Func<List<int>>? CompletedOrders { get; set; }
    public Action<GameModeKey>? RefreshOrders { get; set; }
    public Action<string>? SetTutorialStep { get; set; }

    /// <summary>The name of the tutorial's current step; null for a step without a name.</summary>
    public Func<string?>? TutorialStepName { get; set; }

    // Store, bag, bonus items and the board.
    public Action<Dictionary<string, List<Dictionary<string, string>>>, int>? GiveStoreItems { get; set; }
    public Func<Dictionary<string, List<Dictionary<string, string>>>>? StoreItems { get; set; }
    public Action<int, List<SavedBagSlot>>? CreateBag { get; set; }
    public Func<int>? BagMaxSize { get; set; }
    public Func<IReadOnlyList<SavedBagSlot>>? BagSlots { get; set; }
    public Action<Dictionary<string, List<Dictionary<string, int>>>>? GiveBonusItems { get; set; }
    public Func<Dictionary<string, List<Dictionary<string, int>>>>? BonusItems { get; set; }
    public Func<GameModeKey>? CurrentGameMode { get; set; }

    /// <summary>The live board of a mode, slots in the board's order; null when there is no board.</summary>
    public Func<GameModeKey, IReadOnlyList<SavedSlot>?>? LiveBoard { get; set; }

    // Local notifications.
    public Action? ClearNotifications { get; set; }
    public Action<int>? ScheduleEnergyFull { get; set; }
    public Action? ScheduleBoardNotifications { get; set; }
}
