using System.Text.Json;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The remote configuration, served locally: the producer table's text under "Key_Info_ReachingProduct" comes
/// from the environment variable DOVELANE_REMOTE_Key_Info_ReachingProduct or from "remote-config.json" in the
/// data folder; with neither the value stays empty and the shipped table is used.
/// </summary>
public sealed class RemoteConfigAssistantS : Singleton<RemoteConfigAssistantS>
{
    public const string TAG = "RemoteConfigAssistantS";
    public const string Key_Info_ReachingProduct = "Key_Info_ReachingProduct";
    public const string EnvironmentPrefix = "DOVELANE_REMOTE_";
    public const string LocalFileName = "remote-config.json";

    public string Info_ReachingProduct_Data = "";
    public bool on_ab_remote_fetch = true;
    private bool isRemoteSyncDone;

    public bool IsRemoteSyncDone => isRemoteSyncDone;

    public void Initialize()
    {
        if (isRemoteSyncDone)
        {
            return;
        }

        if (on_ab_remote_fetch)
        {
            Info_ReachingProduct_Data = Fetch(Key_Info_ReachingProduct, World.DataFolder);
        }

        isRemoteSyncDone = true;
    }

    /// <summary>The value of a key: the environment first, then the local file; empty when neither holds text.</summary>
    public static string Fetch(string key, string dataFolder)
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentPrefix + key);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return fromEnvironment;
        }

        var path = string.IsNullOrEmpty(dataFolder) ? "" : Path.Combine(dataFolder, LocalFileName);
        if (!File.Exists(path))
        {
            return "";
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(key, out var value)
                && value.ValueKind == JsonValueKind.String
                ? value.GetString() ?? ""
                : "";
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Report(TAG, nameof(Fetch), $"{path}: {e.Message}; no remote value");
            return "";
        }
    }
}
