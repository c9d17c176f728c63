/*
 * Walks the amount columns of the loaded tables and hands each value to one AmountCheckContext,
 * which holds the bounds and adds a DataProblem for each breach. Run goes through items,
 * producers, progress and store; that order decides only the order of the problems. The calls pass
 * the table's path, the record's key and the field's name, so a problem points at one cell.
 * AmountKind changes only the wording for a negative value, as prices and rewards share the same
 * bounds. The tables themselves are only read.
 */
namespace Dovelane;

/// <summary>
/// Prices, rewards, tap values and costs must move a balance the way they say and never overflow it: none is
/// negative, none is above <see cref="AmountCheckContext.Limit"/>, and what is paid together does not pass int.MaxValue.
/// </summary>
internal static class AmountCheck
{
    /// <summary>
    /// Expects loaded tables: DataChecker calls LoadAll first. Problems are appended to the list,
    /// which already holds those from loading and the earlier checks.
    /// </summary>
    public static void Run(DataAssistantS data, List<DataProblem> problems)
    {
        var check = new AmountCheckContext(problems);
        Items(data.itemData, check);
        Producers(data.producerData, check);
        Progress(data, check);
        Store(data.storeData, check);
    }

    private static void Items(ItemData items, AmountCheckContext check)
    {
        const string file = DataAssistantS.PATH_ITEM_DATA;
        foreach (var (key, item) in items.itemInfo)
        {
            // Goes to Large and not to Amount because a negative SaleGold has a meaning of its
            // own: -1 passes, as does exactly 1,000,000,000, while 1,000,000,001 is reported.
            check.Large(file, key, nameof(item.SaleGold), item.SaleGold);
            check.Amount(file, key, nameof(item.UnlockJewel), item.UnlockJewel, AmountKind.Price);
            check.Amount(file, key, nameof(item.BubbleUnlockJewel), item.BubbleUnlockJewel, AmountKind.Price);
            check.Amount(file, key, nameof(item.UnlockReward), item.UnlockReward, AmountKind.Reward);
        }

        // Tap values come from a table file of their own, so their problems carry a different path
        // from the items above.
        foreach (var (key, tap) in items.tapInfo)
        {
            check.Amount(DataAssistantS.PATH_ITEM_TAP_DATA, key, nameof(tap.Value), tap.Value, AmountKind.Reward);
        }
    }

    private static void Producers(ProducerData producers, AmountCheckContext check)
    {
        foreach (var (key, p) in producers.reachingProduct)
        {
            // SpeedUpJewel is a list for these producers, so its sum is checked too; the other two
            // kinds below hold a single number. Two entries of 1,000,000,000 pass, but three sum
            // to 3,000,000,000, past int.MaxValue (2,147,483,647), though each passes alone.
            check.Amounts(DataAssistantS.PATH_REACHING_PRODUCT_DATA, key, nameof(p.SpeedUpJewel), p.SpeedUpJewel, AmountKind.Price);
        }

        foreach (var (key, p) in producers.disposableProduct)
        {
            check.Amount(DataAssistantS.PATH_DISPOSABLE_PRODUCT_DATA, key, nameof(p.SpeedUpJewel), p.SpeedUpJewel, AmountKind.Price);
        }

        foreach (var (key, p) in producers.chestProduct)
        {
            check.Amount(DataAssistantS.PATH_CHEST_PRODUCT_DATA, key, nameof(p.SpeedUpJewel), p.SpeedUpJewel, AmountKind.Price);
        }
    }

    private static void Progress(DataAssistantS data, AmountCheckContext check)
    {
        foreach (var (key, level) in data.levelData.levelInfo)
        {
            // The experience a level needs is taken off when it is claimed: a price paid in experience.
            check.Amount(DataAssistantS.PATH_LEVEL_DATA, key, nameof(level.Exp), level.Exp, AmountKind.Price);
        }

        foreach (var (key, quest) in data.questData.questInfo)
        {
            check.Amount(DataAssistantS.PATH_QUEST_DATA, key, nameof(quest.NeedCoin), quest.NeedCoin, AmountKind.Price);
        }

        foreach (var (key, order) in data.missionData.missionInfo)
        {
            check.Amount(DataAssistantS.PATH_MISSION_MAIN_DATA, key, nameof(order.RewardCoin), order.RewardCoin, AmountKind.Reward);
        }

        // Event orders have their own file and pay two amounts, which are checked one by one and
        // not added together.
        foreach (var (key, order) in data.missionEventAppleData.missionInfo)
        {
            check.Amount(DataAssistantS.PATH_MISSION_EVENT_APPLE_DATA, key, nameof(order.RewardEventCoin), order.RewardEventCoin, AmountKind.Reward);
            check.Amount(DataAssistantS.PATH_MISSION_EVENT_APPLE_DATA, key, nameof(order.RewardEventXP), order.RewardEventXP, AmountKind.Reward);
        }

        foreach (var (key, chain) in data.collectionData.infoCollectionData)
        {
            check.Amount(DataAssistantS.PATH_COLLECTION_DATA, key, nameof(chain.CollectionJewel), chain.CollectionJewel, AmountKind.Reward);
        }

        const string inventory = DataAssistantS.PATH_INVENTORY_DATA;
        // The loop judges each cell alone, and the sum after it covers the column. There a
        // negative cell counts as 0, so a wrong sign cannot hide an overflow, and the cast to long
        // keeps the sum itself from overflowing.
        foreach (var (key, cell) in data.inventoryData.inventoryInfo)
        {
            check.Amount(inventory, key, nameof(cell.Gold), cell.Gold, AmountKind.Price);
        }

        // NOTE: a player who buys every cell pays the whole column.
        check.Sum(inventory, "-", nameof(InventoryInfo.Gold), data.inventoryData.inventoryInfo.Values.Sum(c => (long)Math.Max(0, c.Gold)));
    }

    private static void Store(StoreData store, AmountCheckContext check)
    {
        foreach (var (key, sale) in store.flashSaleInfo)
        {
            check.Amount(DataAssistantS.PATH_FLASHSALE_DATA, key, nameof(sale.CoinCost), sale.CoinCost, AmountKind.Price);
            check.Amount(DataAssistantS.PATH_FLASHSALE_DATA, key, nameof(sale.DiamondCost), sale.DiamondCost, AmountKind.Price);
        }

        foreach (var (key, shop) in store.shopInfo)
        {
            const string file = DataAssistantS.PATH_SHOP_DATA;
            check.Amount(file, key, nameof(shop.Cost), shop.Cost, AmountKind.Price);
            // The two increase columns are checked as plain numbers, with the same bounds as Cost;
            // the cost they lead to after several purchases is not worked out here.
            check.Amount(file, key, nameof(shop.Cost_IncreasedValue), shop.Cost_IncreasedValue, AmountKind.Price);
            check.Amount(file, key, nameof(shop.Cost_IncreasedMultiple), shop.Cost_IncreasedMultiple, AmountKind.Price);
            // The sum runs over the whole list without regard to which item each count belongs to.
            check.Amounts(file, key, nameof(shop.ItemCount), shop.ItemCount, AmountKind.Reward);
        }

        // Only the item counts are checked for in-app offers; no cost is read from this table.
        foreach (var (key, shop) in store.shopInAppInfo)
        {
            check.Amounts(DataAssistantS.PATH_SHOP_INAPP_DATA, key, nameof(shop.ItemCount), shop.ItemCount, AmountKind.Reward);
        }
    }
}
