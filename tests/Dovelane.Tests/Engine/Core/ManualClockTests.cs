/*
 * Checks that ManualClock, at 60 frames a second, gathers no rounding error. A frame is 166,666.67
 * ticks, so adding 166,667 each time would be 72,000 ticks off after 216,000 frames.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Core;

public sealed class ManualClockTests
{
    [Theory]
    [InlineData(60, 1.0)]
    [InlineData(150, 2.5)]
    [InlineData(3, 0.05)]
    [InlineData(216_000, 3600.0)]
    public void FixedFramesAddUpToExactSeconds(int frames, double seconds)
    {
        var start = new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);
        var clock = new ManualClock(start);

        for (var i = 0; i < frames; i++)
        {
            clock.AdvanceFrame();
        }

        Assert.Equal(start.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)), clock.UtcNow);
    }
}
