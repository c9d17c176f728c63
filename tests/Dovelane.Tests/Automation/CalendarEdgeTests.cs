/*
 * Checks that the game starts, saves and restarts when its clock is close to the last
 * representable date or before 1970, and that timers stay within bounds when the clock jumps
 * between save and restart. Each test launches its own host around a manual clock, steps it until
 * the game scene shows, and then reads the profile directly. The clock object outlives a restart,
 * so moving it changes the time the next world wakes up in.
 */
using System.Globalization;
using Dovelane.Automation;
using Dovelane.Desktop;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;

namespace Dovelane.Tests.Automation;

public sealed class CalendarEdgeTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    /// <summary>
    /// Set by Launch and left null if a test fails before that, hence the null check in Dispose.
    /// </summary>
    private HeadlessAutomationHost? _host;

    public void Dispose()
    {
        // NOTE: the world goes first: a live one would keep its clock, years away, behind the next test's managers.
        _host?.World.Shutdown();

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

        // From 23:59:59 on the last day, these five seconds would run past DateTime.MaxValue, so
        // the case also covers a clock that reaches its end.
        Run(host, "advance 5\nsave\nrestart");
        StepUntilTheGameShows(host);

        var profile = ProfileAssistant.main;
        Assert.True(profile is { IsInitialized: true });
        Assert.True(MomentText.TryRead(profile!.GetTimeData(TimeKey.StoreRefresh), host.World.Clock, out var refresh));
        // A refresh normally lies in the future; near the end of the calendar there may be no room
        // for one, so the largest date is accepted too.
        Assert.True(refresh > MomentText.LocalNow(host.World.Clock) || refresh == DateTime.MaxValue);
    }

    [Theory]
    [InlineData(-24 * 3600)]
    [InlineData(365 * 24 * 3600)]
    public void ASaveOf2026RelaunchedADayBackOrAYearOnKeepsEveryTimerWithinItsLength(long secondsMoved)
    {
        var clock = new ManualClock(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc));
        var host = Launch(clock);
        StepUntilTheGameShows(host);
        // Lowering the energy first gives the year-long absence something to win back.
        ProfileAssistant.main!.IncreaseEnerge(-30, withUpdate: false);
        Run(host, "advance 1\nsave");
        var before = ProfileAssistant.main!.local_profile.user_energe;

        clock.Advance(TimeSpan.FromSeconds(secondsMoved));
        Run(host, "restart");
        StepUntilTheGameShows(host);

        var profile = ProfileAssistant.main!;
        var now = MomentText.LocalNow(clock);
        foreach (var key in Enum.GetValues<TimeKey>())
        {
            // Keys without a fixed length, or whose stored time can't be read, are passed over.
            if (TimerLengths.Of(key) is { } length && MomentText.TryRead(profile.GetTimeData(key), clock, out var end))
            {
                Assert.True(end <= now.AddSeconds(length), $"{key} ends {(end - now).TotalSeconds} s from now, beyond its {length} s");
            }
        }

        var energy = profile.local_profile.user_energe;
        // After a jump back both bounds equal the saved value, so energy must not change; after a
        // year it may rise as far as the cap.
        Assert.InRange(energy, before, secondsMoved > 0 ? ProfileAssistant.EnergyCap : before);
    }

    private HeadlessAutomationHost Launch(ManualClock clock)
    {
        var launcher = new GameLauncher(_folder.Path, clock, new SeededRandom(7), new SilentAudio(),
            new ApproximateTextMeasurer(), AssetCatalog.Scan(AssetFolder.Path).Register);
        _host = new HeadlessAutomationHost(launcher.Launch);
        return _host;
    }

    /// <summary>
    /// AssumeUniversal reads text without an offset as UTC, and AdjustToUniversal keeps the result
    /// in UTC instead of turning it into local time.
    /// </summary>
    private static DateTime Utc(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    private static void Run(HeadlessAutomationHost host, string text) =>
        new ScriptRunner(host).Run(ScriptParser.Parse(text, "test.txt"));

    /// <summary>
    /// Gives up silently after 600 frames, so callers have to check the profile themselves.
    /// </summary>
    private static void StepUntilTheGameShows(HeadlessAutomationHost host)
    {
        for (var frame = 0; frame < 600 && !(host.World.Scenes.ActiveSceneName == GameBoot.GameScene && host.World.Flow.ActiveNodeName.Length > 0 && ProfileAssistant.main is { IsInitialized: true }); frame++)
        {
            host.StepFrames(1);
        }
    }
}
