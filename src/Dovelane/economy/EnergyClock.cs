using System.Globalization;

namespace Dovelane;

/// <summary>The texts of the energy times: the regeneration countdown and the unlimited time left.</summary>
public static class EnergyClock
{
    /// <summary>"mm:ss" of a time left, whole seconds cut; a negative time reads "00:00".</summary>
    public static string Countdown(long seconds)
    {
        seconds = Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:D2}:{seconds % 60:D2}");
    }

    /// <summary>
    /// A long time left: from one hour the whole hours (at least two digits, so three from 100 hours), then
    /// ":mm:ss"; under an hour "mm:ss".
    /// </summary>
    public static string Long(long seconds)
    {
        seconds = Math.Max(0, seconds);
        var hours = seconds / 3600;
        if (hours == 0)
        {
            return Countdown(seconds);
        }

        var rest = seconds % 3600;
        return string.Create(CultureInfo.InvariantCulture, $"{hours:D2}:{rest / 60:D2}:{rest % 60:D2}");
    }

    /// <summary>
    /// Whole seconds from now to a saved moment, a started second counted whole, so a countdown reads 00:00
    /// only when its moment has come; -1 when the moment is not set.
    /// </summary>
    public static long SecondsUntil(string moment, Engine.IClock clock) =>
        MomentText.TryRead(moment, clock, out var at)
            ? (long)Math.Ceiling((at - MomentText.LocalNow(clock)).TotalSeconds)
            : -1;
}
