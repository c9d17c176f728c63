using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>What the shop step reads of the store: whether there is one, and whether its daily deals hold a free one in stock.</summary>
public static class TutorialStore
{
    public const string DailyDealsTab = nameof(StoreData.TabID.DailyDeals);
    public const string PurchaseTypeKey = "PurchaseType";
    public const string PurchaseCountKey = "PurchaseCount";

    /// <summary>The game has a store screen to lead the player to.</summary>
    public static bool IsOpen(World world) => world.Flow.GetNode(TopContainer.StoreNodeName) is not null;

    /// <summary>A daily deal paid with nothing has stock left.</summary>
    public static bool HasFreeDailyDeal()
    {
        var deals = ProfileAssistant.main?.local_profile.store_items.GetValueOrDefault(DailyDealsTab);
        return deals?.Any(IsFreeInStock) == true;
    }

    private static bool IsFreeInStock(Dictionary<string, string> deal) =>
        deal.GetValueOrDefault(PurchaseTypeKey) == nameof(StoreData.PurchaseType.Free)
        && int.TryParse(deal.GetValueOrDefault(PurchaseCountKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
        && count >= 1;
}
