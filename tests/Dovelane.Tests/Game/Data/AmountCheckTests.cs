/*
 * Checks the rules DataChecker applies to amounts and draw weights. Each test changes a temporary
 * set of tables through PatchedTables, runs the checker on that folder and compares what it
 * reports. The unpatched tables must have no problems of their own, because the tests expect the
 * patched fault alone or an empty result.
 */
namespace Dovelane.Tests.Game.Data;

public sealed class AmountCheckTests
{
    /// <summary>
    /// An amount is reported when it is negative or above 1,000,000,000, and the wording depends on
    /// its role: a negative price pays the player, a negative reward takes from them. List entries
    /// are also summed: three Coin counts of 900,000,000 each pass alone but make 2,700,000,000,
    /// more than int.MaxValue (2,147,483,647).
    /// </summary>
    [Theory]
    [InlineData("Info_ItemTap.json", "Gold_01", """{"Value": -5}""", "Value: is -5: negative, a reward that takes from the player")]
    [InlineData("Info_ItemTap.json", "Gold_01", """{"Value": 1000000001}""", "Value: is 1,000,000,001, above 1,000,000,000: it could overflow a currency")]
    [InlineData("Info_Item.json", "Tools_01", """{"SaleGold": 2147483647}""", "SaleGold: is 2,147,483,647, above 1,000,000,000")]
    [InlineData("Info_Item.json", "Tools_01", """{"UnlockJewel": -3}""", "UnlockJewel: is -3: negative, a price that pays the player")]
    [InlineData("Info_Item.json", "Tools_02", """{"BubbleUnlockJewel": -1}""", "BubbleUnlockJewel: is -1: negative, a price that pays the player")]
    [InlineData("Info_Item.json", "Tools_02", """{"UnlockReward": -2}""", "UnlockReward: is -2: negative, a reward that takes")]
    [InlineData("Info_ReachingProduct.json", "ToolBox_01", """{"SpeedUpJewel": [3, -4]}""", "SpeedUpJewel: is -4: negative, a price")]
    [InlineData("Info_Chest.json", "Tools_03", """{"SpeedUpJewel": -2}""", "SpeedUpJewel: is -2: negative, a price")]
    [InlineData("Info_DisposableProduct.json", "Trash_01", """{"SpeedUpJewel": 1500000000}""", "SpeedUpJewel: is 1,500,000,000, above")]
    [InlineData("Info_Level.json", "Level_2", """{"Exp": -10}""", "Exp: is -10: negative, a price that pays the player")]
    [InlineData("Info_Inventory.json", "Inventory_7", """{"Gold": -120}""", "Gold: is -120: negative, a price that pays the player")]
    [InlineData("Info_Collection.json", "Shell", """{"CollectionJewel": -10}""", "CollectionJewel: is -10: negative, a reward")]
    [InlineData("Info_Quest.json", "Quest_1001", """{"NeedCoin": -4}""", "NeedCoin: is -4: negative, a price that pays the player")]
    [InlineData("Info_Mission_Main.json", "Mission_1000", """{"RewardCoin": -1}""", "RewardCoin: is -1: negative, a reward")]
    [InlineData("Info_Mission_EventApple.json", "EventAppleQuest_1000", """{"RewardEventXP": 2000000000}""", "RewardEventXP: is 2,000,000,000, above")]
    [InlineData("Info_FlashSale.json", "FlashSale_1", """{"DiamondCost": -8}""", "DiamondCost: is -8: negative, a price that pays the player")]
    [InlineData("Info_Shop.json", "Shop_ToolsBox", """{"Cost": -30}""", "Cost: is -30: negative, a price that pays the player")]
    [InlineData("Info_Shop.json", "Shop_ToolsBox", """{"Cost_IncreasedMultiple": -2}""", "Cost_IncreasedMultiple: is -2: negative, a price")]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_Pack_1", """{"ItemKey": ["Coin", "Coin", "Coin"], "ItemCount": [900000000, 900000000, 900000000]}""", "ItemCount: sums to 2,700,000,000, past int.MaxValue")]
    public void AnAmountThatCouldMisbehaveIsTheOnlyProblem(string file, string record, string fields, string expected)
    {
        using var tables = new PatchedTables();
        tables.Patch(file, record, fields);

        // Single also fails on a second problem, so one bad amount must not set off other rules.
        var problem = Assert.Single(DataChecker.Check(tables.Path));

        // Only the start of the message is compared, so an expected text may stop early, as
        // "above" does, and the rest of the wording can change freely.
        Assert.StartsWith($"{file}: {record}: {expected}", problem.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The sum runs across records here, not within one list: three cells at 900,000,000 are each
    /// allowed, yet together they cost 2,700,000,000.
    /// </summary>
    [Fact]
    public void CellPricesEachBelowTheLimitCanStillSumPastIntMaxValue()
    {
        using var tables = new PatchedTables();
        foreach (var size in new[] { 6, 7, 8 })
        {
            // With two dollar signs, single braces are literal JSON and only double braces insert
            // a value.
            tables.Patch("Info_Inventory.json", $"Inventory_{size}", $$"""{"Amount": {{size}}, "Gold": 900000000}""");
        }

        // The fault belongs to no single record, so "-" takes the record's place. Comparing the
        // whole list also shows that no cell is reported on its own.
        Assert.Equal(["Info_Inventory.json: -: Gold: sums to 2,700,000,000, past int.MaxValue: it would overflow a currency"],
            DataChecker.Check(tables.Path).Select(p => p.ToString()));
    }

    /// <summary>
    /// For SaleGold, -1 marks an item that is not sold, so it passes although it is negative. The
    /// limit is inclusive: 1,000,000,000 passes, while 1,000,000,001 is reported elsewhere in this
    /// class.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1_000_000_000)]
    public void TheLimitItselfAndTheNotSoldMarkAreNoFault(int saleGold)
    {
        using var tables = new PatchedTables();
        tables.Patch("Info_Item.json", "Tools_01", $$"""{"SaleGold": {{saleGold}}, "UnlockJewel": 0}""");

        Assert.Empty(DataChecker.Check(tables.Path));
    }

    /// <summary>
    /// A negative weight counts as 0. In [3, -1] the 3 can still be drawn, so only the negative
    /// weight is reported; [0, -5] sums to 0, so the missing positive weight is reported instead,
    /// and just once.
    /// </summary>
    [Theory]
    [InlineData("Info_Chest.json", "Tools_03", """{"Probability": [0, 0]}""", "Probability: has no positive weight: the weights drawn from sum to 0")]
    [InlineData("Info_Chest.json", "Tools_03", """{"Probability": [3, -1]}""", "Probability: holds a negative weight; it counts as 0")]
    [InlineData("Info_DisposableProduct.json", "Trash_01", """{"Probability": [0]}""", "Probability: has no positive weight")]
    [InlineData("Info_ReachingProduct.json", "ToolBox_01", """{"Probability": [0, -5]}""", "Probability: has no positive weight")]
    public void WeightsThatDrawNothingOrCountForNothingAreReported(string file, string record, string fields, string expected)
    {
        using var tables = new PatchedTables();
        tables.Patch(file, record, fields);

        var problem = Assert.Single(DataChecker.Check(tables.Path));

        Assert.StartsWith($"{file}: {record}: {expected}", problem.ToString(), StringComparison.Ordinal);
    }
}
