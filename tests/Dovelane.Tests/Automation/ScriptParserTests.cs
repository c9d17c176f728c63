/*
 * Pins down how script text becomes commands: the accepted form of each line, the numbering of
 * lines, and the wording of errors. Good lines are compared with expected command records, while
 * bad ones must throw a ScriptException that carries the line and a reason. No game is launched
 * here; the file tests need just a scratch folder.
 */
using System.Numerics;
using Dovelane.Automation;
using Dovelane.Automation.Commands;
using Dovelane.Engine;

namespace Dovelane.Tests.Automation;

public class ScriptParserTests
{
    /// <summary>
    /// Expected commands leave Line unset, and the test fills it in. The two clock rows name the
    /// same moment, since 10:00 at +01:00 is 09:00 UTC, and the last row shows that case, tabs,
    /// outer spaces and a trailing comment don't matter.
    /// </summary>
    public static TheoryData<string, ScriptCommand> GoodLines => new()
    {
        { "advance 2.5", new AdvanceCommand(2.5f) },
        { "frames 30", new FramesCommand(30) },
        { "clock 2026-03-01T09:00:00Z", new ClockCommand(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc)) },
        { "clock 2026-03-01T10:00:00+01:00", new ClockCommand(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc)) },
        { "skip 3600", new SkipCommand(3600f) },
        { "tap 540 960", new TapCommand(new Vector2(540, 960)) },
        { "drag 10 20.5 30 40", new DragCommand(new Vector2(10, 20.5f), new Vector2(30, 40)) },
        { "tap-slot 3 4", new TapSlotCommand(new Vector2(3, 4)) },
        { "drag-slot 0 0 1 1", new DragSlotCommand(Vector2.Zero, Vector2.One) },
        { "press TaskPopup/Complete", new PressCommand("TaskPopup/Complete") },
        { "key ESCAPE", new KeyCommand(Key.Escape) },
        { "key enter", new KeyCommand(Key.Enter) },
        { "screenshot out/shot.png", new ScreenshotCommand("out/shot.png") },
        { "dump state.json", new DumpCommand("state.json") },
        { "save", new SaveCommand() },
        { "restart", new RestartCommand() },
        { "  ADVANCE\t1   # trailing comment", new AdvanceCommand(1f) },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void ParsesEachCommandWithItsArguments(string line, ScriptCommand expected)
    {
        var script = ScriptParser.Parse(line, "run.txt");

        // Commands are records, so equality covers the concrete type, the arguments and the line
        // number together.
        Assert.Equal([expected with { Line = 1 }], script.Commands);
    }

    [Fact]
    public void SkipsCommentsAndBlankLinesButCountsThem()
    {
        var script = ScriptParser.Parse("# setup\n\n   \nadvance 1\r\n# more\nsave\n", "run.txt");

        Assert.Equal([new AdvanceCommand(1f) { Line = 4 }, new SaveCommand { Line = 6 }], script.Commands);
        Assert.Equal("run.txt", script.Name);
    }

    /// <summary>
    /// Limits are tested one step outside, such as 86401 for a maximum of 86400. The frame limit of
    /// 5184000 is that same day at 60 frames a second. NaN, a bare time and a numeric key are
    /// listed because the standard .NET parsers would accept them.
    /// </summary>
    [Theory]
    [InlineData("advance 1\njump 3", 2, "unknown command 'jump'")]
    [InlineData("advance", 1, "advance: expected 1 argument, got no arguments (usage: advance SECONDS)")]
    [InlineData("\n\ntap 1 2 3", 3, "tap: expected 2 arguments, got 3 arguments (usage: tap X Y)")]
    [InlineData("save now", 1, "save: expected no arguments, got 1 argument")]
    [InlineData("advance soon", 1, "advance: SECONDS must be a number, got 'soon'")]
    [InlineData("advance -1", 1, "advance: SECONDS must be a number of seconds from 0 to 86400, got '-1'")]
    [InlineData("advance 86401", 1, "advance: SECONDS must be a number of seconds from 0 to 86400, got '86401'")]
    [InlineData("frames 5184001", 1, "frames: N must be a whole number from 0 to 5184000, got '5184001'")]
    [InlineData("skip 4e9", 1, "skip: SECONDS must be a number of seconds from 0 to 3155760000, got '4e9'")]
    [InlineData("clock 9999-12-31T23:00:00Z", 1, "clock: ISO8601 must be a moment from 1970-01-01T00:00:00")]
    [InlineData("clock 1960-01-01T00:00:00Z", 1, "clock: ISO8601 must be a moment from 1970-01-01T00:00:00")]
    [InlineData("advance NaN", 1, "SECONDS must be a number, got 'NaN'")]
    [InlineData("frames 2.5", 1, "frames: N must be a whole number from 0 to 5184000, got '2.5'")]
    [InlineData("drag 1 2 x 4", 1, "drag: X2 must be a number, got 'x'")]
    [InlineData("clock tomorrow", 1, "clock: ISO8601 must be an ISO 8601 moment")]
    [InlineData("clock 12:00", 1, "clock: ISO8601 must be an ISO 8601 moment")]
    [InlineData("key SPACEBAR", 1, "key: unknown key 'SPACEBAR' (keys: ESCAPE, ENTER")]
    [InlineData("key 1", 1, "key: unknown key '1'")]
    [InlineData("key none", 1, "key: unknown key 'none'")]
    public void ABadLineFailsWithItsLineNumber(string text, int line, string message)
    {
        var error = Assert.Throws<ScriptException>(() => ScriptParser.Parse(text, "run.txt"));

        Assert.Equal(line, error.Line);
        Assert.StartsWith($"run.txt:{line}: ", error.Message);
        // Reason is matched by part of its text, so rows may stop before a long list of keys or a
        // date range ends.
        Assert.Contains(message, error.Reason);
    }

    [Fact]
    public void AMissingFileIsAScriptErrorNamingTheFile()
    {
        using var folder = new ScratchFolder();
        // The path is built but nothing is written there, so the file is sure to be missing.
        var path = folder.File("missing.txt");

        var error = Assert.Throws<ScriptException>(() => ScriptParser.ParseFile(path));

        // No line has been read yet, so the message holds the path alone, without a line number.
        Assert.Equal($"{path}: no such script file", error.Message);
    }

    [Fact]
    public void ParseFileReadsTheScriptUnderItsGivenName()
    {
        using var folder = new ScratchFolder();
        var path = folder.Write("run.txt", "frames 2\n");

        var script = ScriptParser.ParseFile(path);

        // The script keeps the path exactly as given, which is what later error messages start
        // with.
        Assert.Equal(path, script.Name);
        Assert.Equal([new FramesCommand(2) { Line = 1 }], script.Commands);
    }
}
