using System.Numerics;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;

namespace Dovelane.Bench;

/// <summary>
/// The real game scene with the shipped tables and a 9 × 9 main board full of chips (items, producers and
/// chests of several chains), its bottom row bought, with every real sprite registered so it draws.
/// </summary>
public sealed class BoardBenchScene
{
    public const int Size = 9;

    private static readonly string[] Chips =
    [
        "Tools_01", "Tools_02", "Tools_03", "WorkGloves_01", "WorkGloves_02", "ToolBox_01", "ToolBox_02",
        "CleaningTool_01", "Cleansers_01", "CleaningBox_01", "DesignTool_01", "Supplies_01", "BrownChest_01",
    ];

    public BoardBenchScene()
    {
        var audio = new SilentAudio();
        foreach (var name in AudioAssistant.TrackNames.Concat(AudioAssistant.SoundNames))
        {
            audio.AddClip(name);
        }

        var store = new MemoryPreferenceStore();
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        var clock = new ManualClock(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc));
        World = new World(new WorldOptions { Clock = clock, Random = new SeededRandom(42), Audio = audio, Preferences = store });
        Host = new HeadlessHost(World);
        // Every real sprite, so the draw list holds what a window would draw.
        AssetCatalog.Scan(Path.Combine(TableLoadBenchmark.FindRoot(), "assets")).Register(World.Assets);
        DataAssistantS.ShippedFolder = Path.Combine(TableLoadBenchmark.FindRoot(), "assets", "JsonData");
        GameBoot.RegisterContent(World);
        DataAssistantS.Instance!.LoadAll();
        GameScene.BuildWithoutStart(World);
        var template = Level.all[1];
        (template.width, template.height) = (Size, Size);
        template.slots = BoardTemplates.Parse(Layout());
        Host.Step();
        ProfileAssistant.main!.StorePurchase(FieldAssistant.StoreBoardExpand, "bench");
        Level.StartLevel(GameModeKey.MAIN);
        World.Flow.SetActiveNode(UIAssistant.NODE_NAME_INGAME);
        for (var frame = 0; frame < 60 && !FieldAssistant.main!.IsBuilt; frame++)
        {
            Host.Step();
        }
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    /// <summary>One frame as a window host runs it: the game's update, then its draw list.</summary>
    public void Frame() => Host.Step();

    private static string[] Layout()
    {
        var rows = new string[Size];
        for (var y = 0; y < Size; y++)
        {
            rows[y] = string.Join(' ', Enumerable.Range(0, Size).Select(x => Chips[((y * Size) + x) % Chips.Length]));
        }

        return rows;
    }

    /// <summary>A world point off the board's lower right, where the bonus button sits: fly-ins start there.</summary>
    public static Vector3 FlyInStart => new(Size * 0.45f, -Size * 0.75f, 0f);
}
