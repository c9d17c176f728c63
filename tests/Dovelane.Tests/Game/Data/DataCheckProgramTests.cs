using Dovelane.Desktop;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Data;

[Collection(ProcessWideState.Name)]
public sealed class DataCheckProgramTests
{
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
        Assert.Equal(DataChecker.Check(DataFixture.Folder("Faulty")).Count, lines.Length);
        Assert.Contains("Info_Item.json: Tools_02: Merge: names Tools_09, which Info_Item.json does not hold", lines);
        Assert.Contains("22 problem(s)", _error.ToString());
    }

    [Fact]
    public void AMissingFolderIsAUsageError()
    {
        using var scratch = new ScratchFolder();

        var exit = DesktopProgram.Run(["--check-data", scratch.File("none")], _output, _error);

        Assert.Equal(ExitCodes.Usage, exit);
        Assert.Contains("no such folder", _error.ToString());
    }

    [Fact]
    public void CheckingTakesNoScript()
    {
        var exit = DesktopProgram.Run(["--check-data", "--script", "x.txt"], _output, _error);

        Assert.Equal(ExitCodes.Usage, exit);
        Assert.Contains("--check-data only checks the tables", _error.ToString());
    }
}
