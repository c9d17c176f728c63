namespace Dovelane;

/// <summary>Lookups on the bag sizes.</summary>
public interface IInventory
{
    InventoryInfo? GetInventoryInfo(int amount);
}
