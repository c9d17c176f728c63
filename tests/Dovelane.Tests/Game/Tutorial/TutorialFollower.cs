using System.Globalization;
using System.Text.Json.Nodes;
using Dovelane.Automation;
using Dovelane.Desktop;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Tutorial;

/// <summary>
/// The real game from a fresh profile, played the way a script would: read the dump's tutorial hand and do what it
/// shows, with the automation's own commands.
/// </summary>
internal sealed class TutorialFollower : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly ScratchFolder _folder = new();

    public TutorialFollower(Action<string>? prepareDataFolder = null)
    {
        prepareDataFolder?.Invoke(_folder.Path);
        var launcher = new GameLauncher(_folder.Path, new ManualClock(Start), new SeededRandom(11), new SilentAudio(),
            new ApproximateTextMeasurer(), AssetCatalog.Scan(AssetFolder.Path).Register);
        Host = new HeadlessAutomationHost(launcher.Launch);
        Run("advance 3");
    }

    public HeadlessAutomationHost Host { get; }

    public World World => Host.World;

    public string DataFolder => _folder.Path;

    /// <summary>What the player did, one line per action, to explain a dead end.</summary>
    public List<string> Trail { get; } = [];

    public JsonObject Tutorial => (JsonObject)StateDump.Build(World)["tutorial"]!;

    public string StepName => Tutorial["name"]!.GetValue<string>();

    public JsonObject Dump() => StateDump.Build(World);

    public void Run(string script) => new ScriptRunner(Host).Run(ScriptParser.Parse(script, "follow.txt"));

    /// <summary>
    /// Follows the hand until the tutorial reaches <paramref name="target"/>; throws when no hand shows for
    /// <paramref name="patienceSeconds"/> of game time (a dead end) or the play runs too long.
    /// </summary>
    public void FollowUntil(string target, float patienceSeconds = 600f, int maxActions = 400)
    {
        var waited = 0f;
        for (var actions = 0; actions < maxActions; actions++)
        {
            if (StepName == target)
            {
                return;
            }

            if (Tutorial["hand"] is not JsonObject hand)
            {
                waited += 2f;
                if (waited > patienceSeconds)
                {
                    throw new InvalidOperationException($"dead end at {StepName}: no hand for {patienceSeconds} s\n" + Situation());
                }

                Run("advance 2");
                continue;
            }

            waited = 0f;
            var line = Action(hand);
            Trail.Add($"{StepName}: {line}");
            Run(line + "\nadvance 1.5");
        }

        throw new InvalidOperationException($"still at {StepName} after {maxActions} actions\n" + Situation());
    }

    /// <summary>The script command that does what a hand shows.</summary>
    public static string Action(JsonObject hand)
    {
        var from = (JsonObject)hand["from"]!;
        if (hand["kind"]!.GetValue<string>() == "move")
        {
            var to = (JsonObject)hand["to"]!;
            return from["slot"] is JsonObject a && to["slot"] is JsonObject b
                ? $"drag-slot {a["x"]} {a["y"]} {b["x"]} {b["y"]}"
                : $"drag {Canvas(from)} {Canvas(to)}";
        }

        return from["slot"] is JsonObject slot ? $"tap-slot {slot["x"]} {slot["y"]}"
            : from["button"] is JsonValue button ? $"press {button.GetValue<string>()}"
            : $"tap {Canvas(from)}";
    }

    /// <summary>The last actions and what the screen shows, to explain where the play got stuck.</summary>
    public string Situation()
    {
        var dump = Dump();
        return string.Join("\n", Trail.TakeLast(12)) + $"\nscreen {dump["screen"]}, nodes {dump["nodes"]?.ToJsonString()}, buttons {dump["buttons"]?.ToJsonString()}\n"
            + $"orders {dump["orders"]?.ToJsonString()}\nquests shown {dump["profile"]?.ToJsonString()}";
    }

    public void Dispose()
    {
        Host.World.Shutdown();
        SingletonRegistry.ResetAll();
        _folder.Dispose();
    }

    private static string Canvas(JsonObject point)
    {
        var canvas = (JsonObject)point["canvas"]!;
        return string.Create(CultureInfo.InvariantCulture, $"{canvas["x"]!.GetValue<float>():0.#} {canvas["y"]!.GetValue<float>():0.#}");
    }
}
