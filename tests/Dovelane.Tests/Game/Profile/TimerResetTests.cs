/*
 * Checks the timers of ProfileAssistant against a manual clock: the two store periods, the free
 * energy allowance, the mailbox advert and the event run. Each test sets or starts a timer, places
 * the clock just before or on its end, and asks the assistant again. The exact second matters,
 * because the timers don't treat their end alike.
 */
namespace Dovelane.Tests.Game.Profile;

public class TimerResetTests
{
    /// <summary>
    /// Five hours before midnight, so a period ending at the next midnight is easy to tell from one
    /// that lasts a whole day.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 3, 1, 19, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void StartWithoutStoreTimersStartsBothPeriodsAndDropsTheirTabs()
    {
        using var world = new ProfileWorld(clock: new Dovelane.Engine.ManualClock(Evening));
        var assistant = world.CreateAssistant();
        // Keeps a reference to the profile's own map, so the tabs are checked after the step in
        // the object the assistant has worked on.
        var store = assistant.local_profile.store_items;
        store["DailyDeals"] = [new() { ["item"] = "a" }];
        store["FlashSale"] = [new() { ["item"] = "b" }];
        store["Chest"] = [new() { ["item"] = "c" }];
        // Starting from zero shows that the 2 expected below comes entirely from this start.
        assistant.local_profile.store_refresh_count = 0;

        world.World.Step(0f);

        Assert.Equal(["Chest"], store.Keys);
        Assert.Equal(MomentText.FromCalendar(new DateTime(2026, 3, 2)), assistant.GetTimeData(TimeKey.StoreRefresh));
        Assert.Equal(MomentText.FromCalendar(new DateTime(2026, 3, 2)), assistant.GetTimeData(TimeKey.StoreFlashRefresh));
        Assert.Equal(2, assistant.local_profile.store_refresh_count);
        Assert.True(assistant.IsInitialized);
    }

    /// <summary>
    /// The end itself already counts as over: at 0 seconds the tabs go, with 1 second left they
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void StoreTabsAreDroppedOnlyOnceTheirPeriodHasEnded(int secondsUntilEnd, bool dropped)
    {
        using var world = new ProfileWorld(clock: new Dovelane.Engine.ManualClock(Evening));
        var assistant = world.CreateAssistant();
        var end = MomentText.FromCalendar(Evening.AddSeconds(secondsUntilEnd));
        assistant.SetTimeData(TimeKey.StoreRefresh, end);
        assistant.SetTimeData(TimeKey.StoreFlashRefresh, end);
        // Empty tabs are enough, because the test counts keys and not items.
        assistant.local_profile.store_items["DailyDeals"] = [];
        assistant.local_profile.store_items["FlashSale"] = [];

        assistant.RefreshStoreTimers();

        Assert.Equal(dropped ? 0 : 2, assistant.local_profile.store_items.Count);
        // A finished period must also get a new end, while a running one keeps the end it had.
        Assert.Equal(dropped, assistant.GetTimeData(TimeKey.StoreRefresh) != end);
    }

    [Theory]
    [InlineData("2026-03-01T23:59:59", false)]
    [InlineData("2026-03-02T00:00:00", true)]
    public void FreeEnergyAllowancesReturnAtMidnight(string now, bool restored)
    {
        var clock = new Dovelane.Engine.ManualClock(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        using var world = new ProfileWorld(clock: clock);
        var assistant = world.CreateAssistant();
        assistant.SetTimeData(TimeKey.FreeEnergyRefresh, MomentText.FromCalendar(new DateTime(2026, 3, 2)));
        assistant.local_profile.free_energy_ad_limit = 0;
        assistant.local_profile.free_energy_cost_jewel = 40;

        assistant.RefreshFreeEnergyTimer();

        // Both values go back to 5 at midnight, whether they had fallen, like the limit from 0, or
        // risen, like the price from 40.
        Assert.Equal(restored ? (5, 5) : (0, 40), (assistant.local_profile.free_energy_ad_limit, assistant.local_profile.free_energy_cost_jewel));
    }

    [Fact]
    public void MailboxAdvertReturnsAfterItsWaitingTime()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        // A new profile has no waiting time, so the advert is available at once.
        Assert.True(assistant.IsDecoMailBoxADTime());

        assistant.ResetDecoMailBoxADTime();
        // After exactly 300 seconds the advert is still held back; it returns at 301.
        world.Manual.Advance(TimeSpan.FromSeconds(300));
        Assert.False(assistant.IsDecoMailBoxADTime());
        world.Manual.Advance(TimeSpan.FromSeconds(1));

        Assert.True(assistant.IsDecoMailBoxADTime());
    }

    [Fact]
    public void EventRunLastsThreeDays()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        Assert.False(assistant.IsEventAppleTime());

        assistant.ResetTimeData(TimeKey.EventApple);
        // One second before three full days the event still runs. At exactly three days it is
        // over, so its last moment is not included.
        world.Manual.Advance(TimeSpan.FromDays(3).Subtract(TimeSpan.FromSeconds(1)));
        Assert.True(assistant.IsEventAppleTime());
        world.Manual.Advance(TimeSpan.FromSeconds(1));

        Assert.False(assistant.IsEventAppleTime());
    }
}
