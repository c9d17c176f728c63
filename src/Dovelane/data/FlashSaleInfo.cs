/*
 * Carries one sale candidate with its level bounds and two prices; Read copies the fields as they
 * come, without comparing the bounds or checking the costs.
 */
namespace Dovelane;

/// <summary>One chip of the flash-sale pool ("Info_FlashSale.json").</summary>
public sealed class FlashSaleInfo
{
    public string Name = "";
    public int AppearStartLevel;
    public int AppearMaxLevel;
    public int CoinCost;
    public int DiamondCost;

    internal static FlashSaleInfo Read(RecordReader r) => new()
    {
        Name = r.Text(nameof(Name)),
        AppearStartLevel = r.Int(nameof(AppearStartLevel)),
        AppearMaxLevel = r.Int(nameof(AppearMaxLevel)),
        CoinCost = r.Int(nameof(CoinCost)),
        DiamondCost = r.Int(nameof(DiamondCost)),
    };
}
