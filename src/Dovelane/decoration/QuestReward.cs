using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// One reward of a quest, "type_level": a currency ("XP", "Jewel", "Gold", "Energy") credited by its tap value,
/// or a chip queued for the main board's bonus items.
/// </summary>
public sealed record QuestReward(string Type, int Level)
{
    public const string RESOURCE_FROM_QUEST = "QUEST";

    /// <summary>The reward of a table entry; null (logged) for a broken entry.</summary>
    public static QuestReward? Parse(string reward)
    {
        if (!ChipKey.TrySplit(reward, out var type, out var level))
        {
            Log.Report(nameof(QuestReward), nameof(Parse), $"reward '{reward}' is not type_level");
            return null;
        }

        return new QuestReward(type, level);
    }

    public static List<QuestReward> Of(QuestInfo quest) => [.. quest.Reward.Select(Parse).OfType<QuestReward>()];

    public bool IsCurrency => Icon is not null;

    /// <summary>The top-bar icon a currency flies to; null for a bonus chip.</summary>
    public TopContainer.TopItem? Icon => Type switch
    {
        ItemTapChip.XP => TopContainer.TopItem.Level,
        ItemTapChip.Jewel => TopContainer.TopItem.Jewel,
        ItemTapChip.Gold => TopContainer.TopItem.Gold,
        ItemTapChip.Energy => TopContainer.TopItem.Energe,
        _ => null,
    };

    /// <summary>The amount a currency pays: the tap value of its item (a negative one is refused when credited); 0 when the catalogue has none.</summary>
    public int Value
    {
        get
        {
            var items = DataAssistantS.Instance?.GetItemData();
            var info = items?.GetItemDataInfo(Type, Level);
            return info is null ? 0 : items!.GetItemTapInfo(info.ItemTap)?.Value ?? 0;
        }
    }

    /// <summary>Credits the reward at once without redrawing the top bar; the bar shows it when its chip lands.</summary>
    public void Credit()
    {
        var profile = ProfileAssistant.main;
        switch (Type)
        {
            case ItemTapChip.XP:
                profile?.Earn(ProfileCurrency.Exp, Value, RESOURCE_FROM_QUEST, false);
                break;
            case ItemTapChip.Jewel:
                profile?.Earn(ProfileCurrency.Jewel, Value, RESOURCE_FROM_QUEST, false);
                break;
            case ItemTapChip.Gold:
                profile?.Earn(ProfileCurrency.Gold, Value, RESOURCE_FROM_QUEST, false);
                break;
            case ItemTapChip.Energy:
                profile?.Earn(ProfileCurrency.Energy, Value, RESOURCE_FROM_QUEST, false);
                break;
            default:
                BonusItem.main?.AddBonusItem(Type, Level, GameModeKey.MAIN);
                break;
        }
    }
}
