namespace Dovelane;

/// <summary>The store tables: the flash-sale pool, "Shop_{name}" and "Shop_InApp_{name}" offers; the store rules build on it.</summary>
public sealed class StoreData : IStore
{
    public const string ShopPrefix = "Shop_";
    public const string ShopInAppPrefix = "Shop_InApp_";

    public Dictionary<string, FlashSaleInfo> flashSaleInfo = [];
    public Dictionary<string, ShopInfo> shopInfo = [];
    public Dictionary<string, ShopInAppInfo> shopInAppInfo = [];

    /// <summary>The store's tabs; tables name them by member name.</summary>
    public enum TabID
    {
        DailyDeals = 0,
        FlashSale = 1,
        Boxes = 2,
        EventSale_Apple = 3,
        EventSale = 4,
        LimitedTimeSpecial = 5,
        LimitedTime = 6,
        Diamonds = 7,
        Coins = 8,
        Energy = 9,
        LobbyStarterPack_0 = 10,
        LobbyBoosterPack_0 = 11,
    }

    /// <summary>What an offer is paid with; tables name it by member name.</summary>
    public enum PurchaseType
    {
        Free = 0,
        Coins = 1,
        Diamond = 2,
    }

    public void UpdateFlashSaleInfo(Dictionary<string, FlashSaleInfo>? data) => TableMap.Replace(ref flashSaleInfo, data);

    public void UpdateShopInfo(Dictionary<string, ShopInfo>? data) => TableMap.Replace(ref shopInfo, data);

    public void UpdateShopInAppInfo(Dictionary<string, ShopInAppInfo>? data) => TableMap.Replace(ref shopInAppInfo, data);

    public ShopInfo? GetShopInfo(string _name) => shopInfo.GetValueOrDefault(ShopPrefix + _name);

    public ShopInAppInfo? GetShopInAppInfo(string _name) => shopInAppInfo.GetValueOrDefault(ShopInAppPrefix + _name);
}
