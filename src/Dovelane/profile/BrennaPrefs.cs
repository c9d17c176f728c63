using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The typed key-value store over the world's preferences; every value is kept as text.</summary>
public static class BrennaPrefs
{
    // Outside a world (tools, early start) values live in memory only, one store per thread like the
    // current world, and are never written.
    [ThreadStatic]
    private static MemoryPreferenceStore? _detached;

    private static IPreferenceStore Store => World.Current?.Preferences ?? (_detached ??= new MemoryPreferenceStore());

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void SetString(string key, string? value) => Store.SetString(key, value ?? "");

    public static string GetString(string key, string defaultvalue = "") => Store.GetString(key, defaultvalue);

    public static void SetInt(string key, int value) => Store.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored decimal integer; 0 (with a log line) when the stored text does not parse.</summary>
    public static int GetInt(string key, int defaultvalue = 0)
    {
        if (!Store.HasKey(key))
        {
            return defaultvalue;
        }

        var text = Store.GetString(key);
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Report(nameof(BrennaPrefs), nameof(GetInt), $"{key} is no integer: \"{text}\"");
        MarkRecovered($"{key} is no integer: \"{text}\"");
        return 0;
    }

    public static void SetBool(string key, bool value) => Store.SetString(key, value ? "True" : "False");

    /// <summary>The stored boolean in either case; false (with a log line) when it does not parse.</summary>
    public static bool GetBool(string key, bool defaultvalue = false)
    {
        if (!Store.HasKey(key))
        {
            return defaultvalue;
        }

        var text = Store.GetString(key);
        if (bool.TryParse(text, out var value))
        {
            return value;
        }

        Log.Report(nameof(BrennaPrefs), nameof(GetBool), $"{key} is no boolean: \"{text}\"");
        MarkRecovered($"{key} is no boolean: \"{text}\"");
        return false;
    }

    /// <summary>Stores the current moment in its clock form.</summary>
    public static void SetMomentNow(string key) => Store.SetString(key, MomentText.FromClock(MomentText.Clock));

    /// <summary>Stores a moment built from local calendar fields.</summary>
    public static void SetCalendarMoment(string key, DateTime local) => Store.SetString(key, MomentText.FromCalendar(local));

    /// <summary>The stored moment in local time; null when absent, empty or unreadable (the last with a log line).</summary>
    public static DateTime? GetMoment(string key)
    {
        var text = Store.GetString(key);
        if (text.Length == 0)
        {
            return null;
        }

        if (MomentText.TryRead(text, MomentText.Clock, out var local))
        {
            return local;
        }

        Log.Report(nameof(BrennaPrefs), nameof(GetMoment), $"{key} is no moment: \"{text}\"");
        MarkRecovered($"{key} is no moment: \"{text}\"");
        return null;
    }

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Makes every change so far durable, in one write of the store.</summary>
    public static bool Save() => Store.Save();

    /// <summary>Tells the store that a value read from it was given up, so its older files are kept at the next save.</summary>
    public static void MarkRecovered(string reason) => Store.MarkRecovered(reason);
}
