namespace Dovelane;

/// <summary>An item used by a tap (coins, jewels, experience, energy, time skips, unlimited energy); its value comes from its tap record.</summary>
public sealed class ItemTapChip : Products
{
    public const string Gold = "Gold";
    public const string Jewel = "Jewel";
    public const string XP = "XP";
    public const string Energy = "Energy";
    public const string TimeSkip = "TimeSkip";
    public const string UnlimitedEnergy = "UnlimitedEnergy";

    private ItemTapInfo? _tapInfo;

    public override int GetItemValue()
    {
        if (_tapInfo is null)
        {
            LoadTapInfo();
        }

        return _tapInfo?.Value ?? -1;
    }

    public override void UpdateChip() => LoadTapInfo();

    private void LoadTapInfo()
    {
        if (chip.dataInfo is { } info)
        {
            _tapInfo = DataAssistantS.Instance?.GetItemData().GetItemTapInfo(info.ItemTap);
        }
    }
}
