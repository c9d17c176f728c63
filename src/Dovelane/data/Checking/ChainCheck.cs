/*
 * Checks the merge links of the item table in two passes that share only the problem list.
 * FindCycles follows Merge from each item and reports a path that comes back to itself.
 * FindUnreachableChains spreads out from the items Sources lists and reports each chain, meaning
 * the items with one TypeName, of which nothing was reached. Both remember the keys they have
 * visited, so they end even on tables whose merges loop.
 */
namespace Dovelane;

/// <summary>Merges must end, and every chain must be obtainable: made by a producer, given as a reward or sold, or merged into.</summary>
internal static class ChainCheck
{
    public static void Run(DataAssistantS data, List<DataProblem> problems)
    {
        FindCycles(data.itemData.itemInfo, problems);
        FindUnreachableChains(data.itemData, Sources(data), problems);
    }

    private static void FindCycles(Dictionary<string, ItemDataInfo> items, List<DataProblem> problems)
    {
        // Keys walked from earlier starts. Stopping at them reports a loop once, however many
        // items lead into it.
        var finished = new HashSet<string>();
        foreach (var start in items.Keys)
        {
            var path = new List<string>();
            var key = start;
            // A Merge that names no item ends the walk without a problem. It must not be null,
            // since ContainsKey throws on a null key.
            while (items.ContainsKey(key) && !finished.Contains(key))
            {
                var loop = path.IndexOf(key);
                if (loop >= 0)
                {
                    // Only the loop is shown, not the way into it: with A -> B -> C -> B the path
                    // is A, B, C and loop is 1, giving "B -> C -> B".
                    var cycle = string.Join(" -> ", path[loop..].Append(key));
                    problems.Add(new DataProblem(DataAssistantS.PATH_ITEM_DATA, key, nameof(ItemDataInfo.Merge), $"merges go round: {cycle}"));
                    break;
                }

                path.Add(key);
                key = items[key].Merge;
            }

            // Added after the walk, not during it; otherwise the loop condition would stop at a
            // repeated key before IndexOf could find it.
            finished.UnionWith(path);
        }
    }

    /// <summary>The items a player can be given without merging: what producers make, every producer itself, rewards and offers.</summary>
    private static IEnumerable<string> Sources(DataAssistantS data) =>
        data.producerData.reachingProduct.Values.SelectMany(p => p.Items)
            .Concat(data.producerData.disposableProduct.Values.SelectMany(p => p.Items.Concat(p.Consumed)))
            .Concat(data.producerData.chestProduct.Values.SelectMany(p => p.Items))
            .Concat(data.itemData.itemInfo.Values.Where(i => i.ChipType is >= Chip.Type.Chest).Select(i => i.Name))
            .Concat(data.levelData.levelInfo.Values.SelectMany(l => l.Reward))
            .Concat(data.questData.questInfo.Values.SelectMany(q => q.Reward))
            .Concat(data.storeData.flashSaleInfo.Values.Select(s => s.Name))
            .Concat(data.storeData.shopInfo.Values.SelectMany(s => s.ItemKey))
            .Concat(data.storeData.shopInAppInfo.Values.SelectMany(s => s.ItemKey));

    private static void FindUnreachableChains(ItemData items, IEnumerable<string> sources, List<DataProblem> problems)
    {
        var reached = new HashSet<string>();
        // Rewards and offers also name currencies, which are no items; dropping unknown keys here
        // and below keeps the lookup by key from throwing.
        var open = new Stack<string>(sources.Where(items.itemInfo.ContainsKey));
        while (open.TryPop(out var key))
        {
            if (!reached.Add(key))
            {
                continue;
            }

            var item = items.itemInfo[key];
            // Follows the two spawn links as well, which FindCycles leaves out.
            foreach (var next in new[] { item.Merge, item.MergeSpawn1, item.MergeSpawn2 }.Where(items.itemInfo.ContainsKey))
            {
                open.Push(next);
            }
        }

        // One reached item is enough to count its whole chain as obtainable.
        var reachedChains = reached.Select(k => items.itemInfo[k].TypeName).ToHashSet();
        foreach (var first in items.itemInfo.Values.GroupBy(i => i.TypeName).Select(g => g.First()))
        {
            if (!reachedChains.Contains(first.TypeName))
            {
                problems.Add(new DataProblem(DataAssistantS.PATH_ITEM_DATA, first.Name, nameof(ItemDataInfo.TypeName),
                    $"no producer, reward, offer or merge gives any item of the chain {first.TypeName}"));
            }
        }
    }
}
