using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The text form of saved moments: the decimal text of a 64-bit value. A moment taken from the clock holds
/// UTC ticks with the top bit set; a moment built from calendar fields holds local wall-clock ticks with both
/// top bits clear. Every moment read back is local wall-clock time, and "" means not set.
/// </summary>
public static class MomentText
{
    private const ulong FromClockBit = 0x8000000000000000UL;
    private const long TicksMask = 0x3FFFFFFFFFFFFFFFL;
    private static readonly SystemClock FallbackClock = new();

    /// <summary>The world's clock; outside a world (tools) the machine's.</summary>
    public static IClock Clock => World.Current?.Clock ?? FallbackClock;

    /// <summary>Local wall-clock time now, the time every comparison is made in.</summary>
    public static DateTime LocalNow(IClock clock) => DateTime.SpecifyKind(clock.Now, DateTimeKind.Unspecified);

    /// <summary>The text of the current moment, in the clock form.</summary>
    public static string FromClock(IClock clock)
    {
        var value = unchecked((long)((ulong)clock.UtcNow.Ticks | FromClockBit));
        return value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The text of a moment built from local calendar fields.</summary>
    public static string FromCalendar(DateTime local) =>
        (local.Ticks & TicksMask).ToString(CultureInfo.InvariantCulture);

    /// <summary>The local moment of a text; false for "" and for text that is no 64-bit number.</summary>
    public static bool TryRead(string? text, IClock clock, out DateTime local)
    {
        local = default;
        if (string.IsNullOrEmpty(text) ||
            !long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        var ticks = value & TicksMask;
        if (value < 0)
        {
            var shifted = ticks + LocalOffset(clock).Ticks;
            if (shifted < DateTime.MinValue.Ticks || shifted > DateTime.MaxValue.Ticks)
            {
                return false;
            }

            ticks = shifted;
        }

        if (ticks > DateTime.MaxValue.Ticks)
        {
            return false;
        }

        local = new DateTime(ticks, DateTimeKind.Unspecified);
        return true;
    }

    /// <summary>Whether a timer text is set and lies later than now.</summary>
    public static bool IsLaterThanNow(string? text, IClock clock) =>
        TryRead(text, clock, out var moment) && moment > LocalNow(clock);

    // The clock tells the local offset; whole minutes, since the two readings are not taken at one instant.
    private static TimeSpan LocalOffset(IClock clock) =>
        TimeSpan.FromMinutes(Math.Round((clock.Now - clock.UtcNow).TotalMinutes));
}
