namespace Dovelane;

/// <summary>Lookups on the store tables.</summary>
public interface IStore
{
    ShopInfo? GetShopInfo(string _name);

    ShopInAppInfo? GetShopInAppInfo(string _name);
}
