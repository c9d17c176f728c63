using Dovelane.Engine;

namespace Dovelane.Tests.Game.Profile;

/// <summary>A world over a given preference store and a manual clock; a new one over the same store is a relaunch.</summary>
internal sealed class ProfileWorld : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly MemoryLogSink _log = new();

    public ProfileWorld(CountingPreferenceStore? store = null, IClock? clock = null)
    {
        Store = store ?? new CountingPreferenceStore();
        Clock = clock ?? new ManualClock(Start);
        World = new World(new WorldOptions { Preferences = Store, Clock = Clock });
        Log.AddSink(_log);
    }

    public CountingPreferenceStore Store { get; }

    public IClock Clock { get; }

    public ManualClock Manual => (ManualClock)Clock;

    public World World { get; }

    public IReadOnlyList<string> LogLines => _log.Lines;

    /// <summary>A profile assistant made the way the scene makes it (its creation reads the save).</summary>
    public ProfileAssistant CreateAssistant() => new SceneObject(World, "ProfileAssistant").AddComponent<ProfileAssistant>();

    public void Dispose()
    {
        Log.RemoveSink(_log);
        World.Shutdown();
        World.Dispose();
    }
}
