using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Bench;

/// <summary>
/// The real game scene with the shipped tables and a 9 × 9 main board full of chips (items, producers and
/// chests of several chains), its bottom row bought, every chip given a sprite so it draws.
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
        SingletonRegistry.ResetAll();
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
        RegisterChipSprites(World);
        DataAssistantS.ShippedFolder = Path.Combine(TableLoadBenchmark.FindRoot(), "assets", "JsonData");
        GameBoot.RegisterContent(World);
        DataAssistantS.Instance!.LoadAll();
        GameScene.BuildWithoutStart(World);
        FrameTheBoard(World);
        var template = Level.all[1];
        (template.width, template.height) = (Size, Size);
        template.slots = BoardTemplates.Parse(Layout());
        Host.Step();
        ProfileAssistant.main!.StorePurchase(FieldAssistant.StoreBoardExpand, "bench");
        Level.StartLevel(GameModeKey.MAIN);
        for (var frame = 0; frame < 60 && !FieldAssistant.main!.IsBuilt; frame++)
        {
            Host.Step();
        }
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    /// <summary>One frame as a window host runs it: the game's update, then its draw list.</summary>
    public void Frame() => Host.Step();

    /// <summary>Marks the board's area on the board screen, as its builder does, so the camera follows a real rectangle.</summary>
    private static void FrameTheBoard(World world)
    {
        var screen = world.Find("Canvas/InGame") ?? throw new InvalidOperationException("no board screen");
        var area = new SceneObject(world, "BoardArea", screen);
        var rect = UIRect.Of(area);
        rect.SetSize(new Vector2(1020f, 1020f));
        rect.AnchoredPosition = new Vector2(0f, -60f);
        GameAreaCamera.main!.InGameTargetBoard = rect;
    }

    private static string[] Layout()
    {
        var rows = new string[Size];
        for (var y = 0; y < Size; y++)
        {
            rows[y] = string.Join(' ', Enumerable.Range(0, Size).Select(x => Chips[((y * Size) + x) % Chips.Length]));
        }

        return rows;
    }

    private static void RegisterChipSprites(World world)
    {
        var texture = world.Assets.AddTexture("atlas", 2048, 2048);
        foreach (var key in Chips)
        {
            world.Assets.AddSprite(key, texture, pixelsPerUnit: 100f);
        }

        foreach (var name in new[] { BuiltInSprites.White, BuiltInSprites.SoftCircle, BuiltInSprites.RoundedPanel, GameCursor.SpriteName, "glow_ready", "glow_merge", "overlay_web", "overlay_bubble", "ring_timer" })
        {
            world.Assets.AddSprite(name, texture, pixelsPerUnit: 100f);
        }
    }

    /// <summary>A world point off the board's lower right, where the bonus button sits: fly-ins start there.</summary>
    public static Vector3 FlyInStart => new(Size * 0.45f, -Size * 0.75f, 0f);
}
