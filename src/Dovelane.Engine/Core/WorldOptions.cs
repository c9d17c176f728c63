namespace Dovelane.Engine;

/// <summary>The platform services a world runs on; every one has a quiet default for tests.</summary>
public sealed class WorldOptions
{
    public IClock? Clock { get; init; }
    public IRandom? Random { get; init; }
    public IAudio? Audio { get; init; }
    public IPreferenceStore? Preferences { get; init; }
    public ITextMeasurer? TextMeasurer { get; init; }

    /// <summary>Folder of persistent data (saves, logs, table overrides); empty when there is none.</summary>
    public string DataFolder { get; init; } = "";
}
