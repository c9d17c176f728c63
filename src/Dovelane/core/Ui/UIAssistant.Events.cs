namespace Dovelane;

/// <summary>
/// The class-wide events by which one part of the game asks another's views to refresh. Each starts with a
/// handler that does nothing, so raising one without listeners is safe.
/// </summary>
public sealed partial class UIAssistant
{
    public static event Action InventoryUpdate = () => { };

    public static event Action<string, int> UpdateTechTree = (_, _) => { };

    public static event Action<Chip?> UpdateDescription = _ => { };

    public static event Action DescriptionSellConfirm = () => { };

    public static event Action DescriptionOpenChest = () => { };

    public static event Action<MissionUpdateType> MissionUpdate = _ => { };

    public static event Action MainMissionUpdate = () => { };

    public static event Action<string> UpdateStorePosition = _ => { };

    public static event Action UpdateStore = () => { };

    /// <summary>What the event-mode orders redraw.</summary>
    public enum MissionUpdateType
    {
        ALL = 0,
        COIN = 1,
        MISSION = 2,
    }

    public static void RaiseInventoryUpdate() => InventoryUpdate();

    public static void RaiseUpdateTechTree(string chipType, int level) => UpdateTechTree(chipType, level);

    public static void RaiseUpdateDescription(Chip? chip) => UpdateDescription(chip);

    public static void RaiseDescriptionSellConfirm() => DescriptionSellConfirm();

    public static void RaiseDescriptionOpenChest() => DescriptionOpenChest();

    public static void RaiseMissionUpdate(MissionUpdateType type) => MissionUpdate(type);

    public static void RaiseMainMissionUpdate() => MainMissionUpdate();

    public static void RaiseUpdateStorePosition(string position) => UpdateStorePosition(position);

    public static void RaiseUpdateStore() => UpdateStore();
}
