namespace Dovelane;

/// <summary>The price of one bag size ("Info_Inventory.json", keyed "Inventory_{size}").</summary>
public sealed class InventoryInfo
{
    public int Amount;
    public int Gold;

    internal static InventoryInfo Read(RecordReader r) => new()
    {
        Amount = r.Int(nameof(Amount)),
        Gold = r.Int(nameof(Gold)),
    };
}
