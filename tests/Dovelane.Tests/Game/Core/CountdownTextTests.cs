/*
 * Pins the text for a countdown in seconds: hours run on past 24, so ten days read 240:00:00,
 * negative time shows as zero, and short times get an hours field only on request.
 */
namespace Dovelane.Tests.Game.Core;

public sealed class CountdownTextTests
{
    [Theory]
    [InlineData(59, false, "00:59")]
    [InlineData(3600, false, "01:00:00")]
    [InlineData((23 * 3600) + (59 * 60) + 59, false, "23:59:59")]
    [InlineData(24 * 3600, false, "24:00:00")]
    [InlineData(36 * 3600, false, "36:00:00")]
    [InlineData(10 * 24 * 3600, false, "240:00:00")]
    [InlineData(-5, false, "00:00")]
    [InlineData(59, true, "00:00:59")]
    [InlineData(36 * 3600, true, "36:00:00")]
    public void ACountdownKeepsEveryHourOfADayOrMore(long seconds, bool withHours, string text) =>
        Assert.Equal(text, CountdownText.Of(seconds, withHours));
}
