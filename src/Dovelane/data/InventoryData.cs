/*
 * Keeps the bag prices in one dictionary, which UpdateInventoryInfo hands to TableMap.Replace and
 * GetInventoryInfo searches with a key built from the size.
 */
using System.Globalization;

namespace Dovelane;

/// <summary>The bag sizes that can be bought, keyed "Inventory_{size}".</summary>
public sealed class InventoryData : IInventory
{
    public const string KeyPrefix = "Inventory_";

    public Dictionary<string, InventoryInfo> inventoryInfo = [];

    public void UpdateInventoryInfo(Dictionary<string, InventoryInfo>? data) => TableMap.Replace(ref inventoryInfo, data);

    /// <summary>
    /// Size 20 looks up "Inventory_20"; an unlisted size gives null.
    /// </summary>
    public InventoryInfo? GetInventoryInfo(int amount) =>
        amount <= 0 ? null : inventoryInfo.GetValueOrDefault(KeyPrefix + amount.ToString(CultureInfo.InvariantCulture));
}
