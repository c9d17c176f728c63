using System.Text.Json;
using System.Text.Json.Nodes;
using Dovelane.Engine;

namespace Dovelane.Automation;

/// <summary>The live state a script's <c>dump</c> writes: one JSON object, one member per concern.</summary>
public static class StateDump
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static JsonObject Build(World world) => new()
    {
        // The flow's active node is the screen; before any node opens it is the loaded scene.
        ["screen"] = world.Flow.ActiveNodeName.Length > 0 ? world.Flow.ActiveNodeName : world.Scenes.ActiveSceneName,
        ["scene"] = world.Scenes.ActiveSceneName,
        ["nodes"] = new JsonArray([.. world.Flow.OpenNodes.Skip(1).Select(n => (JsonNode?)n.Name)]),
        ["frame"] = world.Time.FrameCount,
        ["time"] = world.Time.Time,
        ["clock"] = IsoMoment.Format(world.Clock.UtcNow),
        ["buttons"] = new JsonArray([.. ShownInteractables.Names(world).Select(n => (JsonNode?)n)]),
        ["profile"] = Profile(ProfileAssistant.main?.local_profile),
        ["timers"] = Timers(ProfileAssistant.main?.local_profile),
        ["board"] = BoardDump.Board(),
        ["bonus"] = BoardDump.Bonus(),
        ["orders"] = OrderDump.Main(),
        ["orders_complete"] = OrderDump.Completed(),
        ["event_orders"] = OrderDump.Event(),
        ["inventory"] = Inventory(),
        ["quests"] = Quests(),
        ["decorations"] = Decorations(),
        ["areas"] = Areas(),
        ["tutorial"] = TutorialDump.Build(),
    };

    /// <summary>The keys of the chips in the bag, in its order; null before the profile has made the bag.</summary>
    private static JsonArray? Inventory() =>
        InventoryProfile.main is not { } bag ? null : new JsonArray([.. bag.slots.Select(s => (JsonNode?)s.Key)]);

    /// <summary>Every quest of the book in table order with its state.</summary>
    private static JsonArray Quests() =>
        DataAssistantS.Instance is { } data
            ? new JsonArray([.. data.questData.questInfo.Values.Select(q => (JsonNode?)new JsonObject { ["Id"] = q.Id, ["status"] = q.status.ToString() })])
            : [];

    /// <summary>Each area of the decoration world: true once all its decorations are repaired.</summary>
    private static JsonObject? Areas() => DecorationAssistant.main is not { } world ? null : new JsonObject(
        [.. DecorationWorld.Areas.Select(a => KeyValuePair.Create(a.Key, (JsonNode?)world.IsAreaComplete(a.Key)))]);

    /// <summary>Each quest decoration of the world, by its quest key: "messy" or "repaired"; null before the world exists.</summary>
    private static JsonObject? Decorations() => DecorationAssistant.main is not { } world ? null : new JsonObject(
        [.. world.decoControls.OrderBy(d => d.Key, StringComparer.Ordinal).Select(d => KeyValuePair.Create(d.Key, (JsonNode?)(d.Value.IsRepaired ? "repaired" : "messy")))]);

    /// <summary>The player's counters; null before the game scene has a profile.</summary>
    private static JsonObject? Profile(UserProfile? profile) => profile is null ? null : new JsonObject
    {
        ["user_level"] = profile.user_level,
        ["user_exp"] = profile.user_exp,
        ["user_energe"] = profile.user_energe,
        ["user_gold"] = profile.user_gold,
        ["user_jewel"] = profile.user_jewel,
        ["user_star"] = profile.user_star,
        ["tutorial_step"] = profile.tutorial_step,
        ["inventory_max_size"] = profile.inventory_max_size,
    };

    private static JsonObject? Timers(UserProfile? profile) =>
        profile is null ? null : new JsonObject([.. profile.timeData.OrderBy(t => t.Key, StringComparer.Ordinal).Select(t => KeyValuePair.Create(t.Key, (JsonNode?)t.Value))]);

    public static void Write(World world, string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }

            File.WriteAllText(path, Build(world).ToJsonString(Indented) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptCommandException($"cannot write the dump to {path}: {e.Message}");
        }
    }
}
