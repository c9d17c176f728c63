/*
 * Checks how EnergyClock turns seconds into text, in a short form and in one with hours.
 */
namespace Dovelane.Tests.Game.Economy;

public sealed class EnergyClockTests
{
    /// <summary>
    /// A negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(120, "02:00")]
    [InlineData(119, "01:59")]
    [InlineData(5, "00:05")]
    [InlineData(-3, "00:00")]
    public void TheCountdownReadsMinutesAndSeconds(long seconds, string text) =>
        Assert.Equal(text, EnergyClock.Countdown(seconds));

    /// <summary>
    /// Hours appear from 3600 seconds on and do not roll over into days: 120 hours stay 120.
    /// </summary>
    [Theory]
    [InlineData(90 * 60, "01:30:00")]
    [InlineData(30 * 60, "30:00")]
    [InlineData(3600 - 1, "59:59")]
    [InlineData(5 * 3600, "05:00:00")]
    [InlineData(120 * 3600, "120:00:00")]
    public void ALongTimeShowsHoursFromOneHour(long seconds, string text) =>
        Assert.Equal(text, EnergyClock.Long(seconds));
}
