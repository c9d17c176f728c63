/*
 * Appends named analytics events to a file in the world's data folder. The public logging methods
 * all go through Write, which merges the event name, the UTC time and optional parameters into one
 * flat JSON object. Each event opens and closes the file by itself, so nothing is buffered between
 * calls.
 */
using System.Text.Json;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Local stand-in for analytics: each event is one JSON line in "analytics.jsonl" of the data folder, when there is one.</summary>
public sealed class TrackingAssistantS : Singleton<TrackingAssistantS>
{
    public const string FileName = "analytics.jsonl";
    public const string EventLaunchApp = "launch_app";
    public const string EventLoadGameScene = "load_game_scene";
    public const string EventTutorialStart = "tutorial_start";
    public const string EventFinishedTutorial = "finished_tutorial";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Sets a flag that Write does not check, so events logged earlier are written too.
    /// </summary>
    public void Initialize() => IsInitialized = true;

    public void EventLoggingLaunchApp() => Write(EventLaunchApp);

    public void EventLoggingLoadGameScene() => Write(EventLoadGameScene);

    public void EventLoggingTutorialStart(int step, string name) =>
        Write(EventTutorialStart, new() { ["step"] = step.ToString(System.Globalization.CultureInfo.InvariantCulture), ["name"] = name });

    public void EventLoggingFinishedTutorial() => Write(EventFinishedTutorial);

    private void Write(string eventName, Dictionary<string, string>? parameters = null)
    {
        if (string.IsNullOrEmpty(World.DataFolder))
        {
            return;
        }

        var record = new Dictionary<string, string>
        {
            ["event"] = eventName,
            ["time"] = World.Clock.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
        };
        // Parameters share the record's keys, so one named "event" or "time" would replace the
        // built-in value. Step 2 is stored as the string "2".
        foreach (var (key, value) in parameters ?? [])
        {
            record[key] = value;
        }

        var line = JsonSerializer.Serialize(record);
        try
        {
            // The newline ends the record, keeping one JSON object per line.
            File.AppendAllText(Path.Combine(World.DataFolder, FileName), line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Failed file access costs this event but does not interrupt the game; other
            // exceptions still reach the caller.
            Log.Report(nameof(TrackingAssistantS), eventName, $"{e.Message}; event dropped");
        }
    }
}
