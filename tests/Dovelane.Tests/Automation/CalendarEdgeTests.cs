using System.Globalization;
using Dovelane.Automation;
using Dovelane.Desktop;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;

namespace Dovelane.Tests.Automation;

public sealed class CalendarEdgeTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose()
    {
        // A restart shut a world down, which leaves its services marked as quitting for the next test.
        SingletonRegistry.ResetAll();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("9999-12-31T23:00:00Z")]
    [InlineData("9999-12-31T23:59:59Z")]
    [InlineData("1969-12-31T23:59:59Z")]
    [InlineData("1960-01-01T00:00:00Z")]
    public void TheGameStartsPlaysSavesAndRelaunchesAtTheEdgesOfTheCalendar(string clock)
    {
        var host = Launch(new ManualClock(Utc(clock)));
        StepUntilTheGameShows(host);
        Assert.True(ProfileAssistant.main is { IsInitialized: true });

        Run(host, "advance 5\nskip 86400\nsave\nrestart");
        StepUntilTheGameShows(host);

        var profile = ProfileAssistant.main;
        Assert.True(profile is { IsInitialized: true });
        Assert.True(MomentText.TryRead(profile!.GetTimeData(TimeKey.StoreRefresh), host.World.Clock, out var refresh));
        Assert.True(refresh > MomentText.LocalNow(host.World.Clock) || refresh == DateTime.MaxValue);
    }

    private HeadlessAutomationHost Launch(ManualClock clock)
    {
        var launcher = new GameLauncher(_folder.Path, clock, new SeededRandom(7), new SilentAudio(),
            new ApproximateTextMeasurer(), AssetCatalog.Scan(AssetFolder.Path).Register);
        return new HeadlessAutomationHost(launcher.Launch);
    }

    private static DateTime Utc(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    private static void Run(HeadlessAutomationHost host, string text) =>
        new ScriptRunner(host).Run(ScriptParser.Parse(text, "test.txt"));

    private static void StepUntilTheGameShows(HeadlessAutomationHost host)
    {
        for (var frame = 0; frame < 600 && !(host.World.Scenes.ActiveSceneName == GameBoot.GameScene && host.World.Flow.ActiveNodeName.Length > 0 && ProfileAssistant.main is { IsInitialized: true }); frame++)
        {
            host.StepFrames(1);
        }
    }
}
