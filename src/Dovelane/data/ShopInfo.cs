/*
 * Holds one coin or jewel offer as plain data: Read fills a fresh object from a RecordReader, and
 * StoreData looks it up by "Shop_" plus a name. PurchaseType and TabID stay as text here and are
 * not checked against the StoreData enums.
 */
namespace Dovelane;

/// <summary>One offer bought with coins or jewels ("Info_Shop.json", keyed "Shop_{Name}").</summary>
public sealed class ShopInfo
{
    public string Name = "";
    public string TabID = "";
    public int Index;
    public List<string> SaleTypes = [];
    public int PurchaseCount;
    public int OpenedLevel;
    public int Cost_IncreasedValue;
    public int Cost_IncreasedMultiple;
    public List<string> ItemKey = [];
    public List<int> ItemCount = [];
    public string PurchaseType = "";
    public int Cost;

    /// <summary>
    /// Field names double as JSON names through nameof, so rename both together. A missing Cost
    /// reads as 0 without a report.
    /// </summary>
    internal static ShopInfo Read(RecordReader r) => new()
    {
        Name = r.Text(nameof(Name)),
        TabID = r.Text(nameof(TabID)),
        Index = r.Int(nameof(Index)),
        SaleTypes = r.TextList(nameof(SaleTypes)),
        PurchaseCount = r.Int(nameof(PurchaseCount)),
        OpenedLevel = r.Int(nameof(OpenedLevel)),
        Cost_IncreasedValue = r.Int(nameof(Cost_IncreasedValue)),
        Cost_IncreasedMultiple = r.Int(nameof(Cost_IncreasedMultiple)),
        ItemKey = r.TextList(nameof(ItemKey)),
        ItemCount = r.IntList(nameof(ItemCount)),
        PurchaseType = r.Text(nameof(PurchaseType)),
        Cost = r.Int(nameof(Cost)),
    };
}
