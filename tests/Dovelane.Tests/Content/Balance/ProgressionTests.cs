/*
 * Checks that the shipped tables let a player advance: orders and quests link onwards from record
 * 1000, early rewards and stars cover what they must, and levels, bag slots and prices rise.
 * Reach, the shared search, follows the ids that a record opens. Several tests read records by
 * position, so the order of the records in the order, quest, level and bag tables matters as well
 * as their content. The last tests check the keys and the store values that are expected by name.
 */
using System.Globalization;
using System.Text.Json;

namespace Dovelane.Tests.Content.Balance;

/// <summary>The shipped orders, quests, levels, bag and store let a new player progress, and hold the records the game looks up by name.</summary>
public sealed class ProgressionTests
{
    /// <summary>
    /// The last number is a minimum, so the chains may grow without a change here.
    /// </summary>
    [Theory]
    [InlineData("Info_Mission_Main.json", "Mission_", "CompleteOpenMission", 60)]
    [InlineData("Info_Quest.json", "Quest_", "CompleteOpenQuest", 30)]
    public void TheChainFrom1000ReachesEnoughRecordsThroughItsLinks(string fileName, string prefix, string links, int least)
    {
        var byKey = ShippedTables.Records(fileName).ToDictionary(r => r.Key, r => r.Value, StringComparer.Ordinal);
        // Reach builds keys from ids, so each key must be the prefix followed by the record's own
        // Id, such as "Mission_1010" for 1010.
        Assert.All(byKey, r => Assert.Equal(prefix + r.Value.Int("Id").ToString(CultureInfo.InvariantCulture), r.Key));

        var reached = Reach(byKey, prefix, links);

        Assert.True(reached.Count >= least, $"only {reached.Count} records are reached from 1000");
        // Reach passes silently over ids without a record, so the links of the reached records are
        // checked again here to expose dangling ones.
        Assert.DoesNotContain(reached.SelectMany(id => byKey[prefix + id].Ints(links)), id => !byKey.ContainsKey(prefix + id));
    }

    [Fact]
    public void TheEventQuestIsReachedFromTheQuestChainAndOpensAgain()
    {
        var quests = ShippedTables.Records("Info_Quest.json").ToDictionary(r => r.Key, r => r.Value, StringComparer.Ordinal);
        var reached = Reach(quests, "Quest_", "CompleteOpenQuest");

        var events = reached.Select(id => quests["Quest_" + id]).Where(q => q.Text("CompleteAreaKey") == "EventApple").ToList();

        // Exactly one reachable quest may belong to the event area; none or two would fail.
        var eventQuest = Assert.Single(events);
        // The quest opens again by listing its own Id among those it opens. Reach still ends,
        // because it remembers the ids it has seen.
        Assert.Contains(eventQuest.Int("Id"), eventQuest.Ints("CompleteOpenQuest"));
        Assert.True(quests.Values.Select(q => q.Text("CompleteAreaKey")).Where(a => a != "EventApple").Distinct().Count() >= 3);
    }

    [Fact]
    public void TheFirstOrdersAskForLowChipsOfTheFirstProducer()
    {
        var orders = ShippedTables.Records("Info_Mission_Main.json").ToDictionary(r => r.Key, r => r.Value, StringComparer.Ordinal);
        // Single throws if the ToolBox_01 record is missing or doubled.
        var firstProducts = ShippedTables.Records("Info_ReachingProduct.json").Single(r => r.Key == "ToolBox_01").Value.Strings("Items").ToHashSet();

        foreach (var id in new[] { 1000, 1010, 1020 })
        {
            var wanted = orders["Mission_" + id.ToString(CultureInfo.InvariantCulture)].Strings("NeedItem");
            Assert.NotEmpty(wanted);
            // A wanted chip passes if level 1 of its chain comes straight from ToolBox_01 and its
            // own level is at most 3. With Tools_01 among the products, Tools_03 passes and
            // Tools_04 fails.
            Assert.All(wanted, k => Assert.True(firstProducts.Contains(ShippedTables.ChipKey(ShippedTables.ChainOf(k), 1)) && int.Parse(k.Split('_')[1], CultureInfo.InvariantCulture) <= 3, $"order {id} asks for {k}"));
        }
    }

