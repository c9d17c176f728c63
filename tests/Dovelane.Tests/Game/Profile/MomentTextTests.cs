/*
 * Pins the two text forms of a moment. One taken from the clock is an instant, stored as a
 * negative number and read back in the reader's local time; a calendar moment is plain wall-clock
 * ticks and reads the same in every zone. MomentText tells them apart when reading, and the tests
 * swap clocks with different offsets to show which form moves with the zone.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Profile;

public class MomentTextTests
{
    private static readonly DateTime Utc = new(2026, 3, 1, 9, 30, 15, DateTimeKind.Utc);

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-5)]
    [InlineData(14)]
    public void MomentFromTheClockReadsBackAsLocalTimeOfTheZone(int offsetHours)
    {
        var clock = new ZonedClock(Utc, TimeSpan.FromHours(offsetHours));

        var text = MomentText.FromClock(clock);

        Assert.StartsWith("-", text);
        Assert.True(MomentText.TryRead(text, clock, out var local));
        Assert.Equal(Utc.AddHours(offsetHours).Ticks, local.Ticks);
    }

    [Fact]
    public void MomentFromTheClockHoldsUtcTicksWithTheTopBitSet()
    {
        var text = MomentText.FromClock(new ManualClock(Utc));

        var value = long.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
        // The mask keeps the low 62 bits, which hold the ticks. The top bit is what makes the
        // number negative and marks the form.
        Assert.Equal(Utc.Ticks, value & 0x3FFFFFFFFFFFFFFFL);
        Assert.True(value < 0);
    }

    [Fact]
    public void MomentFromTheClockWrittenInOneZoneIsTheSameInstantInAnother()
    {
        var tokyo = new ZonedClock(Utc, TimeSpan.FromHours(9));
        var newYork = new ZonedClock(Utc, TimeSpan.FromHours(-5));

        Assert.True(MomentText.TryRead(MomentText.FromClock(tokyo), newYork, out var local));

        // 09:30:15 UTC is 04:30:15 at five hours behind. The offset of the zone it was written in,
        // nine hours ahead, has no influence.
        Assert.Equal(new DateTime(2026, 3, 1, 4, 30, 15), local);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-5)]
    public void CalendarMomentIsWallClockTimeInEveryZone(int offsetHours)
    {
        var midnight = new DateTime(2026, 3, 2, 0, 0, 0);

        var text = MomentText.FromCalendar(midnight);

        Assert.Equal(midnight.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        Assert.True(MomentText.TryRead(text, new ZonedClock(Utc, TimeSpan.FromHours(offsetHours)), out var local));
        Assert.Equal(midnight, local);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("soon")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]
    public void TextThatIsNoMomentIsNotSet(string? text)
    {
        // The last row has only digits but is too large for a long, so it fails like the others.
        // Text that cannot be read also counts as not later than now, so a damaged timer is not
        // running.
        Assert.False(MomentText.TryRead(text, new ManualClock(Utc), out _));
        Assert.False(MomentText.IsLaterThanNow(text, new ManualClock(Utc)));
    }

    [Fact]
    public void IsLaterThanNowComparesInLocalTime()
    {
        var clock = new ZonedClock(Utc, TimeSpan.FromHours(9));
        var localNow = Utc.AddHours(9);

        Assert.True(MomentText.IsLaterThanNow(MomentText.FromCalendar(localNow.AddSeconds(1)), clock));
        Assert.False(MomentText.IsLaterThanNow(MomentText.FromCalendar(localNow), clock));
        // This moment is an hour after the UTC time but eight hours before the local time, so a
        // comparison with UTC would wrongly give true.
        Assert.False(MomentText.IsLaterThanNow(MomentText.FromCalendar(Utc.AddHours(1)), clock));
    }
}
