using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Board;

/// <summary>
/// The game scene with the shipped tables, a manual clock and a seeded random source, whose main board is
/// a small layout of the test's own (rows top first, in the grammar of <see cref="BoardTemplates"/>).
/// A new world over the same store is a relaunch.
/// </summary>
internal sealed class BoardTestWorld : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);
    public const int BuildFrameBound = 30;

    private readonly MemoryLogSink _log = new();

    /// <param name="layout">The main board, top row first; null keeps the shipped main board.</param>
    /// <param name="tutorialStep">The saved tutorial step (ignored with a given store); by default the tutorial is complete.</param>
    /// <param name="store">The preference store; a new world over the same store is a relaunch.</param>
    /// <param name="clock">The wall clock; by default a manual clock at <see cref="Start"/>.</param>
    /// <param name="seed">The seed of the random source.</param>
    /// <param name="tables">Changes the loaded tables before the scene is built (a fixture record, say).</param>
    /// <param name="guided">Whether the tutorial runs its steps; by default it only holds the saved step, so a step's gates are seen alone.</param>
    /// <param name="built">Changes the built scene before its first frame.</param>
    public BoardTestWorld(string[]? layout = null, TutorialTask.TUTORIALTYPE? tutorialStep = TutorialTask.TUTORIALTYPE.END, IPreferenceStore? store = null, ManualClock? clock = null, int seed = 1, Action<DataAssistantS>? tables = null, bool guided = false, Action<World>? built = null)
    {
        Log.AddSink(_log);
        Audio = new SilentAudio();
        foreach (var name in AudioAssistant.TrackNames.Concat(AudioAssistant.SoundNames))
        {
            Audio.AddClip(name);
        }

        Store = store ?? new MemoryPreferenceStore();
        if (tutorialStep is { } step && store is null)
        {
            Store.SetString(ProfileAssistant.keyTutorialStep, step.ToString());
        }

        Clock = clock ?? new ManualClock(Start);
        World = new World(new WorldOptions { Clock = Clock, Random = new SeededRandom(seed), Audio = Audio, Preferences = Store });
        Host = new HeadlessHost(World);
        GameBoot.RegisterContent(World);
        DataAssistantS.Instance!.LoadAll();
        tables?.Invoke(DataAssistantS.Instance);
        Dovelane.GameScene.BuildWithoutStart(World);
        TutorialAssistant.main!.guidance = guided;
        built?.Invoke(World);
        if (layout is not null)
        {
            var template = Level.all[1];
            template.width = layout.Max(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
            template.height = layout.Length;
            template.slots = BoardTemplates.Parse(layout);
        }

        Host.Step();
        // As the start point does for a new player: the main board and its screen.
        Level.StartLevel(GameModeKey.MAIN);
        World.Flow.SetActiveNode(UIAssistant.NODE_NAME_INGAME);
        StepUntilBuilt();
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public SilentAudio Audio { get; }

    public IPreferenceStore Store { get; }

    public ManualClock Clock { get; }

    public IReadOnlyList<string> LogLines => _log.Lines;

    public SessionAssistant Session => SessionAssistant.main!;

    public FieldAssistant Field => FieldAssistant.main!;

    public ProfileAssistant Profile => ProfileAssistant.main!;

    public UserProfile Saved => Profile.local_profile;

    public static Slot SlotAt(int x, int y) => Slot.GetSlot(x, y) ?? throw new InvalidOperationException($"no slot ({x}, {y})");

    public static Chip? ChipAt(int x, int y) => SlotAt(x, y).chip;

    /// <summary>The chip key on a slot, "" when empty: compact to compare in tests.</summary>
    public static string KeyAt(int x, int y) => ChipAt(x, y)?.Key ?? "";

    /// <summary>
    /// The board in the layout grammar, top row first, cells separated by one space; a chip in a bubble
    /// is written with "@" before its key.
    /// </summary>
    public string[] Rows()
    {
        var field = Field.field!;
        var rows = new string[field.height];
        for (var y = 0; y < field.height; y++)
        {
            var cells = Enumerable.Range(0, field.width).Select(x => Slot.GetSlot(x, y)?.chip is { } chip ? CellOf(chip) : ".");
            rows[field.height - 1 - y] = string.Join(' ', cells);
        }

        return rows;
    }

    /// <summary>How many live objects of a name the world holds (effects are named after their key).</summary>
    public int CountObjects(string name)
    {
        var count = 0;
        var open = new Stack<SceneObject>(World.Roots);
        while (open.Count > 0)
        {
            var obj = open.Pop();
            if (!obj.IsDestroyed && obj.Name == name)
            {
                count++;
            }

            foreach (var child in obj.Children)
            {
                open.Push(child);
            }
        }

        return count;
    }

    private static string CellOf(Chip chip) =>
        chip.dataType == Chip.Type.HiddenBox ? "?" + (chip.hiddenChipName.Length > 0 ? ChipKey.Make(chip.hiddenChipName, chip.hiddenChipLevel) : "")
        : (chip.web ? "~" : chip.bubble ? "@" : "") + chip.Key;

    /// <summary>The canvas point of a slot's centre, through the board camera.</summary>
    public Vector2 CanvasOf(int x, int y)
    {
        var p = SlotAt(x, y).SceneObject.Position;
        return World.CameraView.WorldToCanvas(new Vector2(p.X, p.Y));
    }

    public void StepUntilBuilt()
    {
        for (var frame = 0; frame < BuildFrameBound && !Field.IsBuilt; frame++)
        {
            Host.Step();
        }

        if (!Field.IsBuilt)
        {
            throw new InvalidOperationException("the board was not built");
        }
    }

    /// <summary>Steps until no chip is busy (at most <paramref name="frameBound"/> frames); the frames it took.</summary>
    public int StepUntilIdle(int frameBound = 300)
    {
        for (var frame = 1; frame <= frameBound; frame++)
        {
            Host.Step();
            if (Chip.busyList.Count == 0)
            {
                return frame;
            }
        }

        throw new InvalidOperationException("the board never came to rest");
    }

    /// <summary>Moves the wall clock without running frames, as time away from the game would.</summary>
    public void Skip(TimeSpan by) => Clock.Advance(by);

    public void Dispose()
    {
        Log.RemoveSink(_log);
        World.Shutdown();
        World.Dispose();
    }
}
