/*
 * Pins down when a table file in the persistent folder replaces the shipped one and when it is set
 * aside with a report. The constructor writes a shipped level table with Exp 10 for level 2, and a
 * usable override says 99, so the number read back tells which file won. Load runs the loader over
 * both folders and hands back the data with its problems. The log sink is added for each test
 * instance and has to be removed in Dispose, or it would go on collecting lines from later tests.
 */
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Data;

public sealed class OverrideFallbackTests : IDisposable
{
    private const string Shipped = """{"Level_2": {"Exp": 10}}""";

    private readonly MemoryLogSink _log = new();
    private readonly ScratchFolder _shipped = new();
    private readonly ScratchFolder _persistent = new();

    public OverrideFallbackTests()
    {
        Log.AddSink(_log);
        _shipped.Write(DataAssistantS.PATH_LEVEL_DATA, Shipped);
    }

    /// <summary>
    /// The rows stop at different points: blank text, text that does not parse, JSON that is no
    /// object, and an object in which no value is an object, such as Level_2 set to 99. With
    /// cutBytes 12 the compressed stream loses its end and cannot be unpacked, so the report is the
    /// one for plain text that is not JSON.
    /// </summary>
    public static TheoryData<string, string> UnusableOverrides => new()
    {
        { "", "the data folder's file is empty" },
        { " \r\n\t", "the data folder's file is empty" },
        { "not json", "the data folder's file is not JSON" },
        { """{"Level_2": {"Exp": 99}""", "the data folder's file is not JSON" },
        { "[1, 2]", "the data folder's file is not a JSON object" },
        { "null", "the data folder's file is not a JSON object" },
        { "{}", "the data folder's file holds no records" },
        { """{"Level_2": 99}""", "the data folder's file holds no records" },
        { PackedText.Pack("garbage"), "the data folder's packed file unpacks to text that is not JSON" },
        { PackedText.Pack("[]"), "the data folder's packed file unpacks to text that is not a JSON object" },
        { PackedText.Pack("{}"), "the data folder's packed file unpacks to text that holds no records" },
        { PackedText.Pack("""{"Level_2": {"Exp": 99}}""", cutBytes: 12), "the data folder's file is not JSON" },
    };

    [Theory]
    [MemberData(nameof(UnusableOverrides))]
    public void AnUnusableOverrideIsReportedAndTheShippedTableIsUsed(string text, string expected)
    {
        _persistent.Write(DataAssistantS.PATH_LEVEL_DATA, text);

        var data = Load();

        Assert.Equal(10, data.levelData.GetLevelInfo(2)?.Exp);
        var problem = Assert.Single(data.LoadProblems);
        Assert.StartsWith($"Info_Level.json: -: -: {expected}", problem.ToString(), StringComparison.Ordinal);
        Assert.EndsWith("; it is ignored and the shipped table is used", problem.ToString(), StringComparison.Ordinal);
        // The problem must reach the log as well as LoadProblems, and only once.
        Assert.Single(_log.Lines, l => l.Contains("DataAssistantS :: Load :: " + problem, StringComparison.Ordinal));
        Assert.Empty(data.Overrides);
    }

    /// <summary>
    /// One object record makes an override usable: the 5 at Level_3 in the second row does not
    /// bring the shipped table back.
    /// </summary>
    [Theory]
    [InlineData("""{"Level_2": {"Exp": 99}}""")]
    [InlineData("""{"Level_2": {"Exp": 99}, "Level_3": 5}""")]
    public void AnOverrideHoldingARecordReplacesTheShippedTable(string text)
    {
        _persistent.Write(DataAssistantS.PATH_LEVEL_DATA, PackedText.Pack(text));

        var data = Load();

        Assert.Equal(99, data.levelData.GetLevelInfo(2)?.Exp);
        Assert.Equal([DataAssistantS.PATH_LEVEL_DATA], data.Overrides);
    }

    public void Dispose()
    {
        Log.RemoveSink(_log);
        _shipped.Dispose();
        _persistent.Dispose();
    }

    private DataAssistantS Load()
    {
        var data = new DataAssistantS { SourceFolder = _shipped.Path, PersistentFolder = _persistent.Path };
        data.LoadAll();
        // Only the level table is written, so the absent tables add problems of their own; left
        // in, they would break the Assert.Single on LoadProblems.
        data.LoadProblems.RemoveAll(p => p.Message.StartsWith("no such table", StringComparison.Ordinal));
        return data;
    }
}