    [Fact]
    public void TheFirstProducerHoldsTheTutorialsTapsAndMakesItsChips()
    {
        var toolBox = ShippedTables.Records("Info_ReachingProduct.json").Single(r => r.Key == "ToolBox_01").Value;

        // The guided taps come to eight in all, and the last tap step still needs a charge left.
        Assert.True(toolBox.Int("MaxAmount") >= 9, $"ToolBox_01 holds {toolBox.Int("MaxAmount")} charges");
        Assert.Contains("Tools_01", toolBox.Strings("Items"));
        Assert.Contains("WorkGloves_01", toolBox.Strings("Items"));
        Assert.Equal("ToolBox_01", ShippedTables.Items()["ToolBox_01"].Text("ReachingProduct"));
    }

    [Fact]
    public void TheFirstTwoQuestsPayTheWayToLevelTwoWhichGivesAPurpleChest()
    {
        // Maps each tap record to its value, which is the experience that an XP chip pays.
        var taps = ShippedTables.Records("Info_ItemTap.json").ToDictionary(r => r.Key, r => r.Value.Int("Value"), StringComparer.Ordinal);
        var items = ShippedTables.Items();
        var quests = ShippedTables.Records("Info_Quest.json").ToDictionary(r => r.Key, r => r.Value, StringComparer.Ordinal);
        var level2 = ShippedTables.Records("Info_Level.json").Single(r => r.Key == "Level_2").Value;

        // Each reward key leads to its item, the item's ItemTap to a tap record, and that to the
        // value. SelectMany keeps duplicates, so a chip listed twice in the rewards is paid twice.
        var experience = new[] { "Quest_1000", "Quest_1010" }.SelectMany(q => quests[q].Strings("Reward"))
            .Where(k => ShippedTables.ChainOf(k) == "XP").Sum(k => taps[items[k].Text("ItemTap")]);

        Assert.True(experience >= level2.Int("Exp"), $"the first quests pay {experience} of {level2.Int("Exp")} experience");
        Assert.Contains(level2.Strings("Reward"), k => ShippedTables.ChainOf(k) == "PurpleChest");
    }

    [Fact]
    public void PricesRiseWithLevelInEveryPlainItemChain()
    {
        // Only items whose Type is 0 are compared; the others are left out of the price rule.
        var chains = ShippedTables.Items().Values.Where(i => i.Int("Type") == 0).GroupBy(i => i.Text("TypeName"));

        foreach (var chain in chains)
        {
            var levels = chain.OrderBy(i => i.Int("Level", 1)).ToList();
            foreach (var field in new[] { "SaleGold", "UnlockJewel", "BubbleUnlockJewel" })
            {
                var prices = levels.Select(i => i.Int(field)).ToList();
                // Neighbouring prices may be equal, but the last must exceed the first: 1, 1, 2
                // passes and 2, 2, 2 fails. A chain with a single level would fail too, as its
                // first price is also its last.
                Assert.True(prices.Zip(prices.Skip(1)).All(p => p.First <= p.Second) && prices[^1] > prices[0], $"{chain.Key} {field}: {string.Join(", ", prices)}");
            }
        }
    }

    [Fact]
    public void EachQuestCostsNoMoreStarsThanTheOrdersBeforeItPay()
    {
        // The stars are kept in table order, because Take below treats that order as the order of
        // play.
        var orders = ShippedTables.Records("Info_Mission_Main.json").Select(r => r.Value.Int("RewardCoin")).ToList();
        // The event quest is left out, so it takes up no position in the count of quests below.
        var quests = ShippedTables.Records("Info_Quest.json").Select(r => r.Value).Where(q => q.Text("CompleteAreaKey") != "EventApple").ToList();
        Assert.All(orders, stars => Assert.True(stars > 0));

        var spent = 0;
        for (var k = 0; k < quests.Count; k++)
        {
            spent += quests[k].Int("NeedCoin");
            // Quest k is met after the first order and then two more orders per quest.
            var paid = orders.Take(1 + (2 * k)).Sum();
            // Both sides are running totals, so stars left over from earlier orders count for
            // later quests. For k = 2, the first 1 + 4 = 5 orders must cover the first three
            // quests together. If the orders run out, Take returns what there is and the paid sum
            // stops growing.
            Assert.True(spent <= paid, $"quest {quests[k].Int("Id")} brings the spending to {spent} stars after {paid} were paid");
        }
    }

