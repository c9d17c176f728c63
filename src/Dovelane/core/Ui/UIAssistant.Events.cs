namespace Dovelane;

/// <summary>
/// The events by which one part of the game asks another's views to refresh. Their listeners belong to the
/// current world and end with it; each starts with a handler that does nothing, so raising one without
/// listeners is safe.
/// </summary>
public sealed partial class UIAssistant
{
    public static event Action InventoryUpdate
    {
        add => Events.InventoryUpdate += value;
        remove => Events.InventoryUpdate -= value;
    }

    public static event Action<string, int> UpdateTechTree
    {
        add => Events.UpdateTechTree += value;
        remove => Events.UpdateTechTree -= value;
    }

    public static event Action<Chip?> UpdateDescription
    {
        add => Events.UpdateDescription += value;
        remove => Events.UpdateDescription -= value;
    }

    public static event Action DescriptionSellConfirm
    {
        add => Events.DescriptionSellConfirm += value;
        remove => Events.DescriptionSellConfirm -= value;
    }

    public static event Action DescriptionOpenChest
    {
        add => Events.DescriptionOpenChest += value;
        remove => Events.DescriptionOpenChest -= value;
    }

    public static event Action<MissionUpdateType> MissionUpdate
    {
        add => Events.MissionUpdate += value;
        remove => Events.MissionUpdate -= value;
    }

    public static event Action MainMissionUpdate
    {
        add => Events.MainMissionUpdate += value;
        remove => Events.MainMissionUpdate -= value;
    }

    public static event Action<string> UpdateStorePosition
    {
        add => Events.UpdateStorePosition += value;
        remove => Events.UpdateStorePosition -= value;
    }

    public static event Action UpdateStore
    {
        add => Events.UpdateStore += value;
        remove => Events.UpdateStore -= value;
    }

    // NOTE: the listeners live in the current world, so a view of an ended world is never called again.
    private static UIAssistantEvents Events => WorldLocal.Of<UIAssistantEvents>();

    /// <summary>What the event-mode orders redraw.</summary>
    public enum MissionUpdateType
    {
        ALL = 0,
        COIN = 1,
        MISSION = 2,
    }

    public static void RaiseInventoryUpdate() => Events.InventoryUpdate?.Invoke();

    public static void RaiseUpdateTechTree(string chipType, int level) => Events.UpdateTechTree?.Invoke(chipType, level);

    public static void RaiseUpdateDescription(Chip? chip) => Events.UpdateDescription?.Invoke(chip);

    public static void RaiseDescriptionSellConfirm() => Events.DescriptionSellConfirm?.Invoke();

    public static void RaiseDescriptionOpenChest() => Events.DescriptionOpenChest?.Invoke();

    public static void RaiseMissionUpdate(MissionUpdateType type) => Events.MissionUpdate?.Invoke(type);

    public static void RaiseMainMissionUpdate() => Events.MainMissionUpdate?.Invoke();

    public static void RaiseUpdateStorePosition(string position) => Events.UpdateStorePosition?.Invoke(position);

    public static void RaiseUpdateStore() => Events.UpdateStore?.Invoke();
}
