/*
 * Answers questions about items from two dictionaries, which the Update methods pass to
 * TableMap.Replace. Direct lookups build a chip key from type and level, while searches by
 * producer key, type count or merge result scan all the item records. The producer questions build
 * on each other: producerLevel calls IsProducerType, which calls GetChipType.
 */
namespace Dovelane;

/// <summary>The item catalogue and the tap values.</summary>
public sealed class ItemData : IItem
{
    public Dictionary<string, ItemDataInfo> itemInfo = [];
    public Dictionary<string, ItemTapInfo> tapInfo = [];

    /// <summary>The mode an item belongs to, by the names its records use.</summary>
    public enum EventKeyType
    {
        MAIN = 0,
        EVENT_APPLE = 1,
    }

    public void UpdateItemData(Dictionary<string, ItemDataInfo>? data) => TableMap.Replace(ref itemInfo, data);

    public void UpdateItemTapData(Dictionary<string, ItemTapInfo>? data) => TableMap.Replace(ref tapInfo, data);

    public ItemDataInfo? GetItemDataInfo(string _type, int _level) =>
        string.IsNullOrEmpty(_type) ? null : itemInfo.GetValueOrDefault(ChipKey.Make(_type, _level));

    /// <summary>
    /// Finds the item that refers to a producer record. The chip type picks the column to compare,
    /// and the first match in the dictionary's enumeration order wins; other chip types give null.
    /// </summary>
    public ItemDataInfo? GetItemDataInfo(string key, Chip.Type chipType)
    {
        if (string.IsNullOrEmpty(key))
        {
            return null;
        }

        Func<ItemDataInfo, string>? column = chipType switch
        {
            Chip.Type.Chest => i => i.Chest,
            Chip.Type.DisposableProduct => i => i.DisposableProduct,
            Chip.Type.ReachingAndSelfProduct or Chip.Type.ReachingProduct => i => i.ReachingProduct,
            Chip.Type.SelfReachingProduct => i => i.SelfReachingProduct,
            _ => null,
        };
        return column is null ? null : itemInfo.Values.FirstOrDefault(i => column(i) == key);
    }

    public ItemTapInfo? GetItemTapInfo(string key) => TableMap.Find(tapInfo, key);

    public int GetItemCount(string key) =>
        string.IsNullOrEmpty(key) ? 0 : itemInfo.Values.Count(i => i.TypeName == key);

    public int GetChipType(string _type, int _level)
    {
        var key = ChipKey.Make(_type, _level);
        if (itemInfo.TryGetValue(key, out var info))
        {
            return (int)info.ChipType;
        }

        // With no record, the key's own text decides: one containing "HiddenBox" is a hidden box,
        // anything else a plain item.
        return key.Contains(nameof(Chip.Type.HiddenBox), StringComparison.Ordinal) ? (int)Chip.Type.HiddenBox : (int)Chip.Type.Item;
    }

    /// <summary>
    /// Tests the numeric values of Chip.Type, so renumbering that enum changes which items count as
    /// producers.
    /// </summary>
    public bool IsProducerType(string _type, int _level) => GetChipType(_type, _level) is >= 3 and <= 7;

    /// <summary>
    /// Tries levels 1 up to the type's record count, so it relies on levels numbered from 1 without
    /// gaps; 0 means no producer.
    /// </summary>
    public int producerLevel(string _type)
    {
        var count = GetItemCount(_type);
        for (var level = 1; level <= count; level++)
        {
            if (IsProducerType(_type, level))
            {
                return level;
            }
        }

        return 0;
    }

    /// <summary>
    /// Lists the items of other types whose merge result belongs to this type; merges within the
    /// type are left out.
    /// </summary>
    public List<ItemDataInfo> FromMerge(string _type) =>
        string.IsNullOrEmpty(_type)
            ? []
            : [.. itemInfo.Values.Where(i => i.Merge.Length > 0 && ChipKey.TypeOf(i.Merge) == _type && i.TypeName != _type)];
}
