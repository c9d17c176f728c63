/*
 * Pins that adding time to a moment near the end of the calendar stops at DateTime's limits
 * instead of throwing, first for MomentMath itself and then for the periods that a profile starts.
 */
namespace Dovelane.Tests.Game.Profile;

public sealed class MomentMathTests
{
    private static readonly DateTime LastHour = new(9999, 12, 31, 23, 0, 0);

    [Theory]
    [InlineData(3600d, 9999, 12, 31, 23, 59)]
    [InlineData(1e30, 9999, 12, 31, 23, 59)]
    [InlineData(-1e30, 1, 1, 1, 0, 0)]
    [InlineData(-60d, 9999, 12, 31, 22, 59)]
    [InlineData(double.NaN, 9999, 12, 31, 23, 0)]
    public void AMomentPastEitherEndOfTheCalendarIsHeldAtThatEnd(double seconds, int year, int month, int day, int hour, int minute)
    {
        // One hour from 23:00 on the last day would pass the year 9999, so it stops at 23:59. The
        // 1e30 rows exceed what a TimeSpan can hold, and NaN leaves the moment as it was.
        var moment = MomentMath.AddSeconds(LastHour, seconds);

        Assert.Equal((year, month, day, hour, minute), (moment.Year, moment.Month, moment.Day, moment.Hour, moment.Minute));
    }

    [Theory]
    [InlineData(TimeKey.StoreRefresh)]
    [InlineData(TimeKey.StoreFlashRefresh)]
    [InlineData(TimeKey.FreeEnergyRefresh)]
    [InlineData(TimeKey.HalfIntervalEnergy)]
    [InlineData(TimeKey.EventApple)]
    public void APeriodStartedInTheCalendarsLastHourEndsAtItsEnd(TimeKey key)
    {
        var profile = new UserProfile();

        profile.ResetTimeData(key, new Dovelane.Engine.ManualClock(DateTime.SpecifyKind(LastHour, DateTimeKind.Utc)));

        // Each of these periods is longer than the hour left, so all of them end at
        // DateTime.MaxValue.
        Assert.Equal(MomentText.FromCalendar(DateTime.MaxValue), profile.GetTimeData(key));
    }
}
