using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Startup;

/// <summary>A booted game over a preference store, driven frame by frame with a manual clock and a log kept in memory.</summary>
internal sealed class StartupWorld : IDisposable
{
    public const int FrameBound = 120;

    private readonly MemoryLogSink _log = new();

    public StartupWorld(IPreferenceStore? store = null, string dataFolder = "")
    {
        Log.AddSink(_log);
        Audio = new SilentAudio();
        foreach (var name in AudioAssistant.TrackNames.Concat(AudioAssistant.SoundNames))
        {
            Audio.AddClip(name);
        }

        Store = store ?? new MemoryPreferenceStore();
        World = new World(new WorldOptions { Clock = new ManualClock(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc)), Audio = Audio, Preferences = Store, DataFolder = dataFolder });
        Host = new HeadlessHost(World);
        GameBoot.Boot(World);
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public SilentAudio Audio { get; }

    public IPreferenceStore Store { get; }

    public IReadOnlyList<string> LogLines => _log.Lines;

    public SplashScreenAssistant Splash => World.FindObjectOfType<SplashScreenAssistant>()!;

    /// <summary>Steps until the "Game" scene is loaded and its start point has run; the frames it took, or -1 past the bound.</summary>
    public int StepUntilGameStarted(int bound = FrameBound)
    {
        for (var frame = 1; frame <= bound; frame++)
        {
            Host.Step();
            if (World.Scenes.ActiveSceneName == GameBoot.GameScene && ProfileAssistant.main is { IsInitialized: true } && AudioAssistant.main?.currentTrack.Length > 0)
            {
                return frame;
            }
        }

        return -1;
    }

    public void Dispose()
    {
        Log.RemoveSink(_log);
        World.Shutdown();
        World.Dispose();
    }
}
