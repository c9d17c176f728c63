using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Reading the text values of a saved board or bag element; a number that does not parse is 0 and logged.</summary>
internal static class SavedText
{
    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Flag(bool value) => value ? "1" : "0";

    public static string Text(Dictionary<string, string> element, string key, string fallback = "") =>
        element.TryGetValue(key, out var text) ? text : fallback;

    public static int Int(Dictionary<string, string> element, string key, int fallback, string owner)
    {
        if (!element.TryGetValue(key, out var text))
        {
            return fallback;
        }

        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Report(owner, "Read", $"\"{key}\" is no integer: \"{text}\"");
        return 0;
    }
}
