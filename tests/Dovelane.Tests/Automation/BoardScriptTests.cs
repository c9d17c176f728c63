/*
 * Launches the whole game without a window for each test and drives its board with short scripts.
 * The constructor steps frames until the board exists, each test runs commands such as drag-slot
 * and dump, and the assertions read the dumped JSON back from a scratch folder. The scratch folder
 * also holds the saved game, which is how a restart finds the board again. Fixed clock and random
 * seed keep the runs repeatable.
 */
using System.Text.Json;
using Dovelane.Automation;
using Dovelane.Desktop;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;

namespace Dovelane.Tests.Automation;

/// <summary>Scripts that play the shipped main board through the headless host, as QA would.</summary>
public sealed class BoardScriptTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly ScratchFolder _folder = new();
    private readonly HeadlessAutomationHost _host;

    public BoardScriptTests()
    {
        var launcher = new GameLauncher(_folder.Path, new ManualClock(Start), new SeededRandom(7), new SilentAudio(),
            new ApproximateTextMeasurer(), AssetCatalog.Scan(AssetFolder.Path).Register);
        // The host receives the launch method and not a finished world, so the restart command can
        // build a new world over the same folder.
        _host = new HeadlessAutomationHost(launcher.Launch);
        StepUntilTheBoardIsBuilt();
    }

    public void Dispose()
    {
        // The host's current world is read here, which after a restart is the new one; the folder
        // goes last because the world works in it.
        _host.World.Shutdown();
        _host.World.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void DragSlotPlaysADropOnTheBoardAndTheDumpShowsIt()
    {
        // The second of play between the drop and the dump lets the move finish, which the busy
        // check below relies on.
        Run("drag-slot 2 5 1 5\nadvance 1\ndump board.json");

        var dump = Dump("board.json");
        var board = dump.GetProperty("board");
        Assert.Equal(("MAIN", 7, 9), (board.GetProperty("mode").GetString(), board.GetProperty("width").GetInt32(), board.GetProperty("height").GetInt32()));
        var slots = board.GetProperty("slots").EnumerateArray().ToList();
        Assert.Equal(7 * 9, slots.Count);
        var moved = SlotOf(slots, 1, 5);
        Assert.Equal(("Tools", 1, "Item"), (moved.GetProperty("chip").GetString(), moved.GetProperty("level").GetInt32(), moved.GetProperty("type").GetString()));
        Assert.False(moved.GetProperty("busy").GetBoolean());
        // An empty slot leaves the chip property out altogether, so its absence is tested and not
        // an empty value.
        Assert.False(SlotOf(slots, 2, 5).TryGetProperty("chip", out _));
        Assert.True(SlotOf(slots, 3, 0).GetProperty("locked").GetBoolean());
        Assert.False(SlotOf(slots, 3, 1).GetProperty("locked").GetBoolean());
        // The selection follows the chip to the slot it was dropped on.
        Assert.Equal([1, 5], board.GetProperty("selected").EnumerateArray().Select(v => v.GetInt32()));
        Assert.Empty(dump.GetProperty("bonus").GetProperty("MAIN").EnumerateArray());
        Assert.Empty(dump.GetProperty("bonus").GetProperty("EVENT_APPLE").EnumerateArray());
    }

    [Fact]
    public void TheDumpListsTheBonusChipsWaitingPerMode()
    {
        // Two modes are filled so the dump must keep them apart. Each chip is listed as its name,
        // an underscore and a two-digit level, in the order added: Tools at level 2 becomes
        // Tools_02.
        BonusItem.main!.AddBonusItem("Tools", 2, GameModeKey.MAIN);
        BonusItem.main.AddBonusItem("ToolBox", 1, GameModeKey.MAIN);
        BonusItem.main.AddBonusItem("Tools", 1, GameModeKey.EVENT_APPLE);

        Run("dump state.json");

        var bonus = Dump("state.json").GetProperty("bonus");
        Assert.Equal(["Tools_02", "ToolBox_01"], bonus.GetProperty("MAIN").EnumerateArray().Select(k => k.GetString()));
        Assert.Equal(["Tools_01"], bonus.GetProperty("EVENT_APPLE").EnumerateArray().Select(k => k.GetString()));
    }

    [Fact]
    public void RestartBringsTheSavedBoardBackExactlyWithItsTimers()
    {
        var producer = Slot.GetSlot(3, 4)!.chip!;
        producer.SetGenCount(2);
        // Thirty minutes is far beyond the two seconds the scripts play, so the timer is still
        // running in both dumps.
        producer.SetGenTime(MomentText.FromCalendar(MomentText.LocalNow(_host.World.Clock).AddMinutes(30)));
        Run("drag-slot 2 5 1 6\nadvance 1\ndump before.json\nsave\nrestart");
        StepUntilTheBoardIsBuilt();
        Run("advance 1\ndump after.json");

        var (before, after) = (Dump("before.json").GetProperty("board"), Dump("after.json").GetProperty("board"));
        // Raw text is compared, so a change in any slot's values, or in their order, fails the
        // test.
        Assert.Equal(before.GetProperty("slots").GetRawText(), after.GetProperty("slots").GetRawText());
        var timer = SlotOf([.. after.GetProperty("slots").EnumerateArray()], 3, 4);
        Assert.Equal(2, timer.GetProperty("gen_count").GetInt32());
        Assert.NotEqual("", timer.GetProperty("gen_time").GetString());
        Assert.Equal("Tools", SlotOf([.. after.GetProperty("slots").EnumerateArray()], 1, 6).GetProperty("chip").GetString());
    }

    /// <summary>
    /// The board is 7 wide and 9 high, so x runs from 0 to 6 and y from 0 to 8; a fraction such as
    /// 1.5 names no slot either.
    /// </summary>
    [Theory]
    [InlineData("tap-slot 9 9", "no slot (9, 9) on the 7×9 board")]
    [InlineData("drag-slot 0 1 -1 1", "no slot (-1, 1) on the 7×9 board")]
    [InlineData("tap-slot 1.5 2", "no slot (1.5, 2) on the 7×9 board")]
    public void ASlotOffTheBoardFailsTheScript(string line, string message)
    {
        var error = Assert.Throws<ScriptException>(() => Run(line));

        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Single throws if the slot is missing or listed twice, so a lookup also checks that the
    /// coordinates are unique.
    /// </summary>
    private static JsonElement SlotOf(List<JsonElement> slots, int x, int y) =>
        slots.Single(s => s.GetProperty("x").GetInt32() == x && s.GetProperty("y").GetInt32() == y);

    /// <summary>
    /// Puts the scratch folder in front of each dump target, so "dump board.json" lands where Dump
    /// looks for it.
    /// </summary>
    private void Run(string text) => new ScriptRunner(_host).Run(ScriptParser.Parse(text.Replace("dump ", "dump " + _folder.Path + "/"), "board.txt"));

    private void StepUntilTheBoardIsBuilt()
    {
        // Allows at most 600 frames, ten seconds at 60 frames a second, and then fails with a
        // clear message instead of hanging.
        for (var frame = 0; frame < 600 && !IsBuilt(); frame++)
        {
            _host.StepFrames(1);
        }

        Assert.True(IsBuilt(), "the board was not built");
    }

    // A world left over from an earlier test may still hold the board manager's main.
    private bool IsBuilt() => FieldAssistant.main is { IsBuilt: true } field && field.World == _host.World;

    private JsonElement Dump(string name) => JsonDocument.Parse(File.ReadAllText(_folder.File(name))).RootElement;
}
