using System.Globalization;

namespace Dovelane.Automation;

/// <summary>Reads the ISO 8601 moments of <c>--clock</c> and the <c>clock</c> command; no offset means UTC.</summary>
public static class IsoMoment
{
    private const DateTimeStyles Styles = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static bool TryParse(string text, out DateTime utc)
    {
        // NOTE: a bare date or time would parse too; insist on a date so "12:00" is not today by accident.
        if (text.Length >= 10 && text[4] == '-' && text[7] == '-'
            && DateTime.TryParse(text, CultureInfo.InvariantCulture, Styles, out utc))
        {
            utc = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
            return true;
        }

        utc = default;
        return false;
    }

    public static string Format(DateTime utc) => utc.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture);
}
