using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Keeps a running timer within its own length of now. Timers are saved as the moment they end, so a clock
/// set back (by hand, a time-zone or daylight-saving change) would otherwise leave them ending that much later.
/// </summary>
public static class TimerBound
{
    /// <summary>
    /// The timer's text, or the text of now + <paramref name="lengthSeconds"/> when it ends later than that;
    /// each such clamp is logged as "<paramref name="kind"/> <paramref name="name"/>". Unset or unreadable text is
    /// returned as it is.
    /// </summary>
    // PERF: checked on every tick of every timer; the name is generic so it is formatted only when a clamp is logged.
    public static string Clamp<TName>(string text, double lengthSeconds, IClock clock, string kind, TName name)
    {
        if (!MomentText.TryRead(text, clock, out var end))
        {
            return text;
        }

        var now = MomentText.LocalNow(clock);
        var latest = MomentMath.AddSeconds(now, Math.Max(0d, lengthSeconds));
        if (end <= latest)
        {
            return text;
        }

        var ahead = (end - now).TotalSeconds;
        Log.Warn(string.Create(CultureInfo.InvariantCulture,
            $"TimerBound :: Clamp :: {kind} {name} ended {ahead:0} s from now, more than its {lengthSeconds:0} s (the clock went back): it ends in {lengthSeconds:0} s"));
        return MomentText.FromCalendar(latest);
    }
}
