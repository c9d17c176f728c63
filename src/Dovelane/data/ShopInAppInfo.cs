/*
 * Holds one real-money offer as plain data: Read fills a fresh object from a RecordReader, and
 * StoreData keeps the results by key for GetShopInAppInfo. Absent or unreadable fields end up as
 * zero or empty, so a loaded offer has no null lists or texts.
 */
namespace Dovelane;

/// <summary>One real-money offer ("Info_Shop_InApp.json", keyed "Shop_InApp_{Name}").</summary>
public sealed class ShopInAppInfo
{
    public string Name = "";
    public string TabID = "";
    public int Index;
    public List<string> SaleTypes = [];
    public int RepeatInfo_Duration;
    public int RepeatInfo_Cooltime;
    public int OpenedLevel;
    public List<string> ItemKey = [];
    public List<int> ItemCount = [];
    public string InAppKey = "";
    public string ServerPurchaseType = "";
    public float InAppUSD;
    public string eventTokenAMZ = "";
    public string eventToken = "";

    /// <summary>
    /// The nameof calls make each field's name the JSON name too, so renaming a field changes what
    /// is read from the table. Name is not compared with the record's key.
    /// </summary>
    internal static ShopInAppInfo Read(RecordReader r) => new()
    {
        Name = r.Text(nameof(Name)),
        TabID = r.Text(nameof(TabID)),
        Index = r.Int(nameof(Index)),
        SaleTypes = r.TextList(nameof(SaleTypes)),
        RepeatInfo_Duration = r.Int(nameof(RepeatInfo_Duration)),
        RepeatInfo_Cooltime = r.Int(nameof(RepeatInfo_Cooltime)),
        OpenedLevel = r.Int(nameof(OpenedLevel)),
        ItemKey = r.TextList(nameof(ItemKey)),
        ItemCount = r.IntList(nameof(ItemCount)),
        InAppKey = r.Text(nameof(InAppKey)),
        ServerPurchaseType = r.Text(nameof(ServerPurchaseType)),
        InAppUSD = r.Float(nameof(InAppUSD)),
        eventTokenAMZ = r.Text(nameof(eventTokenAMZ)),
        eventToken = r.Text(nameof(eventToken)),
    };
}
