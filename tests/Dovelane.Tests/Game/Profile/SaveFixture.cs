using System.Text.Json;

namespace Dovelane.Tests.Game.Profile;

/// <summary>Old and odd save files under Fixtures/Saves, loaded into a preference store the way prefs.json is.</summary>
internal static class SaveFixture
{
    public static CountingPreferenceStore Load(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Saves", name + ".json");
        var store = new CountingPreferenceStore();
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        foreach (var (key, value) in entries)
        {
            store.SetString(key, value);
        }

        return store;
    }
}
