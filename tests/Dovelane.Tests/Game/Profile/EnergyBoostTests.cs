/*
 * Pins the two energy boosts and the regeneration they act beside. Unlimited energy adds up when
 * bought again while it runs, whereas faster regeneration restarts its seven days and halves the
 * interval from 120 s to 60 s. The tests drive a ProfileAssistant with the world's manual clock,
 * and regeneration moves on when RegenerateEnergy is called, not by the passing of time alone.
 */
namespace Dovelane.Tests.Game.Profile;

public class EnergyBoostTests
{
    [Fact]
    public void UnlimitedEnergyBoughtTwiceEndsAfterBothPeriods()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();

        assistant.IncreaseInfinityEnergyTime(30, 0, withUpdate: false);
        world.Manual.Advance(TimeSpan.FromMinutes(10));
        assistant.IncreaseInfinityEnergyTime(30, 0, withUpdate: false);

        // The second purchase comes at minute 10 with 20 minutes left, and is added to the running
        // end: 30 + 30 = minute 60, not 10 + 30 = minute 40.
        var end = ProfileWorld.Start.AddMinutes(60);
        Assert.Equal(MomentText.FromCalendar(end), assistant.GetTimeData(TimeKey.InfinityEnergy));
        world.Manual.Set(end.AddSeconds(-1));
        Assert.True(assistant.IsInfinityEnergy());
        // The end is exclusive: the boost holds one second before it and is over at the moment
        // itself.
        world.Manual.Set(end);
        Assert.False(assistant.IsInfinityEnergy());
    }

    [Fact]
    public void UnlimitedEnergyAfterAnEndedPeriodStartsFromNow()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        assistant.IncreaseInfinityEnergyTime(30, 0, withUpdate: false);
        world.Manual.Advance(TimeSpan.FromHours(2));

        // The first period ended 90 minutes ago, so the new 90 seconds count from now. Adding them
        // to the old end would give a moment already past.
        assistant.IncreaseInfinityEnergyTime(0, 90, withUpdate: false);

        Assert.Equal(MomentText.FromCalendar(ProfileWorld.Start.AddHours(2).AddSeconds(90)), assistant.GetTimeData(TimeKey.InfinityEnergy));
        Assert.False(assistant.IsHalfIntervalEnergy());
    }

    [Fact]
    public void FasterRegenerationHalvesTheIntervalForSevenDaysAndRestartsWhenBoughtAgain()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        Assert.Equal(120, assistant.EnergyInterval);

        assistant.SetHalfIntervalEnergyTime();
        world.Manual.Advance(TimeSpan.FromDays(2));
        assistant.SetHalfIntervalEnergyTime();

        Assert.Equal(60, assistant.EnergyInterval);
        // The second purchase on day 2 sets the end to day 2 + 7 = 9. If the periods added up, it
        // would be day 14.
        world.Manual.Set(ProfileWorld.Start.AddDays(9).AddSeconds(-1));
        Assert.True(assistant.IsHalfIntervalEnergy());
        world.Manual.Set(ProfileWorld.Start.AddDays(9));
        Assert.False(assistant.IsHalfIntervalEnergy());
        Assert.Equal(120, assistant.EnergyInterval);
    }

    [Fact]
    public void RegenerationStartsBelowTheCapGainsAPointPerIntervalAndStopsAtTheCap()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        world.World.Step(0f);
        assistant.IncreaseEnerge(-2, withUpdate: false);

        // The first call below the cap gains nothing: it sets the next point to 120 s from now,
        // which the following calls are measured against.
        Assert.Equal(0, assistant.RegenerateEnergy());
        Assert.Equal(MomentText.FromCalendar(ProfileWorld.Start.AddSeconds(120)), assistant.GetTimeData(TimeKey.EnergyIncrease));
        world.Manual.Advance(TimeSpan.FromSeconds(119));
        Assert.Equal(0, assistant.RegenerateEnergy());
        world.Manual.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, assistant.RegenerateEnergy());
        Assert.Equal(99, assistant.local_profile.user_energe);
        world.Manual.Advance(TimeSpan.FromSeconds(120));
        Assert.Equal(1, assistant.RegenerateEnergy());

        Assert.Equal(100, assistant.local_profile.user_energe);
        // Reaching the cap of 100 clears the timer, so spending points later starts a whole
        // interval.
        Assert.Equal("", assistant.GetTimeData(TimeKey.EnergyIncrease));
    }

    [Fact]
    public void UnlimitedEnergyLeavesRegenerationAsUsual()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        assistant.IncreaseInfinityEnergyTime(30, 0, withUpdate: false);
        assistant.IncreaseEnerge(-10, withUpdate: false);

        assistant.RegenerateEnergy();
        world.Manual.Advance(TimeSpan.FromSeconds(240));

        // 240 s at the usual 120 s make two points, so unlimited energy neither stops regeneration
        // nor speeds it up.
        Assert.Equal(2, assistant.RegenerateEnergy());
    }

    [Theory]
    [InlineData(97, 40, 280)]
    [InlineData(99, 40, 40)]
    [InlineData(90, 0, 1080)]
    [InlineData(100, 40, -1)]
    [InlineData(120, 0, -1)]
    public void EnergyIsFullAgainAfterTheRemainingIntervals(int energy, int dueInSeconds, int delay)
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        assistant.local_profile.user_energe = energy;
        if (dueInSeconds > 0)
        {
            assistant.SetEnergyIncreaseTime(dueInSeconds);
        }

        // The delay is the time to the next point plus 120 s for each further missing point: at 97
        // with 40 s to go, 40 + 2 * 120 = 280. With no timer set the first part is 0, so 90 gives
        // 9 * 120 = 1080. At or above the cap the result is -1.
        Assert.Equal(delay, assistant.GetEnergyFullDelaySeconds());
    }
}
