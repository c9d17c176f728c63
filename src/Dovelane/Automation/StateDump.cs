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
        // The flow's current node replaces the scene name once views and flow exist.
        ["screen"] = world.Scenes.ActiveSceneName,
        ["frame"] = world.Time.FrameCount,
        ["time"] = world.Time.Time,
        ["clock"] = IsoMoment.Format(world.Clock.UtcNow),
        ["buttons"] = new JsonArray([.. ShownInteractables.Names(world).Select(n => (JsonNode?)n)]),
    };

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
