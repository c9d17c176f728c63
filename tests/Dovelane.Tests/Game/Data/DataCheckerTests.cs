/*
 * Checks DataChecker against two fixture folders, one without faults and one with a known set of
 * them. Each fault has a row naming its file, record, field and part of its message, and a
 * separate count makes sure that nothing else is reported. Other tests cover table files that hold
 * no records and the printed form of a problem.
 */
namespace Dovelane.Tests.Game.Data;

public sealed class DataCheckerTests
{
    /// <summary>
    /// Static, so the folder is checked once and the list is shared by all cases; tests must only
    /// read it.
    /// </summary>
    private static readonly List<DataProblem> Faulty = DataChecker.Check(DataFixture.Folder("Faulty"));

    [Fact]
    public void ACleanFolderHasNoProblem() => Assert.Empty(DataChecker.Check(DataFixture.Folder("Clean")));

    /// <summary>
    /// Exactly one problem may match each row, so a fault reported twice fails as well. The merge
    /// circle is expected once, at Loop_01, although Loop_02 is also part of it. A file that is not
    /// JSON has no record or field to name, so both are "-".
    /// </summary>
    [Theory]
    [InlineData("Info_Item.json", "Nameless", "Name", "is empty")]
    [InlineData("Info_Item.json", "Tools_01", "MergeSpawn2", "names Gold_09")]
    [InlineData("Info_Item.json", "Tools_02", "Merge", "names Tools_09")]
    [InlineData("Info_Item.json", "Shell_02", "ItemTap", "which Info_ItemTap.json does not hold")]
    [InlineData("Info_Item.json", "Trash_01", "DisposableProduct", "names Trash_07")]
    [InlineData("Info_Item.json", "Loop_01", "Merge", "merges go round: Loop_01 -> Loop_02 -> Loop_01")]
    [InlineData("Info_Item.json", "Loop_01", "TypeName", "the chain Loop")]
    [InlineData("Info_Item.json", "Orphan_01", "TypeName", "the chain Orphan")]
    [InlineData("Info_ReachingProduct.json", "ToolBox_01", "Probability", "has 1 weights for 2 entries")]
    [InlineData("Info_ReachingProduct.json", "ToolBox_02", "ChargeTime", "zero or less")]
    [InlineData("Info_Chest.json", "Tools_03", "Items", "names Pearl_01")]
    [InlineData("Info_Level.json", "Level_2", "Reward", "names Gem_01")]
    [InlineData("Info_Quest.json", "Quest_1000", "Reward", "names Tools_07")]
    [InlineData("Info_Quest.json", "Quest_1000", "CompleteOpenQuest", "names Quest_1005")]
    [InlineData("Info_Mission_Main.json", "Mission_1001", "NeedItem", "names Shell_05")]
    [InlineData("Info_Mission_Main.json", "Mission_1001", "CompleteOpenMission", "names Mission_2000")]
    [InlineData("Info_Mission_EventApple.json", "EventAppleQuest_1010", "NeedItem", "names Shell_05")]
    [InlineData("Info_Mission_EventApple.json", "EventAppleQuest_1000", "CompleteOpenQuest", "names EventAppleQuest_3000")]
    [InlineData("Info_FlashSale.json", "FlashSale_1", "Name", "names Coral_01")]
    [InlineData("Info_Shop.json", "Shop_ToolsBox", "ItemCount", "has 1 counts for 2 entries")]
    [InlineData("Info_Shop_InApp.json", "Shop_InApp_Pack_1", "ItemKey", "names Diamond_09")]
    [InlineData("Info_Collection.json", "-", "-", "not JSON")]
    public void EachFaultIsFoundWhereItIs(string file, string record, string field, string message) =>
        Assert.Single(Faulty, p => p.File == file && p.Record == record && p.Field == field && p.Message.Contains(message, StringComparison.Ordinal));

    /// <summary>
    /// The 22 matches the number of rows in EachFaultIsFoundWhereItIs. A new fault in the Faulty
    /// folder needs a row there, a new count here and a new count in DataCheckProgramTests.
    /// </summary>
    [Fact]
    public void NothingElseIsReported()
    {
        // Currency rewards (XP_05, Gold_05, Jewel_03), "Coin" in an offer, a flash-sale slot without a chip
        // and chains reached only by merging are no faults.
        Assert.Equal(22, Faulty.Count);
    }

    /// <summary>
    /// A record has to be a JSON object, so {"Tools": 3} counts as holding none, just like {}. An
    /// empty file gets its own message.
    /// </summary>
    [Theory]
    [InlineData("", "Info_Collection.json: -: -: the file is empty; the table stays empty")]
    [InlineData("{}", "Info_Collection.json: -: -: holds no records; the table stays empty")]
    [InlineData("""{"Tools": 3}""", "Info_Collection.json: -: -: holds no records; the table stays empty")]
    public void ATableFileWithoutARecordIsReported(string text, string expected)
    {
        using var tables = new PatchedTables();
        // This replaces the whole file, since patching a record would leave the others in place.
        File.WriteAllText(Path.Combine(tables.Path, DataAssistantS.PATH_COLLECTION_DATA), text);

        Assert.Contains(expected, DataChecker.Check(tables.Path).Select(p => p.ToString()));
    }

    /// <summary>
    /// Single also requires that Level_2 is the only fault in Info_Level.json of the Faulty folder.
    /// </summary>
    [Fact]
    public void AProblemPrintsAsFileRecordFieldMessage() =>
        Assert.Equal("Info_Level.json: Level_2: Reward: names Gem_01, which Info_Item.json does not hold",
            Faulty.Single(p => p.File == "Info_Level.json").ToString());
}
