/*
 * Pins how running timers react when the clock moves back, the time zone changes or the clock
 * jumps far ahead. An end further away than the timer's full length is pulled in to now plus that
 * length, while an end within the length stays. Timers supplies the key and length, Started opens
 * a world and starts the timer, the test moves the clock, and Check makes the game call that looks
 * at the timer. A new row in Timers needs a branch in Check, and one in Started if ResetTimeData
 * does not start it.
 */
namespace Dovelane.Tests.Game.Profile;

public sealed class ClockSetBackTests
{
    private const double Day = 24 * 3600;

    // Each timer with its full length, as the game starts it and as the game reads it.
    public static TheoryData<TimeKey, double> Timers => new()
    {
        { TimeKey.EnergyIncrease, 120 },
        { TimeKey.StoreRefresh, Day },
        { TimeKey.StoreFlashRefresh, 6 * 3600 },
        { TimeKey.FreeEnergyRefresh, Day },
        { TimeKey.HalfIntervalEnergy, 7 * Day },
        { TimeKey.EventApple, 3 * Day },
        { TimeKey.DecoMailBox, 300 },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void ATimerLeftFurtherAwayThanItsLengthIsHeldToNowPlusItsLength(TimeKey key, double length)
    {
        using var world = Started(key, out var assistant);

        // The end is no earlier than Start, so going back by the length plus a day leaves it more
        // than one length ahead. For EnergyIncrease the clock goes back 120 + 86400 = 86520 s, and
        // the check must bring the end to 120 s after the new now.
        world.Manual.Set(ProfileWorld.Start.AddSeconds(-(length + Day)));
        Check(assistant, key);

        Assert.Equal(MomentText.FromCalendar(MomentText.LocalNow(world.Clock).AddSeconds(length)), assistant.GetTimeData(key));
        Assert.Contains(world.LogLines, line => line.Contains($"TimerBound :: Clamp :: timer {key} ", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Timers))]
    public void ATimerSetBackWithinItsLengthKeepsItsEnd(TimeKey key, double length)
    {
        using var world = Started(key, out var assistant);
        // Half a length forward and then a quarter back leaves the clock a quarter past the start.
        // With 120 s that is +60 and -30, so a point due at 120 s is 90 s away, which is within
        // its length and must not move.
        world.Manual.Advance(TimeSpan.FromSeconds(length / 2));
        var end = assistant.GetTimeData(key);

        world.Manual.Advance(TimeSpan.FromSeconds(-length / 4));
        Check(assistant, key);

        Assert.Equal(end, assistant.GetTimeData(key));
    }

    [Fact]
    public void ATimeZoneMoveWestIsHeldLikeAClockSetBack()
    {
        // Calendar moments keep local wall-clock time: twelve hours west, a running point would end twelve hours later.
        var store = new CountingPreferenceStore();
        // Both worlds share the store and the same UTC instant, so the offset is the one thing
        // that differs. The first world is disposed before the second opens, as after a relaunch.
        using (var east = new ProfileWorld(store, new ZonedClock(ProfileWorld.Start, TimeSpan.FromHours(5))))
        {
            var assistant = east.CreateAssistant();
            east.World.Step(0f);
            assistant.IncreaseEnerge(-10, withUpdate: false);
            assistant.SetEnergyIncreaseTime(0);
            assistant.UpdateAndSave();
        }

        var west = new ZonedClock(ProfileWorld.Start, TimeSpan.FromHours(-7));
        using var relaunched = new ProfileWorld(store, west);
        var again = relaunched.CreateAssistant();
        relaunched.World.Step(0f);

        Assert.Equal(MomentText.FromCalendar(MomentText.LocalNow(west).AddSeconds(120)), again.GetTimeData(TimeKey.EnergyIncrease));
        // Ten points are missing: 120 s to the next one and nine more intervals of 120 s, 1200 s
        // in all. Without the bound, the first part would be about twelve hours longer.
        Assert.Equal(10 * 120, again.GetEnergyFullDelaySeconds());
    }

    [Theory]
    [InlineData(365 * 24 * 3600)]
    [InlineData(9000L * 365 * 24 * 3600)]
    public void AClockSetFarForwardFillsEnergyOnlyToItsCap(long seconds)
    {
        // The second row, 9000 years of 365 days, comes close to the whole range of DateTime,
        // which ends with the year 9999, so the catch-up must also hold at the far end of the
        // calendar.
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        world.World.Step(0f);
        assistant.IncreaseEnerge(-60, withUpdate: false);
        // This call starts the timer at a balance of 100 - 60 = 40. The later call can credit the
        // elapsed time because an end is already set.
        assistant.RegenerateEnergy();

        world.Manual.Advance(TimeSpan.FromSeconds(seconds));
        var gained = assistant.RegenerateEnergy();

        Assert.Equal(60, gained);
        Assert.Equal(ProfileAssistant.EnergyCap, assistant.local_profile.user_energe);
        // A full balance clears the timer, so no leftover end can credit points later.
        Assert.Equal("", assistant.GetTimeData(TimeKey.EnergyIncrease));
    }

    private static ProfileWorld Started(TimeKey key, out ProfileAssistant assistant)
    {
        var world = new ProfileWorld();
        assistant = world.CreateAssistant();
        world.World.Step(0f);
        // EnergyIncrease needs points spent first, since a balance at the cap has its timer
        // cleared. The mailbox timer has its own reset method, and the others share ResetTimeData.
        switch (key)
        {
            case TimeKey.EnergyIncrease:
                assistant.IncreaseEnerge(-10, withUpdate: false);
                assistant.SetEnergyIncreaseTime(0);
                break;
            case TimeKey.DecoMailBox:
                assistant.ResetDecoMailBoxADTime();
                break;
            default:
                assistant.ResetTimeData(key);
                break;
        }

        return world;
    }

    // The place the game checks each timer.
    private static void Check(ProfileAssistant assistant, TimeKey key)
    {
        // The return values are dropped on purpose: the calls matter here for what they do to the
        // stored end. An unknown key throws, so a new timer cannot pass without being checked.
        switch (key)
        {
            case TimeKey.EnergyIncrease:
                assistant.RegenerateEnergy();
                break;
            case TimeKey.StoreRefresh or TimeKey.StoreFlashRefresh:
                assistant.RefreshStoreTimers();
                break;
            case TimeKey.FreeEnergyRefresh:
                assistant.RefreshFreeEnergyTimer();
                break;
            case TimeKey.HalfIntervalEnergy:
                assistant.IsHalfIntervalEnergy();
                break;
            case TimeKey.EventApple:
                assistant.IsEventAppleTime();
                break;
            case TimeKey.DecoMailBox:
                assistant.IsDecoMailBoxADTime();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(key), key, "no check for this timer");
        }
    }
}
