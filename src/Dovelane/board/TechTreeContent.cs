namespace Dovelane;

/// <summary>
/// What the item chain viewer lists for a chip key: the items its chain produces, and the items that give
/// chips of its chain (producers and merges of other chains). Plain lookups over the tables.
/// </summary>
public static class TechTreeContent
{
    /// <summary>
    /// The products of the chain, from the record of the viewed level or, below the chain's first producer
    /// level, of that level; empty for a chain that never produces. Each key once, in table order.
    /// </summary>
    public static List<(string Type, int Level)> Products(IItem items, IProducer producers, string type, int level)
    {
        var result = new List<(string, int)>();
        var first = items.producerLevel(type);
        if (first < 1)
        {
            return result;
        }

        var at = Math.Max(level, first);
        if (items.GetItemDataInfo(type, at) is not { } record)
        {
            return result;
        }

        var keys = (Chip.Type)items.GetChipType(type, at) switch
        {
            Chip.Type.Chest => producers.GetChestProduct(record.Chest)?.Items ?? [],
            Chip.Type.DisposableProduct => producers.GetDisposableProduct(record.DisposableProduct) is { } d ? [.. d.Items, .. d.Consumed] : [],
            Chip.Type.ReachingAndSelfProduct => [.. producers.GetReachingProduct(record.ReachingProduct)?.Items ?? [], .. producers.GetReachingProduct(record.SelfReachingProduct)?.Items ?? []],
            Chip.Type.ReachingProduct => producers.GetReachingProduct(record.ReachingProduct)?.Items ?? [],
            Chip.Type.SelfReachingProduct => producers.GetReachingProduct(record.SelfReachingProduct)?.Items ?? [],
            _ => [],
        };
        foreach (var key in keys)
        {
            if (ChipKey.TrySplit(key, out var productType, out var productLevel) && !result.Contains((productType, productLevel)))
            {
                result.Add((productType, productLevel));
            }
        }

        return result;
    }

    /// <summary>
    /// The chains that give chips of <paramref name="type"/> in a game mode: the owners of its producers, then
    /// the chains whose merges yield it; each chain once at its lowest level, in the order first met.
    /// </summary>
    public static List<(string Type, int Level)> Sources(IItem items, IProducer producers, string type, GameModeKey mode)
    {
        var order = new List<string>();
        var lowest = new Dictionary<string, int>();
        var modeName = mode.ToString();

        void Add(ItemDataInfo? record)
        {
            if (record is null || record.EventKey != modeName)
            {
                return;
            }

            if (!lowest.TryGetValue(record.TypeName, out var known))
            {
                order.Add(record.TypeName);
                lowest[record.TypeName] = record.Level;
            }
            else if (record.Level < known)
            {
                lowest[record.TypeName] = record.Level;
            }
        }

        foreach (var (key, chipType) in producers.GetProducerOf(type))
        {
            Add(chipType switch
            {
                Chip.Type.Chest or Chip.Type.DisposableProduct => items.GetItemDataInfo(key, chipType),

                // A self-producing chain keeps its record in the same table, so the owner may sit in the other column.
                Chip.Type.ReachingProduct => items.GetItemDataInfo(key, chipType) ?? items.GetItemDataInfo(key, Chip.Type.SelfReachingProduct),
                _ => null,
            });
        }

        foreach (var record in items.FromMerge(type))
        {
            Add(record);
        }

        return [.. order.Select(t => (t, lowest[t]))];
    }
}
