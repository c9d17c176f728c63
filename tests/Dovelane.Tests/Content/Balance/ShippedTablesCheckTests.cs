/*
 * Runs the shipped table folder through DataChecker and through DataAssistantS.LoadAll, and
 * expects no reported problem from either.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Content.Balance;

/// <summary>The shipped tables through the game's own loader and data checker, as a player's start would read them.</summary>
public sealed class ShippedTablesCheckTests
{
    [Fact]
    public void TheDataCheckerFindsNoProblemInTheShippedTables() =>
        Assert.Empty(DataChecker.Check(ShippedTables.Folder).Select(p => p.ToString()));

    [Fact]
    public void TheLoaderReadsEveryShippedTableWithoutAProblem()
    {
        // Sinks are registered globally, so this one is removed in the finally block even when an
        // assertion fails.
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var data = new DataAssistantS { SourceFolder = ShippedTables.Folder };
            data.LoadAll();

            Assert.Empty(data.LoadProblems.Select(p => p.ToString()));
            Assert.DoesNotContain(log.Lines, l => l.Contains("DataAssistantS ::", StringComparison.Ordinal));
            // Two known records prove that data really arrived, since a load that read nothing and
            // reported nothing would pass the checks above.
            Assert.Equal("Tools_02", data.GetItemData().GetItemDataInfo("Tools", 1)?.Merge);
            Assert.NotNull(data.GetLevelData().GetLevelInfo(40));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
