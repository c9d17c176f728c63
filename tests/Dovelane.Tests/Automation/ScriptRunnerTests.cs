/*
 * Runs scripts against the complete game without a window and checks what each command does to
 * time, input, saved data and the dump. The constructor launches the game and steps it to its
 * first screen, then notes the frame and clock from which later expectations are measured. Tests
 * act through Run or RunFile, then look at the dump, the live world or a probe component that logs
 * input frame by frame. Failures must surface as a ScriptException naming the script and line.
 */
using System.Numerics;
using System.Text.Json;
using Dovelane.Automation;
using Dovelane.Desktop;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;

namespace Dovelane.Tests.Automation;

public sealed class ScriptRunnerTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly ScratchFolder _folder = new();
    private readonly HeadlessAutomationHost _host;
    /// <summary>
    /// Taken once the game shows, because the number of frames the start needs is not fixed; tests
    /// add their own frames to it.
    /// </summary>
    private readonly long _startFrame;
    private readonly DateTime _startClock;

    public ScriptRunnerTests()
    {
        var launcher = new GameLauncher(_folder.Path, new ManualClock(Start), new SeededRandom(7), new SilentAudio(),
            new ApproximateTextMeasurer(), AssetCatalog.Scan(AssetFolder.Path).Register);
        // Passing the launch method lets restart replace the world, so tests read _host.World
        // afresh instead of keeping a reference.
        _host = new HeadlessAutomationHost(launcher.Launch);
        StepUntilTheGameShows();
        (_startFrame, _startClock) = (_host.World.Time.FrameCount, _host.World.Clock.UtcNow);
    }

    public void Dispose()
    {
        // The world is disposed before the folder it saves into is deleted.
        _host.World.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void AdvanceFramesClockAndSkipMoveTimeAsStated()
    {
        RunFile("""
            advance 2
            dump a.json
            frames 30
            dump b.json
            clock 2026-06-01T00:00:00Z
            skip 3600
            dump c.json
            """);

        var (a, b, c) = (Dump("a.json"), Dump("b.json"), Dump("c.json"));
        // Two seconds at 60 frames a second are 120 frames, and the 30 after them add half a
        // second, giving 150 frames and 2.5 seconds.
        Assert.Equal(_startFrame + 120, a.GetProperty("frame").GetInt64());
        Assert.Equal(_startClock.AddSeconds(2), Clock(a));
        Assert.Equal(_startFrame + 150, b.GetProperty("frame").GetInt64());
        Assert.Equal(_startClock.AddSeconds(2.5), Clock(b));
        // The clock and skip commands move the clock without playing frames, so the count stays at
        // 150 while midnight plus 3600 seconds reads 01:00.
        Assert.Equal(_startFrame + 150, c.GetProperty("frame").GetInt64());
        Assert.Equal(new DateTime(2026, 6, 1, 1, 0, 0, DateTimeKind.Utc), Clock(c));
    }

    [Fact]
    public void DumpWritesScreenFrameClockAndButtons()
    {
        RunFile("frames 3\ndump state.json");

        var dump = Dump("state.json");
        Assert.Equal(UIAssistant.NODE_NAME_INGAME, dump.GetProperty("screen").GetString());
        Assert.Equal(GameBoot.GameScene, dump.GetProperty("scene").GetString());
        Assert.Equal(_startFrame + 3, dump.GetProperty("frame").GetInt64());
        // Three frames of a sixtieth of a second each move the clock by 0.05 seconds.
        Assert.Equal(_startClock.AddSeconds(3 / 60.0), Clock(dump));
        Assert.Contains("InGameExitButton", dump.GetProperty("buttons").EnumerateArray().Select(b => b.GetString()));
    }

    [Fact]
    public void PopupOpensFromItsButtonCoversTheScreenAndTheBackKeyClosesIt()
    {
        // Each half second gives the popup 30 frames to finish opening or closing before the dump
        // is taken.
        RunFile("""
            frames 2
            press EnergyButton
            advance 0.5
            dump open.json
            key ESCAPE
            advance 0.5
            dump closed.json
            """);

        var (open, closed) = (Dump("open.json"), Dump("closed.json"));
        Assert.Equal(["EnergyPopup"], open.GetProperty("nodes").EnumerateArray().Select(n => n.GetString()));
        var shownWhileOpen = open.GetProperty("buttons").EnumerateArray().Select(b => b.GetString()).ToList();
        Assert.Contains("Close", shownWhileOpen);
        // The button still exists beneath the popup, but the dump lists it as shown only when
        // nothing covers it.
        Assert.DoesNotContain("InGameExitButton", shownWhileOpen);
        Assert.Equal(UIAssistant.NODE_NAME_INGAME, closed.GetProperty("screen").GetString());
        Assert.Empty(closed.GetProperty("nodes").EnumerateArray());
        Assert.Contains("InGameExitButton", closed.GetProperty("buttons").EnumerateArray().Select(b => b.GetString()));
    }

    [Fact]
    public void RestartKeepsPreferencesSavedBeforeItAndDropsTheRest()
    {
        _host.World.Preferences.SetString("saved", "kept");
        Run("save");
        // Set after the save, so this value exists just in the old world's memory and must vanish
        // with it.
        _host.World.Preferences.SetString("unsaved", "lost");
        var before = _host.World;

        Run("restart\nframes 1\ndump after.json");

        Assert.NotSame(before, _host.World);
        Assert.Equal("kept", _host.World.Preferences.GetString("saved"));
        Assert.False(_host.World.Preferences.HasKey("unsaved"));
        // The new world counts frames from zero, so one frame after the restart the dump says 1.
        Assert.Equal(1, Dump("after.json").GetProperty("frame").GetInt64());
    }

    [Fact]
    public void ASavedProfileSurvivesARestartThroughTheStartUpScene()
    {
        // Written straight into the live profile, so the value can reach the new world only
        // through the save.
        ProfileAssistant.main!.local_profile.user_gold = 4321;

        // One frame after a restart the start scene is still active; the profile is checked later,
        // once the game scene shows.
        Run("save\nrestart\nframes 1\ndump starting.json");
        Assert.Equal(GameBoot.StartScene, Dump("starting.json").GetProperty("scene").GetString());
        StepUntilTheGameShows();
        Run("dump after.json");

        var after = Dump("after.json");
        Assert.Equal(GameBoot.GameScene, after.GetProperty("scene").GetString());
        Assert.Equal(4321, after.GetProperty("profile").GetProperty("user_gold").GetInt32());
        Assert.Equal(JsonValueKind.Object, after.GetProperty("timers").ValueKind);
    }

    [Fact]
    public void DumpMakesTheFoldersItWritesInto()
    {
        Run("dump out/deeper/state.json");

        Assert.True(File.Exists(_folder.File("out/deeper/state.json")));
    }

    [Fact]
    public void SaveWritesThePreferencesAndRaisesFocusLossThenGain()
    {
        var focus = new List<bool>();
        // Subscribed just before the save, so focus changes during the start are not counted.
        _host.World.FocusChanged += focus.Add;
        _host.World.Preferences.SetString("gold", "120");

        Run("save");

        Assert.Equal([false, true], focus);
        // The file itself is read, which proves the value reached the disk and not just the store
        // in memory.
        Assert.Contains("\"gold\": \"120\"", File.ReadAllText(_folder.File(FilePreferenceStore.FileName)));
    }

    [Fact]
    public void TapAndDragFeedThePointerOnTheCanvas()
    {
        var pointer = new PointerLog();
        // The probe joins the running world as an ordinary component, so it sees the input that
        // the game sees in each frame.
        new SceneObject(_host.World, "Probe").AddComponent(pointer);

        Run("tap 100 200\ndrag 0 0 1000 500");

        Assert.Equal((new Vector2(100, 200), true), pointer.Frames[0]);
        Assert.Equal((new Vector2(100, 200), false), pointer.Frames[1]);
        // A tap takes two frames, held and then released, and a drag takes twelve. The drag
        // therefore starts at index 2, is halfway at index 7, (500, 250), and ends released at its
        // target.
        Assert.Equal(2 + 12, pointer.Frames.Count);
        Assert.Equal((new Vector2(500, 250), true), pointer.Frames[2 + 5]);
        Assert.Equal((new Vector2(1000, 500), false), pointer.Frames[^1]);
    }

    [Fact]
    public void KeyPressesAndReleasesTheKeyOverTwoFrames()
    {
        var keys = new PointerLog();
        new SceneObject(_host.World, "Probe").AddComponent(keys);

        Run("key ESCAPE");

        // One frame held and one released: the log has exactly two entries, so the command plays
        // no further frames.
        Assert.Equal([true, false], keys.EscapeHeld);
    }

    /// <summary>
    /// A button can be named alone or with its parent in front; both forms must reach the same
    /// object.
    /// </summary>
    [Theory]
    [InlineData("press Complete")]
    [InlineData("press TaskPopup/Complete")]
    public void PressClicksTheShownButtonOfThatNameOrPath(string line)
    {
        var clicks = 0;
        var canvas = new SceneObject(_host.World, "Canvas");
        canvas.AddComponent<Canvas>();
        var popup = new SceneObject(_host.World, "TaskPopup", canvas);
        UIRect.Of(popup).SetSize(new System.Numerics.Vector2(600, 400));
        var button = new SceneObject(_host.World, "Complete", popup);
        UIRect.Of(button).SetSize(new System.Numerics.Vector2(200, 80));
        button.AddComponent<UIImage>();
        button.AddComponent<UIButton>().OnClick += () => clicks++;

        Run(line);

        // An exact count shows that one press raises one click, not one per frame of the press.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void PressRefusesAButtonThatIsNotShown()
    {
        var canvas = new SceneObject(_host.World, "Canvas");
        canvas.AddComponent<Canvas>();
        var button = new SceneObject(_host.World, "Complete", canvas);
        button.AddComponent<UIImage>();
        button.AddComponent<UIButton>();
        // The button has everything the test above gives it except an active state, which is
        // enough for press to refuse it.
        button.SetActive(false);

        var error = Assert.Throws<ScriptException>(() => Run("press Complete"));

        Assert.Contains("no shown interactive object named 'Complete'", error.Message);
    }

    /// <summary>
    /// Each row gives the line expected in the error, with blank lines counted. Slot commands need
    /// the board: at once there is none, but after five frames there is, so slot (9, 9) is refused
    /// by its range. Adding 86400 seconds to midnight on December 30 gives midnight on the 31st,
    /// one second past the limit.
    /// </summary>
    [Theory]
    [InlineData("frames 5\ntap-slot 9 9", 2, "no slot (9, 9) on the 7×9 board")]
    [InlineData("drag-slot 0 0 1 1", 1, "no board is shown")]
    [InlineData("press Nowhere", 1, "no shown interactive object named 'Nowhere' (shown: ")]
    [InlineData("\nscreenshot shot.png", 2, "screenshot shot.png: there is no window to capture in --headless mode")]
    [InlineData("frames 1\ndump {scratch}/blocker/state.json", 2, "cannot write the dump to {scratch}/blocker/state.json")]
    [InlineData("clock 9999-12-30T00:00:00Z\nskip 86400", 2, "skip 86400: the clock would pass 9999-12-30T23:59:59")]
    [InlineData("follow-tutorial NOT_A_STEP", 1, "follow-tutorial: 'NOT_A_STEP' is not a step name")]
    public void AFailingCommandStopsTheScriptAtItsLine(string text, int line, string message)
    {
        // A file holds the name that the dump row needs as a folder, so creating that folder
        // fails.
        _folder.Write("blocker", "a file where a folder should be");
        // The placeholder stands for the scratch path, which is unknown when the rows are written;
        // the expected message gets the same replacement.
        var script = ScriptParser.Parse(text.Replace("{scratch}", _folder.Path), "qa.txt");

        var error = Assert.Throws<ScriptException>(() => new ScriptRunner(_host).Run(script));

        Assert.StartsWith($"qa.txt:{line}: ", error.Message);
        Assert.Contains(message.Replace("{scratch}", _folder.Path), error.Message);
    }

    [Fact]
    public void AnUnexpectedErrorInsideACommandIsThatLinesFailure()
    {
        // Built by hand because no script text parses to the throwing command; the line numbers
        // are set as the parser would set them.
        var script = new Script("qa.txt", [new Dovelane.Automation.Commands.FramesCommand(1) { Line = 1 }, new ThrowingCommand { Line = 2 }]);

        var error = Assert.Throws<ScriptException>(() => new ScriptRunner(_host).Run(script));

        // An exception of another type is turned into a ScriptException whose reason starts with
        // the type's name.
        Assert.Equal("qa.txt:2: InvalidOperationException: the command broke (details in the log)", error.Message);
    }

    /// <summary>
    /// Parses the text directly under the name test.txt, with dump targets moved into the scratch
    /// folder.
    /// </summary>
    private void Run(string text) => new ScriptRunner(_host).Run(ScriptParser.Parse(text.Replace("dump ", "dump " + _folder.Path + "/"), "test.txt"));

    /// <summary>Runs the start until the game scene shows its first screen, as a player would wait for it.</summary>
    private void StepUntilTheGameShows()
    {
        // Waits for the scene, a first screen and a loaded profile together, since the tests use
        // all three. It stops after 600 frames without failing, so a start that hangs shows up in
        // the assertions.
        for (var frame = 0; frame < 600 && !(_host.World.Scenes.ActiveSceneName == GameBoot.GameScene && _host.World.Flow.ActiveNodeName.Length > 0 && ProfileAssistant.main is { IsInitialized: true }); frame++)
        {
            _host.StepFrames(1);
        }
    }

    /// <summary>
    /// Goes through a real file, so these tests cover reading a script as well as running it.
    /// </summary>
    private void RunFile(string text)
    {
        var path = _folder.Write("script.txt", text.Replace("dump ", "dump " + _folder.Path + "/"));
        new ScriptRunner(_host).Run(ScriptParser.ParseFile(path));
    }

    private JsonElement Dump(string name) => JsonDocument.Parse(File.ReadAllText(_folder.File(name))).RootElement;

    /// <summary>
    /// The result is kept in UTC so it can be compared with the world's UtcNow; a plain parse would
    /// shift it to the machine's time zone.
    /// </summary>
    private static DateTime Clock(JsonElement dump) => DateTime.Parse(dump.GetProperty("clock").GetString()!, null, System.Globalization.DateTimeStyles.AdjustToUniversal);

    /// <summary>
    /// Stands for a command with a defect: it throws something other than a ScriptException.
    /// </summary>
    private sealed record ThrowingCommand : ScriptCommand
    {
        public override void Run(IAutomationHost host) => throw new InvalidOperationException("the command broke");
    }

    /// <summary>
    /// Records the input state the game offers to components, for tests that check the frames a
    /// command plays.
    /// </summary>
    private sealed class PointerLog : Component
    {
        public List<(Vector2 At, bool Held)> Frames { get; } = [];

        public List<bool> EscapeHeld { get; } = [];

        /// <summary>
        /// Runs once a frame and adds to both lists, so the same index in each belongs to the same
        /// frame.
        /// </summary>
        protected internal override void Update()
        {
            Frames.Add((World.Input.PointerPosition, World.Input.PointerHeld));
            EscapeHeld.Add(World.Input.IsKeyHeld(Key.Escape));
        }
    }
}
