using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Localization;

/// <summary>
/// A world with the language service over small tables and, once stepped, a started
/// <see cref="LocalizationAssistant"/>; it clears the process-wide language state before and after.
/// </summary>
internal sealed class LocalizationFixture : IDisposable
{
    public static readonly StringTableCollection SmallTables = new("My Strings",
    [
        new StringTable(Locale.English, new Dictionary<string, string> { ["CHIPNAME_Tools_01"] = "Nail", ["ONLY_EN"] = "English only" }),
        new StringTable(new Locale("ko", "Korean"), new Dictionary<string, string> { ["CHIPNAME_Tools_01"] = "못" }),
    ]);

    public LocalizationFixture(string? languageOverride = "en", IPreferenceStore? preferences = null)
    {
        Reset();
        Tovik.Utils.Utils.LanguageOverride = languageOverride;
        World = new World(new WorldOptions { Preferences = preferences ?? new MemoryPreferenceStore() });
        Host = new HeadlessHost(World);
        Service = LanguageAssistantS.Instance!;
        Service.UseTables(SmallTables);
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public LanguageAssistantS Service { get; }

    /// <summary>Adds the assistant and runs a frame, so it has started.</summary>
    public LocalizationAssistant StartAssistant()
    {
        var assistant = new SceneObject(World, "LocalizationAssistant").AddComponent<LocalizationAssistant>();
        Host.Step();
        return assistant;
    }

    public void Dispose()
    {
        World.Dispose();
        Reset();
    }

    private static void Reset()
    {
        TextFallback.Clear();
        Tovik.Utils.Utils.LanguageOverride = null;
    }
}
