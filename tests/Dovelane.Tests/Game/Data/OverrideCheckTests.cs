/*
 * Runs DataChecker.CheckOverrides over folders of table overrides and pins the exact problems and
 * override names it gives, with the Clean fixture as the shipped side. One test reads a ready-made
 * folder with several faults; the theory builds its own folder by changing one record in a scratch
 * copy of a single table. Problems are compared as text and in order, so a change of wording or
 * sequence in the checker shows up here.
 */
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Data;

public sealed class OverrideCheckTests
{
    private static readonly string Shipped = DataFixture.Folder("Clean");

    [Fact]
    public void EachOverrideOfADataFolderIsCheckedAgainstTheShippedOthers()
    {
        var problems = DataChecker.CheckOverrides(DataFixture.Folder("DataFolder"), Shipped, out var overrides);

        // The packed inventory override is read; the quest file that is no JSON gives way to the shipped quests.
        Assert.Equal([DataAssistantS.PATH_ITEM_TAP_DATA, DataAssistantS.PATH_INVENTORY_DATA], overrides);
        // Assert.Collection wants one inspector per problem, in order, so an extra problem fails
        // as surely as a missing one. The first is matched by pattern because the text in its
        // brackets is left open.
        Assert.Collection(problems.Select(p => p.ToString()),
            p => Assert.Matches(@"^Info_Quest\.json: -: -: the data folder's file is not JSON \(.*\); it is ignored and the shipped table is used$", p),
            p => Assert.Equal("Info_ItemTap.json: Gold_01: Value: is 2,000,000,000, above 1,000,000,000: it could overflow a currency", p),
            p => Assert.Equal("Info_Inventory.json: Inventory_6: Gold: is -50: negative, a price that pays the player", p));
    }

    [Theory]
    [InlineData("Info_Item.json", "Tools_02", """{"Merge": "Tools_09"}""", false, "Info_Item.json: Tools_02: Merge: names Tools_09, which Info_Item.json does not hold")]
    [InlineData("Info_Item.json", "Tools_01", """{"ItemTap": "Gold_09"}""", true, "Info_Item.json: Tools_01: ItemTap: names Gold_09, which Info_ItemTap.json does not hold")]
    [InlineData("Info_ItemTap.json", "Gold_01", """{"Value": -5}""", true, "Info_ItemTap.json: Gold_01: Value: is -5: negative, a reward that takes from the player")]
    [InlineData("Info_Quest.json", "Quest_1001", """{"Reward": ["Pearl_01"]}""", false, "Info_Quest.json: Quest_1001: Reward: names Pearl_01, which Info_Item.json does not hold")]
    [InlineData("Info_Chest.json", "Tools_03", """{"Probability": [0, 0]}""", true, "Info_Chest.json: Tools_03: Probability: has no positive weight: the weights drawn from sum to 0, so nothing is ever made")]
    public void OneBadOverrideIsTheOnlyProblemOfTheMergedTables(string file, string record, string fields, bool packed, string expected)
    {
        // Only the one table is copied, so the others come from Shipped: in the ItemTap row the
        // folder holds Info_Item.json alone, and Gold_09 is looked for in the shipped
        // Info_ItemTap.json.
        using var dataFolder = new PatchedTables(Shipped, file);
        dataFolder.Patch(file, record, fields);
        if (packed)
        {
            // Packing has to come after Patch, which parses the file as plain JSON and writes it
            // back plain.
            dataFolder.Pack(file);
        }

        var problems = DataChecker.CheckOverrides(dataFolder.Path, Shipped, out var overrides);

        // A one-entry list also shows that the untouched records raise nothing once merged.
        Assert.Equal([expected], problems.Select(p => p.ToString()));
        Assert.Equal([file], overrides);
    }

    [Fact]
    public void AFolderWithoutATableFileChecksTheShippedTables()
    {
        using var dataFolder = new ScratchFolder();
        // prefs.json is not a table name, so it must not be listed as an override.
        dataFolder.Write("prefs.json", "{}");

        Assert.Empty(DataChecker.CheckOverrides(dataFolder.Path, Shipped, out var overrides));
        Assert.Empty(overrides);
    }

    [Theory]
    [InlineData("Clean", true)]
    [InlineData("Faulty", true)]
    [InlineData("DataFolder", false)]
    public void OnlyAFolderHoldingEveryTableIsATableSet(string fixture, bool expected) =>
        Assert.Equal(expected, DataChecker.IsTableSet(DataFixture.Folder(fixture)));
}
