using System.Globalization;

namespace Tovik.Utils;

/// <summary>Short forms of large counts for labels: 1250 → "1.3K".</summary>
public static class NumbericFormatter
{
    public static string FormatNumberK(long number)
    {
        if (number < 1000)
        {
            return number.ToString(CultureInfo.InvariantCulture);
        }

        // Decimal keeps 1.25 exact, so it rounds up to 1.3 instead of landing on either side.
        return (number / 1000m).ToString("0.#", CultureInfo.InvariantCulture) + "K";
    }
}
