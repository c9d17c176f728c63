using Dovelane.Engine;
using Dovelane.Tests.Game.Core.Startup;

namespace Dovelane.Tests.Game.Core.Ui;

/// <summary>
/// The real game started up to its first screen: a new player on the board, or a returning player on the
/// decoration screen. Counts the saves made from then on.
/// </summary>
internal sealed class ScreensWorld : IDisposable
{
    private readonly StartupWorld _game;

    public ScreensWorld(bool returningPlayer = false, string? tutorialStep = null)
    {
        var store = new MemoryPreferenceStore();
        var step = tutorialStep ?? (returningPlayer ? nameof(TutorialTask.TUTORIALTYPE.END) : null);
        if (step is not null)
        {
            store.SetString(ProfileAssistant.keyTutorialStep, step);
        }

        _game = new StartupWorld(store);
        if (_game.StepUntilGameStarted() < 0)
        {
            throw new InvalidOperationException("the game did not start");
        }

        Host.Step(2);
        var previous = Profile.Links.SaveAnalytics;
        Profile.Links.SaveAnalytics = () =>
        {
            previous?.Invoke();
            Saves++;
        };
    }

    public World World => _game.World;

    public HeadlessHost Host => _game.Host;

    public SilentAudio Audio => _game.Audio;

    public ManualClock Clock => (ManualClock)World.Clock;

    public UIAssistant Ui => UIAssistant.main!;

    public TopContainer Top => TopContainer.main!;

    public ProfileAssistant Profile => ProfileAssistant.main!;

    public string Screen => World.Flow.ActiveNodeName;

    public int Saves { get; private set; }

    public void Back() => Host.PressKey(Key.Escape);

    public void Advance(float seconds) => Host.Advance(seconds);

    /// <summary>Steps until the curtain has opened again (at most two seconds).</summary>
    public void StepUntilSwitched()
    {
        for (var frame = 0; frame < 120 && Ui.IsSwitching(); frame++)
        {
            Host.Step();
        }
    }

    public void Dispose() => _game.Dispose();
}
