namespace Dovelane;

/// <summary>The listeners of <see cref="UIAssistant"/>'s events in one world; each starts with one that does nothing.</summary>
public sealed class UIAssistantEvents
{
    public Action? InventoryUpdate = () => { };

    public Action<string, int>? UpdateTechTree = (_, _) => { };

    public Action<Chip?>? UpdateDescription = _ => { };

    public Action? DescriptionSellConfirm = () => { };

    public Action? DescriptionOpenChest = () => { };

    public Action<UIAssistant.MissionUpdateType>? MissionUpdate = _ => { };

    public Action? MainMissionUpdate = () => { };

    public Action<string>? UpdateStorePosition = _ => { };

    public Action? UpdateStore = () => { };
}
