/*
 * Finds item and tap records by key or by chain and level; record lookups may return null, so
 * callers must check.
 */
namespace Dovelane;

/// <summary>Lookups on the item catalogue.</summary>
public interface IItem
{
    ItemDataInfo? GetItemDataInfo(string _type, int _level);

    ItemDataInfo? GetItemDataInfo(string key, Chip.Type chipType);

    ItemTapInfo? GetItemTapInfo(string key);

    int GetItemCount(string key);

    int GetChipType(string _type, int _level);

    bool IsProducerType(string _type, int _level);

    int producerLevel(string _type);

    List<ItemDataInfo> FromMerge(string _type);
}
