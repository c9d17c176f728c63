/*
 * Checks the lookups ItemData offers over the loaded item tables: by chain and level, by producer
 * record, by derived type and by merge target. The expected values come from the Clean fixture
 * folder, so a change to those files can break tests here. Failed lookups are expected to give
 * null, 0 or an empty list and not to throw.
 */
namespace Dovelane.Tests.Game.Data;

public sealed class ItemDataTests
{
    /// <summary>
    /// Loaded anew for each test, because xUnit creates an instance per test, so the update test
    /// cannot affect the others.
    /// </summary>
    private readonly ItemData _items = DataFixture.Load().itemData;

    [Fact]
    public void TheCatalogueIsKeyedByNameInFileOrder()
    {
        Assert.Equal(
            ["ToolBox_01", "ToolBox_02", "Tools_01", "Tools_02", "Tools_03", "Shell_01", "Shell_02", "Trash_01", "Gold_01"],
            _items.itemInfo.Keys);
    }

    [Fact]
    public void FieldsAreReadByNameAndAbsentOnesKeepTheirDefaults()
    {
        var tools = _items.GetItemDataInfo("Tools", 1)!;

        Assert.Equal(3, tools.SaleGold); // written as a string of digits
        Assert.Equal("Tools_02", tools.Merge);
        Assert.Equal("Gold_01", tools.MergeSpawn1);
        Assert.Equal(5, tools.BubbleSpawnPer);
        // An absent SaleGold reads as -1, the mark for not sold, and not as 0; an absent text
        // field is empty and not null.
        Assert.Equal(-1, _items.GetItemDataInfo("Shell", 1)!.SaleGold);
        Assert.Equal("", tools.EventKey);
    }

    /// <summary>
    /// The chain and level form the key, so ("Tools", 2) finds Tools_02. An empty chain or a level
    /// the chain does not reach gives null.
    /// </summary>
    [Theory]
    [InlineData("Tools", 2, "Tools_02")]
    [InlineData("", 1, null)]
    [InlineData("Tools", 9, null)]
    public void LooksAnItemUpByChainAndLevel(string type, int level, string? expected) =>
        Assert.Equal(expected, _items.GetItemDataInfo(type, level)?.Name);

    /// <summary>
    /// Levels are padded to two digits but never cut: 7 becomes 07 and 123 stays 123. TrySplit has
    /// to reverse Make for each of them.
    /// </summary>
    [Theory]
    [InlineData("Shell", 7, "Shell_07")]
    [InlineData("Shell", 10, "Shell_10")]
    [InlineData("Flower", 123, "Flower_123")]
    public void ChipKeysHaveAtLeastTwoDigits(string type, int level, string key)
    {
        Assert.Equal(key, ChipKey.Make(type, level));
        Assert.True(ChipKey.TrySplit(key, out var splitType, out var splitLevel));
        Assert.Equal((type, level), (splitType, splitLevel));
    }

    /// <summary>
    /// The type depends on the level as well as the chain: ToolBox_01 only reaches, while
    /// ToolBox_02 does both. HiddenBox is known by its name although the catalogue has no such
    /// item, and an unknown chain counts as a plain Item.
    /// </summary>
    [Theory]
    [InlineData("ToolBox", 1, Chip.Type.ReachingProduct)]
    [InlineData("ToolBox", 2, Chip.Type.ReachingAndSelfProduct)]
    [InlineData("Tools", 3, Chip.Type.Chest)]
    [InlineData("Trash", 1, Chip.Type.DisposableProduct)]
    [InlineData("Gold", 1, Chip.Type.ItemTap)]
    [InlineData("Shell", 1, Chip.Type.Item)]
    [InlineData("HiddenBox", 1, Chip.Type.HiddenBox)]
    [InlineData("Nothing", 1, Chip.Type.Item)]
    public void DerivesTheItemTypeFromTheCatalogue(string type, int level, Chip.Type expected) =>
        Assert.Equal((int)expected, _items.GetChipType(type, level));

    /// <summary>
    /// In the Tools chain only level 3 produces, as a chest, so the answer is 3. Zero means that no
    /// level does, which is also the answer for an empty chain.
    /// </summary>
    [Theory]
    [InlineData("Tools", 3)]
    [InlineData("ToolBox", 1)]
    [InlineData("Shell", 0)]
    [InlineData("", 0)]
    public void ProducerLevelIsTheFirstLevelThatProduces(string type, int level) =>
        Assert.Equal(level, _items.producerLevel(type));

    /// <summary>
    /// The given type selects the column to search. ToolBox_02 is found under SelfReachingProduct
    /// although its own derived type is ReachingAndSelfProduct, and Item has no producer column, so
    /// it gives null.
    /// </summary>
    [Fact]
    public void FindsTheItemThatPointsToAProducerRecordInTheColumnOfItsType()
    {
        Assert.Equal("ToolBox_02", _items.GetItemDataInfo("ToolBox_02", Chip.Type.SelfReachingProduct)?.Name);
        Assert.Equal("Tools_03", _items.GetItemDataInfo("Tools_03", Chip.Type.Chest)?.Name);
        Assert.Null(_items.GetItemDataInfo("Tools_03", Chip.Type.Item));
        Assert.Null(_items.GetItemDataInfo("", Chip.Type.Chest));
    }

    [Fact]
    public void CountsAChainAndListsTheOtherChainsThatMergeIntoIt()
    {
        Assert.Equal(3, _items.GetItemCount("Tools"));
        Assert.Equal(0, _items.GetItemCount(""));
        // Trash_01 is listed because it belongs to another chain; items of the Shell chain itself
        // are left out.
        Assert.Equal(["Trash_01"], _items.FromMerge("Shell").Select(i => i.Name));
        Assert.Empty(_items.FromMerge(""));
    }

    [Fact]
    public void TapValuesAreKeyedByTheirRecord()
    {
        Assert.Equal(5, _items.GetItemTapInfo("Gold_01")?.Value);
        Assert.Null(_items.GetItemTapInfo(""));
        Assert.Null(_items.GetItemTapInfo("Shell_01"));
    }

    /// <summary>
    /// Nine is the full Clean catalogue, so neither an empty nor a null update may wipe what is
    /// already loaded.
    /// </summary>
    [Fact]
    public void AnEmptyMapNeverReplacesTheCatalogue()
    {
        _items.UpdateItemData([]);
        _items.UpdateItemData(null);

        Assert.Equal(9, _items.itemInfo.Count);
    }
}
