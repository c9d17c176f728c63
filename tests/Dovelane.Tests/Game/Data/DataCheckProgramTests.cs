/*
 * Runs the --check-data command inside the test process through DesktopProgram.Run, with string
 * writers in place of the console. Problems and the clean verdict go to the output writer, while
 * the problem count and usage errors go to the error writer. The exit code tells a clean run, a
 * run with problems and a wrong call apart.
 */
using Dovelane.Desktop;
using Dovelane.Desktop.DataCheck;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Data;

[Collection(ProcessWideState.Name)]
public sealed class DataCheckProgramTests
{
    /// <summary>
    /// xUnit creates an instance for each test, so both writers start empty and hold the text of
    /// one run.
    /// </summary>
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    [Fact]
    public void CleanTablesExitZero()
    {
        var exit = DesktopProgram.Run(["--check-data", DataFixture.Folder("Clean")], _output, _error);

        Assert.Equal(ExitCodes.Ok, exit);
        Assert.EndsWith("the tables are clean", _output.ToString().Trim());
        Assert.Equal("", _error.ToString());
    }

    [Fact]
    public void FaultyTablesPrintEachProblemOnALineAndExitOne()
    {
        var exit = DesktopProgram.Run(["--check-data", DataFixture.Folder("Faulty")], _output, _error);

        Assert.Equal(1, exit);
        var lines = _output.ToString().Trim().Split('\n');
        // The count comes from the checker itself, so an extra heading or summary line in the
        // output would fail here.
        Assert.Equal(DataChecker.Check(DataFixture.Folder("Faulty")).Count, lines.Length);
        Assert.Contains("Info_Item.json: Tools_02: Merge: names Tools_09, which Info_Item.json does not hold", lines);
        Assert.Contains("22 problem(s)", _error.ToString());
    }

    [Fact]
    public void ADataFolderIsCheckedOverTheShippedTables()
    {
        // Only the item-tap and quest tables are put in this folder; the rest must come from the
        // shipped ones.
        using var dataFolder = new PatchedTables(DataCheckProgram.ShippedFolder, DataAssistantS.PATH_ITEM_TAP_DATA, DataAssistantS.PATH_QUEST_DATA);
        dataFolder.Patch(DataAssistantS.PATH_ITEM_TAP_DATA, "Gold_06", """{"Value": 1500000000}""");
        // Pack follows Patch so that the packed table already holds the new value; the check then
        // has to read that form to find it.
        dataFolder.Pack(DataAssistantS.PATH_ITEM_TAP_DATA);
        // An empty file is reported but not used, so the quest table falls back to the shipped one
        // and the summary names only Info_ItemTap.json.
        File.WriteAllText(Path.Combine(dataFolder.Path, DataAssistantS.PATH_QUEST_DATA), "");

        var exit = DesktopProgram.Run(["--check-data", dataFolder.Path], _output, _error);

        Assert.Equal(1, exit);
        // Sorting the lines keeps the test independent of the order in which the problems are
        // printed.
        Assert.Equal(
            [
                "Info_ItemTap.json: Gold_06: Value: is 1,500,000,000, above 1,000,000,000: it could overflow a currency",
                "Info_Quest.json: -: -: the data folder's file is empty; it is ignored and the shipped table is used",
            ],
            _output.ToString().Trim().Split(Environment.NewLine).Order(StringComparer.Ordinal));
        Assert.Contains($"2 problem(s) in {dataFolder.Path} (Info_ItemTap.json) over the shipped tables", _error.ToString());
    }

    /// <summary>
    /// A folder that exists but holds no table is valid: the shipped tables are checked alone, and
    /// the verdict says that no table file was found.
    /// </summary>
    [Fact]
    public void ADataFolderWithoutTablesIsTheShippedTables()
    {
        using var scratch = new ScratchFolder();

        var exit = DesktopProgram.Run(["--check-data", scratch.Path], _output, _error);

        Assert.Equal(ExitCodes.Ok, exit);
        Assert.Equal($"{scratch.Path} (no table file) over the shipped tables: the tables are clean", _output.ToString().Trim());
    }

    [Fact]
    public void AMissingFolderIsAUsageError()
    {
        using var scratch = new ScratchFolder();

        // Nothing was created at this path. Unlike an empty folder, it must not fall back to the
        // shipped tables, or a mistyped path would pass as clean.
        var exit = DesktopProgram.Run(["--check-data", scratch.File("none")], _output, _error);

        Assert.Equal(ExitCodes.Usage, exit);
        Assert.Contains("no such folder", _error.ToString());
    }

    [Fact]
    public void CheckingTakesNoScript()
    {
        // The two options are refused together as a usage error, so x.txt does not have to exist.
        var exit = DesktopProgram.Run(["--check-data", "--script", "x.txt"], _output, _error);

        Assert.Equal(ExitCodes.Usage, exit);
        Assert.Contains("--check-data only checks the tables", _error.ToString());
    }
}
