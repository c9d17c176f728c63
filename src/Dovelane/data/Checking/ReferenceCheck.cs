/*
 * Walks the loaded tables and looks up the keys their records name in the tables those keys point
 * to. Run expects the tables to be filled already. It wraps the caller's list in one
 * ReferenceCheckContext and hands it the references by shape: single keys to In, key lists to
 * Items, id lists to Ids and shop offers to Offer. A broken reference becomes a DataProblem
 * appended to that list, in the order of the loops, and the walk goes on.
 */
using System.Globalization;

namespace Dovelane;

/// <summary>Every key one table names must exist in the table it points to.</summary>
internal static class ReferenceCheck
{
    public static void Run(DataAssistantS data, List<DataProblem> problems)
    {
        var items = data.itemData.itemInfo;
        var producers = data.producerData;
        var check = new ReferenceCheckContext(problems);

        foreach (var (key, item) in items)
        {
            var file = DataAssistantS.PATH_ITEM_DATA;
            // In passes over an empty key, so an item that names no merge result, spawn or
            // producer is not reported. Items are looked up by their Name, because the loader keys
            // that map by it.
            check.In(file, key, nameof(item.Merge), item.Merge, items, DataAssistantS.PATH_ITEM_DATA);
            check.In(file, key, nameof(item.MergeSpawn1), item.MergeSpawn1, items, DataAssistantS.PATH_ITEM_DATA);
            check.In(file, key, nameof(item.MergeSpawn2), item.MergeSpawn2, items, DataAssistantS.PATH_ITEM_DATA);
            check.In(file, key, nameof(item.Chest), item.Chest, producers.chestProduct, DataAssistantS.PATH_CHEST_PRODUCT_DATA);
            check.In(file, key, nameof(item.DisposableProduct), item.DisposableProduct, producers.disposableProduct, DataAssistantS.PATH_DISPOSABLE_PRODUCT_DATA);
            // ReachingProduct and SelfReachingProduct share one table, so both are looked up in
            // the same map and differ only in the field a problem names.
            check.In(file, key, nameof(item.ReachingProduct), item.ReachingProduct, producers.reachingProduct, DataAssistantS.PATH_REACHING_PRODUCT_DATA);
            check.In(file, key, nameof(item.SelfReachingProduct), item.SelfReachingProduct, producers.reachingProduct, DataAssistantS.PATH_REACHING_PRODUCT_DATA);
            check.In(file, key, nameof(item.ItemTap), item.ItemTap, data.itemData.tapInfo, DataAssistantS.PATH_ITEM_TAP_DATA);
        }

        foreach (var (key, p) in producers.reachingProduct)
        {
            check.Items(DataAssistantS.PATH_REACHING_PRODUCT_DATA, key, nameof(p.Items), p.Items, items);
        }

        foreach (var (key, p) in producers.disposableProduct)
        {
            check.Items(DataAssistantS.PATH_DISPOSABLE_PRODUCT_DATA, key, nameof(p.Items), p.Items, items);
            check.Items(DataAssistantS.PATH_DISPOSABLE_PRODUCT_DATA, key, nameof(p.Consumed), p.Consumed, items);
        }

        foreach (var (key, p) in producers.chestProduct)
        {
            check.Items(DataAssistantS.PATH_CHEST_PRODUCT_DATA, key, nameof(p.Items), p.Items, items);
        }

        foreach (var (key, level) in data.levelData.levelInfo)
        {
            // A reward may name a currency instead of an item. The predicate lets such names
            // through before the item lookup, which would otherwise report them.
            check.Items(DataAssistantS.PATH_LEVEL_DATA, key, nameof(level.Reward), level.Reward, items, DataChecker.IsRewardCurrency);
        }

        foreach (var (key, quest) in data.questData.questInfo)
        {
            check.Items(DataAssistantS.PATH_QUEST_DATA, key, nameof(quest.Reward), quest.Reward, items, DataChecker.IsRewardCurrency);
            // Quests point to each other by number while the table is keyed by text, so Ids builds
            // the key from the prefix before the lookup in this same table.
            check.Ids(DataAssistantS.PATH_QUEST_DATA, key, nameof(quest.CompleteOpenQuest), quest.CompleteOpenQuest, data.questData.questInfo, QuestData.keyPrefix);
        }

        foreach (var (key, order) in data.missionData.missionInfo)
        {
            // No currency predicate here: what an order needs must be an item, while its reward
            // below may also be a currency.
            check.Items(DataAssistantS.PATH_MISSION_MAIN_DATA, key, nameof(order.NeedItem), order.NeedItem, items);
            check.Items(DataAssistantS.PATH_MISSION_MAIN_DATA, key, nameof(order.RewardItem), order.RewardItem, items, DataChecker.IsRewardCurrency);
            check.Ids(DataAssistantS.PATH_MISSION_MAIN_DATA, key, nameof(order.CompleteOpenMission), order.CompleteOpenMission, data.missionData.missionInfo, MissionData.keyPrefix);
        }

        foreach (var (key, order) in data.missionEventAppleData.missionInfo)
        {
            // An event order needs a single item. Wrapping it in a list sends it through Items,
            // which reports an empty key, where In would pass over it.
            check.Items(DataAssistantS.PATH_MISSION_EVENT_APPLE_DATA, key, nameof(order.NeedItem), [order.NeedItem], items);
            check.Ids(DataAssistantS.PATH_MISSION_EVENT_APPLE_DATA, key, nameof(order.CompleteOpenQuest), order.CompleteOpenQuest, data.missionEventAppleData.missionInfo, MissionEventAppleData.keyPrefix);
        }

        foreach (var (key, sale) in data.storeData.flashSaleInfo)
        {
            // The sale's Name is looked up, and the record's own key only tells where the problem
            // is.
            check.In(DataAssistantS.PATH_FLASHSALE_DATA, key, nameof(sale.Name), sale.Name, items, DataAssistantS.PATH_ITEM_DATA);
        }

        foreach (var (key, shop) in data.storeData.shopInfo)
        {
            check.Offer(DataAssistantS.PATH_SHOP_DATA, key, shop.TabID, shop.ItemKey, shop.ItemCount, items);
        }

        foreach (var (key, shop) in data.storeData.shopInAppInfo)
        {
            check.Offer(DataAssistantS.PATH_SHOP_INAPP_DATA, key, shop.TabID, shop.ItemKey, shop.ItemCount, items);
        }
    }

    /// <summary>
    /// Builds a table key from a numeric id: prefix "P" and id 12 give "P12", with no padding. The
    /// invariant culture keeps the key the same on machines with other regional settings.
    /// </summary>
    internal static string IdKey(string prefix, int id) => prefix + id.ToString(CultureInfo.InvariantCulture);
}
