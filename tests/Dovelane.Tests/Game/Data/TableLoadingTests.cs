/*
 * Covers how DataAssistantS loads its tables: which faults it reports, what it keeps of a faulty
 * table, and which of two folders wins. Most tests write a file or two into the scratch folders,
 * call Load and read the result through the lookups, LoadProblems or the log. The last one goes
 * through a World and a HeadlessHost instead, since there loading waits for the remote
 * configuration and moves on with the frames. The log sink is added in the constructor and has to
 * be removed in Dispose.
 */
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Data;

public sealed class TableLoadingTests : IDisposable
{
    private readonly MemoryLogSink _log = new();
    private readonly ScratchFolder _shipped = new();
    private readonly ScratchFolder _persistent = new();

    public TableLoadingTests() => Log.AddSink(_log);

    public void Dispose()
    {
        Log.RemoveSink(_log);
        _shipped.Dispose();
        _persistent.Dispose();
    }

    /// <summary>
    /// A report names file, record and field, with a dash where the fault belongs to none.
    /// {"Level_1": 5} alone counts as a table without records, but once Level_2 is a proper object
    /// beside it, the report names Level_1 itself.
    /// </summary>
    [Theory]
    [InlineData("not json", "Info_Level.json: -: -: not JSON")]
    [InlineData("[1, 2]", "Info_Level.json: -: -: not a JSON object")]
    [InlineData("", "Info_Level.json: -: -: the file is empty")]
    [InlineData("\n ", "Info_Level.json: -: -: the file is empty")]
    [InlineData("{}", "Info_Level.json: -: -: holds no records")]
    [InlineData("""{"Level_1": 5}""", "Info_Level.json: -: -: holds no records")]
    [InlineData("""{"Level_1": 5, "Level_2": {"Level": 2, "Exp": 10}}""", "Info_Level.json: Level_1: -: the record is not an object")]
    [InlineData("""{"Level_2": {"Level": 2, "Reward": "Gold_01"}}""", "Info_Level.json: Level_2: Reward: is not an array")]
    [InlineData("""{"Level_2": {"Level": 2, "Exp": "ten"}}""", "Info_Level.json: Level_2: Exp: is not a whole number")]
    public void AMalformedTableIsReportedOnceWithItsFileAndKeyAndLoadingGoesOn(string text, string expected)
    {
        _shipped.Write(DataAssistantS.PATH_LEVEL_DATA, text);
        // This second, sound table shows that a fault in the level table does not stop the rest
        // from loading.
        _shipped.Write(DataAssistantS.PATH_INVENTORY_DATA, """{"Inventory_6": {"Gold": 50}}""");

        var data = Load();

        Assert.Single(_log.Lines, l => l.Contains("DataAssistantS :: Load :: " + expected, StringComparison.Ordinal));
        // No row gives Level_1 as an object, so level 1 has no record in any of them.
        Assert.Null(data.levelData.GetLevelInfo(1));
        Assert.Equal(50, data.inventoryData.GetInventoryInfo(6)?.Gold);
    }

    [Fact]
    public void AGoodRecordBesideABadOneStillLoads()
    {
        // Two faults in one file: Level_1 is no object, and the Reward of Level_2 is a string.
        // Level_2 keeps its Exp, and its Reward becomes an empty list, not null.
        _shipped.Write(DataAssistantS.PATH_LEVEL_DATA, """{"Level_1": 5, "Level_2": {"Level": 2, "Exp": 10, "Reward": "x"}}""");

        var level = Load().levelData.GetLevelInfo(2);

        Assert.Equal(10, level?.Exp);
        Assert.Empty(level!.Reward);
    }

    [Fact]
    public void AnEntryOfANumberListThatIsNoNumberIsLeftOutAndReported()
    {
        _shipped.Write(DataAssistantS.PATH_QUEST_DATA, """{"Quest_1000": {"Id": 1000, "CompleteOpenQuest": [1001, "soon", "1002"]}}""");

        var data = Load();

        // The string "1002" is taken as a number, while "soon" is dropped and the entries around
        // it keep their order.
        Assert.Equal([1001, 1002], data.questData.GetQuestInfo(1000)?.CompleteOpenQuest);
        Assert.Contains(data.LoadProblems, p => p.ToString() == "Info_Quest.json: Quest_1000: CompleteOpenQuest: holds an entry that is not a whole number; left out");
    }

    [Fact]
    public void AMissingTableIsReportedAndLeftEmpty()
    {
        var data = Load();

        Assert.Empty(data.itemData.itemInfo);
        Assert.Contains(_log.Lines, l => l.Contains("Info_Collection.json: -: -: no such table", StringComparison.Ordinal));
        // Both folders are empty, so the count comes from missing tables and has to change when
        // the loader reads more or fewer of them.
        Assert.Equal(14, data.LoadProblems.Count);
    }

    [Fact]
    public void AFileOfTheSameNameInTheDataFolderOverridesTheShippedOne()
    {
        _shipped.Write(DataAssistantS.PATH_LEVEL_DATA, """{"Level_2": {"Exp": 10}}""");
        _persistent.Write(DataAssistantS.PATH_LEVEL_DATA, """{"Level_2": {"Exp": 99}}""");

        Assert.Equal(99, Load().levelData.GetLevelInfo(2)?.Exp);
    }

    [Fact]
    public void APackedOverrideIsUnpacked()
    {
        // The shipped folder has no level table here, so an override also works without a shipped
        // file to replace.
        _persistent.Write(DataAssistantS.PATH_LEVEL_DATA, PackedText.Pack("""{"Level_3": {"Exp": 7}}"""));

        Assert.Equal(7, Load().levelData.GetLevelInfo(3)?.Exp);
    }

    [Fact]
    public void InitializeLoadsOnceTheRemoteConfigurationIsDone()
    {
        _persistent.Write(DataAssistantS.PATH_LEVEL_DATA, """{"Level_2": {"Exp": 42}}""");
        using var world = new World(new WorldOptions { DataFolder = _persistent.Path });
        var host = new HeadlessHost(world);
        var data = DataAssistantS.Instance!;
        // Set before Initialize, so that the load reads the scratch folder.
        data.SourceFolder = _shipped.Path;

        data.Initialize();
        host.Step();
        // A step alone must not finish the load, because the remote configuration has not been
        // initialized yet.
        Assert.False(data.IsInitialized);

        // This ends the wait. Loading then has two steps to finish, so a change that needs more
        // frames fails here.
        RemoteConfigAssistantS.Instance!.Initialize();
        host.Step();
        host.Step();

        Assert.True(data.IsInitialized);
        // The 42 comes from the world's DataFolder, which shows that it serves as the persistent
        // folder.
        Assert.Equal(42, data.GetLevelData().GetLevelInfo(2)?.Exp);
    }

    private DataAssistantS Load()
    {
        var data = new DataAssistantS { SourceFolder = _shipped.Path, PersistentFolder = _persistent.Path };
        data.LoadAll();
        return data;
    }
}
