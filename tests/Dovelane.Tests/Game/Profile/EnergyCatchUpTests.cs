/*
 * Pins the energy credited at the start of the game for time spent away. The saved energy and
 * timers are put into a store, a ProfileWorld is opened on it, and the first World.Step makes the
 * assistant catch up. The store must therefore be filled before the assistant is created. The last
 * test makes its save through the assistant and relaunches on the same store and clock.
 */
namespace Dovelane.Tests.Game.Profile;

public class EnergyCatchUpTests
{
    private static readonly DateTime LocalNow = ProfileWorld.Start;

    // nextDue: seconds from now until the next point, or -1 for a cleared timer.
    [Theory]
    [InlineData(50, 250, false, 53, 10)]
    [InlineData(50, 240, false, 53, 120)]
    [InlineData(50, 0, false, 51, 120)]
    [InlineData(50, 119, false, 51, 119)]
    [InlineData(99, 10, false, 100, -1)]
    [InlineData(98, 120, false, 100, -1)]
    [InlineData(50, 3 * 3600, false, 100, -1)]
    [InlineData(50, 250, true, 55, 10)]
    [InlineData(50, 60, true, 52, 60)]
    [InlineData(150, 10, false, 150, -1)]
    public void EnergyDueWhileAwayIsCreditedAtStart(int energy, int secondsAgo, bool faster, int expected, int nextDue)
    {
        var store = new CountingPreferenceStore();
        store.SetString("pf_user_energe_data", energy.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // An end in the past means that one point fell due then, with one more for each whole
        // interval since. From 50 and 250 s ago that is 1 + 2 = 3 points at 120 s, giving 53, or 1
        // + 4 = 5 points at 60 s, giving 55.
        var timers = new Dictionary<string, string> { ["EnergyIncrease"] = MomentText.FromCalendar(LocalNow.AddSeconds(-secondsAgo)) };
        if (faster)
        {
            // The boost ends a day from now, so it is running when the catch-up picks its
            // interval.
            timers["HalfIntervalEnergy"] = MomentText.FromCalendar(LocalNow.AddDays(1));
        }

        store.SetString("pf_time_data", System.Text.Json.JsonSerializer.Serialize(timers));
        using var world = new ProfileWorld(store);
        var assistant = world.CreateAssistant();

        world.World.Step(0f);

        // The credit stops at 100, so three hours away from 50 gives 100. A balance already above
        // the cap, such as 150, is neither raised nor cut.
        Assert.Equal(expected, assistant.local_profile.user_energe);
        var due = assistant.GetTimeData(TimeKey.EnergyIncrease);
        Assert.Equal(nextDue < 0 ? "" : MomentText.FromCalendar(LocalNow.AddSeconds(nextDue)), due);
    }

    [Theory]
    [InlineData("")]
    [InlineData("30")]
    public void EnergyIsUnchangedWhileNoPointIsDue(string dueIn)
    {
        var store = new CountingPreferenceStore();
        store.SetString("pf_user_energe_data", "50");
        // Only whether dueIn is empty matters here: the 30 s are fixed in this line, and the row's
        // number is not parsed.
        var due = dueIn.Length == 0 ? "" : MomentText.FromCalendar(LocalNow.AddSeconds(30));
        store.SetString("pf_time_data", "{\"EnergyIncrease\":\"" + due + "\"}");
        using var world = new ProfileWorld(store);
        var assistant = world.CreateAssistant();

        world.World.Step(0f);

        Assert.Equal(50, assistant.local_profile.user_energe);
        Assert.Equal(due, assistant.GetTimeData(TimeKey.EnergyIncrease));
    }

    [Fact]
    public void EnergyRegainedDuringAnHourAwayIsThereAfterARelaunch()
    {
        var store = new CountingPreferenceStore();
        var clock = new Dovelane.Engine.ManualClock(ProfileWorld.Start);
        using (var first = new ProfileWorld(store, clock))
        {
            var assistant = first.CreateAssistant();
            first.World.Step(0f);
            assistant.IncreaseEnerge(-60, withUpdate: false);
            assistant.RegenerateEnergy();
            // The spent points (100 - 60 = 40) and the started timer must reach the store before
            // this world closes, since the relaunch reads them from there.
            assistant.UpdateAndSave();
        }

        clock.Advance(TimeSpan.FromHours(1));
        using var relaunched = new ProfileWorld(store, clock);
        var again = relaunched.CreateAssistant();
        relaunched.World.Step(0f);

        // Due 120 s after the save; 3480 s later 29 more whole intervals have passed, with no remainder.
        Assert.Equal(40 + 30, again.local_profile.user_energe);
        Assert.Equal(MomentText.FromCalendar(clock.Now.AddSeconds(120)), again.GetTimeData(TimeKey.EnergyIncrease));
    }
}
