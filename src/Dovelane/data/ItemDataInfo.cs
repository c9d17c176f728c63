/*
 * Carries one catalogue row and derives its chip type from the columns that are filled. Read
 * copies the columns by field name, and ChipType is worked out again at each access, so it follows
 * later changes to the fields. The first rule that fits wins: a row with both DisposableProduct
 * and Chest filled counts as DisposableProduct.
 */
namespace Dovelane;

/// <summary>One item of the catalogue ("Info_Item.json"), keyed by its chip key <see cref="Name"/>.</summary>
public sealed class ItemDataInfo
{
    public int Id;
    /// <summary>
    /// Kept as read; ChipType does not consult this number.
    /// </summary>
    public int Type;
    /// <summary>
    /// ItemData counts a type's records by exact match on this text.
    /// </summary>
    public string TypeName = "";
    public string Name = "";
    /// <summary>
    /// Starts at 1, the same fallback that Read passes for this column.
    /// </summary>
    public int Level = 1;
    public int SaleConform;
    /// <summary>
    /// Starts at -1, as in Read, which keeps an unset price distinct from a price of 0.
    /// </summary>
    public int SaleGold = -1;
    public int UnlockJewel;
    public int UnlockReward;
    /// <summary>
    /// A chip key whose type ItemData.FromMerge compares; items with an empty value are skipped
    /// there.
    /// </summary>
    public string Merge = "";
    public string MergeSpawn1 = "";
    public string MergeSpawn2 = "";
    public int BubbleSpawnPer;
    public int BubbleUnlockJewel;
    public int FeedBack;
    public string Chest = "";
    public string DisposableProduct = "";
    /// <summary>
    /// Filled together with SelfReachingProduct it gives the combined type ReachingAndSelfProduct;
    /// alone it gives ReachingProduct.
    /// </summary>
    public string ReachingProduct = "";
    public string SelfReachingProduct = "";
    public string ItemTap = "";
    public string EventKey = "";

    internal static ItemDataInfo Read(RecordReader r) => new()
    {
        Id = r.Int(nameof(Id)),
        Type = r.Int(nameof(Type)),
        TypeName = r.Text(nameof(TypeName)),
        Name = r.Text(nameof(Name)),
        Level = r.Int(nameof(Level), 1),
        SaleConform = r.Int(nameof(SaleConform)),
        SaleGold = r.Int(nameof(SaleGold), -1),
        UnlockJewel = r.Int(nameof(UnlockJewel)),
        UnlockReward = r.Int(nameof(UnlockReward)),
        Merge = r.Text(nameof(Merge)),
        MergeSpawn1 = r.Text(nameof(MergeSpawn1)),
        MergeSpawn2 = r.Text(nameof(MergeSpawn2)),
        BubbleSpawnPer = r.Int(nameof(BubbleSpawnPer)),
        BubbleUnlockJewel = r.Int(nameof(BubbleUnlockJewel)),
        FeedBack = r.Int(nameof(FeedBack)),
        Chest = r.Text(nameof(Chest)),
        DisposableProduct = r.Text(nameof(DisposableProduct)),
        ReachingProduct = r.Text(nameof(ReachingProduct)),
        SelfReachingProduct = r.Text(nameof(SelfReachingProduct)),
        ItemTap = r.Text(nameof(ItemTap)),
        EventKey = r.Text(nameof(EventKey)),
    };

    /// <summary>The item type its producer and tap columns give (<see cref="Chip.Type"/>).</summary>
    public Chip.Type ChipType =>
        ReachingProduct.Length > 0 && SelfReachingProduct.Length > 0 ? Chip.Type.ReachingAndSelfProduct
        : ReachingProduct.Length > 0 ? Chip.Type.ReachingProduct
        : SelfReachingProduct.Length > 0 ? Chip.Type.SelfReachingProduct
        : DisposableProduct.Length > 0 ? Chip.Type.DisposableProduct
        : Chest.Length > 0 ? Chip.Type.Chest
        : ItemTap.Length > 0 ? Chip.Type.ItemTap
        : Chip.Type.Item;
}