    [Fact]
    public void LevelsNeedRisingExperienceAndPayRewards()
    {
        var levels = ShippedTables.Records("Info_Level.json").ToList();

        Assert.True(levels.Count >= 40);
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i].Value;
            // The position fixes the level, so the table must start at Level_1 and run on without
            // gaps or reordering.
            Assert.Equal("Level_" + (i + 1).ToString(CultureInfo.InvariantCulture), levels[i].Key);
            Assert.Equal(i + 1, level.Int("Level"));
            // The first level is exempt from these checks. The second needs at least 1 experience,
            // and from the third on each needs no less than the one before; equal amounts pass.
            if (i > 0)
            {
                Assert.NotEmpty(level.Strings("Reward"));
                Assert.InRange(level.Strings("Reward").Count, 1, 3);
                Assert.True(level.Int("Exp") >= (i > 1 ? levels[i - 1].Value.Int("Exp") : 1), $"{levels[i].Key} needs less than the level before");
            }
        }

        // Equal steps would satisfy the loop, so this also demands real growth: the last level
        // must need more than ten times what level 2 needs.
        Assert.True(levels[^1].Value.Int("Exp") > 10 * levels[1].Value.Int("Exp"));
    }

    [Fact]
    public void BagSlotsAreSoldInOrderAtRisingPrices()
    {
        var bag = ShippedTables.Records("Info_Inventory.json").ToList();
        var sizes = bag.Select(b => b.Value.Int("Amount")).ToList();

        // The sizes must go up by one per record from the first, which the next line fixes at 6:
        // 6, 7, 8 passes, while 6, 8 fails.
        Assert.Equal(Enumerable.Range(sizes[0], sizes.Count), sizes);
        Assert.Equal(6, sizes[0]);
        Assert.All(bag, b => Assert.Equal("Inventory_" + b.Value.Int("Amount").ToString(CultureInfo.InvariantCulture), b.Key));
        // The prices must already be in sorted order; equal neighbours are allowed.
        Assert.Equal(bag.Select(b => b.Value.Int("Gold")).Order(), bag.Select(b => b.Value.Int("Gold")));
    }

    [Theory]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_BoardExpand_0")]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_StarterPack_1")]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_LimitedTime_0")]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_LimitedTime_1")]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_LimitedTime_2")]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_LimitedTime_3")]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_EnergyBooster_0")]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_Energy30min_0")]
    [InlineData("Info_Shop.json", "Shop_EventBoardExpand_0")]
    [InlineData("Info_Quest.json", "Quest_1000")]
    [InlineData("Info_Quest.json", "Quest_1070")]
    [InlineData("Info_Mission_Main.json", "Mission_1000")]
    [InlineData("Info_Mission_Main.json", "Mission_1010")]
    [InlineData("Info_Mission_Main.json", "Mission_1020")]
    [InlineData("Info_Item.json", "WorkGloves_01")]
    [InlineData("Info_Item.json", "Tools_01")]
    [InlineData("Info_Chest.json", "PurpleChest_01")]
    [InlineData("Info_Chest.json", "BrownChest_01")]
    [InlineData("Info_DisposableProduct.json", "Bank_01")]
    public void ARecordTheGameLooksUpByNameExists(string fileName, string key)
    {
        // SingleOrDefault throws if two records share the key, so this checks uniqueness as well
        // as presence.
        var record = ShippedTables.Records(fileName).SingleOrDefault(r => r.Key == key);

        Assert.True(record.Key == key, $"{fileName} has no {key}");
        // Splitting into at most two parts keeps later underscores. "Quest_1000" becomes "1000",
        // and "Shop_InApp_StarterPack_1" becomes "InApp_StarterPack_1", which loses its "InApp_"
        // below. "Tools_01" stays whole, since Tools is not one of the three prefixes.
        var name = key.Split('_', 2) is [("Shop" or "Quest" or "Mission"), var rest] ? rest : key;
        // Name is compared only where the record has one; a record without it passes on its key
        // alone.
        if (record.Value.TryGetProperty("Name", out var stored))
        {
            Assert.Equal(name.StartsWith("InApp_", StringComparison.Ordinal) ? name["InApp_".Length..] : name, stored.GetString());
        }
    }

    [Fact]
    public void TheStoreUsesKnownTabsAndCurrenciesAndSellsEveryRealMoneyGood()
    {
        // A new tab in either store table must be added here, or the check below fails.
        string[] tabs = ["DailyDeals", "FlashSale", "Boxes", "EventSale_Apple", "EventSale", "LimitedTimeSpecial", "LimitedTime", "Diamonds", "Coins", "Energy", "LobbyStarterPack_0", "LobbyBoosterPack_0"];
        string[] goods = ["Coin", "Jewel", "Halvex_05", "ToolBox_04", "Tools_08", "Energy_05", "TimeSkip_07", "TimeSkip_08", "TimeSkip_09", "CleaningBox_07", "CleaningTool_10", "TimeSkip_05"];
        var shop = ShippedTables.Records("Info_Shop.json").Select(r => r.Value).ToList();
        var inApp = ShippedTables.Records("Info_Shop_InApp.json").Select(r => r.Value).ToList();

        Assert.All(shop.Concat(inApp), s => Assert.Contains(s.Text("TabID"), tabs));
        Assert.All(shop, s => Assert.Contains(s.Text("PurchaseType"), new[] { "Free", "Coins", "Diamond" }));
        Assert.All(inApp, s => Assert.True(s.Text("InAppKey").Length > 0 && s.GetProperty("InAppUSD").GetDouble() > 0, s.Text("Name")));
        Assert.Contains(shop, s => s.Text("TabID") == "DailyDeals" && s.Text("PurchaseType") == "Free" && s.Int("PurchaseCount") >= 1);
        Assert.Equal(6, shop.Count(s => s.Text("TabID") == "FlashSale"));
        // At least as many flash sale records must be open at level 1 as there are FlashSale
        // entries in the shop, which is six.
        Assert.True(ShippedTables.Records("Info_FlashSale.json").Count(f => f.Value.Int("AppearStartLevel") <= 1) >= 6);
        // Except removes what the real-money products sell, so anything left over is a good that
        // nobody sells. Products may hold further goods without failing.
        Assert.Empty(goods.Except(inApp.SelectMany(s => s.Strings("ItemKey"))));
    }

    /// <summary>
    /// Searches breadth first from id 1000 and returns each id that has a record once, in the order
    /// visited. The result is empty if record 1000 does not exist.
    /// </summary>
    private static List<int> Reach(Dictionary<string, JsonElement> byKey, string prefix, string links)
    {
        var reached = new List<int>();
        // The start counts as seen from the beginning, so a link back to 1000 does not queue it
        // again.
        var seen = new HashSet<int> { 1000 };
        var frontier = new Queue<int>([1000]);
        while (frontier.TryDequeue(out var id))
        {
            // An id without a record is left out of the result and not reported; callers that care
            // must check the links themselves.
            if (!byKey.TryGetValue(prefix + id.ToString(CultureInfo.InvariantCulture), out var record))
            {
                continue;
            }

            reached.Add(id);
            // The filter has a side effect: seen.Add marks an id as it is queued and returns false
            // for one already marked. Two records that open the same id therefore queue it once,
            // and circular links cannot keep the loop running.
            foreach (var next in record.Ints(links).Where(seen.Add))
            {
                frontier.Enqueue(next);
            }
        }

        return reached;
    }
}
