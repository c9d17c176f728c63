using System.Text.Json;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Local stand-in for analytics: each event is one JSON line in "analytics.jsonl" of the data folder, when there is one.</summary>
public sealed class TrackingAssistantS : Singleton<TrackingAssistantS>
{
    public const string FileName = "analytics.jsonl";
    public const string EventLaunchApp = "launch_app";
    public const string EventLoadGameScene = "load_game_scene";

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void EventLoggingLaunchApp() => Write(EventLaunchApp);

    public void EventLoggingLoadGameScene() => Write(EventLoadGameScene);

    private void Write(string eventName)
    {
        if (string.IsNullOrEmpty(World.DataFolder))
        {
            return;
        }

        var line = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["event"] = eventName,
            ["time"] = World.Clock.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
        });
        try
        {
            File.AppendAllText(Path.Combine(World.DataFolder, FileName), line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Report(nameof(TrackingAssistantS), eventName, $"{e.Message}; event dropped");
        }
    }
}
