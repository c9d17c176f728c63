using System.Text.Json.Nodes;
using Dovelane.Automation;
using Dovelane.Desktop;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Tutorial;

/// <summary>The real game launched over a data folder, as the program starts it, driven by script commands.</summary>
internal sealed class TutorialGame : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly ScratchFolder _folder = new();

    /// <param name="prepare">Writes into the data folder before the launch (a save to start from, say).</param>
    public TutorialGame(Action<ScratchFolder>? prepare = null)
    {
        prepare?.Invoke(_folder);
        var launcher = new GameLauncher(_folder.Path, new ManualClock(Start), new SeededRandom(11), new SilentAudio(),
            new ApproximateTextMeasurer(), AssetCatalog.Scan(AssetFolder.Path).Register);
        Host = new HeadlessAutomationHost(launcher.Launch);
        Follower = new TutorialFollower(Host);
        Run("advance 3");
    }

    public HeadlessAutomationHost Host { get; }

    public TutorialFollower Follower { get; }

    public World World => Host.World;

    public ScratchFolder Folder => _folder;

    public JsonObject Tutorial => TutorialDump.Build()!;

    public string StepName => Follower.StepName;

    public void Run(string script) => new ScriptRunner(Host).Run(ScriptParser.Parse(script, "tutorial.txt"));

    public void FollowUntil(string step) => Follower.FollowUntil(step);

    /// <summary>The canvas points a hand of the dump goes through: where it starts and where it ends.</summary>
    public static IEnumerable<System.Numerics.Vector2> Points(JsonObject hand) =>
        new[] { hand["from"], hand["to"] }.OfType<JsonObject>().Select(p => (JsonObject)p["canvas"]!)
            .Select(c => new System.Numerics.Vector2(c["x"]!.GetValue<float>(), c["y"]!.GetValue<float>()));

    /// <summary>The device save as written to the data folder by the last save point.</summary>
    public System.Text.Json.JsonElement Saved() =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(_folder.File("prefs.json"))).RootElement;

    /// <summary>The analytics events written so far, by name, in order.</summary>
    public List<string> AnalyticsEvents() =>
        [.. File.ReadAllLines(_folder.File(TrackingAssistantS.FileName))
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("event").GetString() ?? "")];

    public void Dispose()
    {
        Host.World.Shutdown();
        Host.World.Dispose();
        _folder.Dispose();
    }
}
