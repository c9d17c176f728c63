using System.Globalization;

namespace Dovelane;

/// <summary>
/// The one text of every countdown in the game: "mm:ss" under an hour, and from an hour "hh:mm:ss" with the
/// total hours, so a wait of a day or more keeps its days ("36:00:00", "240:00:00").
/// </summary>
public static class CountdownText
{
    private const long HourSeconds = 3600;

    /// <summary>The text of whole seconds left; <paramref name="withHours"/> shows the hours under an hour too ("00:05:00"). Negative reads as 0.</summary>
    public static string Of(long seconds, bool withHours = false)
    {
        seconds = Math.Max(0, seconds);
        var hours = seconds / HourSeconds;
        var rest = seconds % HourSeconds;
        return hours > 0 || withHours
            ? string.Create(CultureInfo.InvariantCulture, $"{hours:D2}:{rest / 60:D2}:{rest % 60:D2}")
            : string.Create(CultureInfo.InvariantCulture, $"{rest / 60:D2}:{rest % 60:D2}");
    }
}
