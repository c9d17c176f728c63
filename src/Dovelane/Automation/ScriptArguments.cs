/*
 * Takes the argument names from a usage string such as "drag X1 Y1 X2 Y2" and pairs them by index
 * with the words a script line supplied. The constructor rejects a wrong word count, so the
 * readers can index the words by position without checking again. A reader that cannot convert its
 * word throws a FormatException quoting it, and ScriptParser turns that into a ScriptException
 * with the script's name and line.
 */
using System.Globalization;
using Dovelane.Engine;

namespace Dovelane.Automation;

/// <summary>The words after a command, read as the values its usage names ("tap X Y").</summary>
internal sealed class ScriptArguments
{
    private readonly string[] _names;
    private readonly string[] _values;

    public ScriptArguments(string usage, string[] values)
    {
        Usage = usage;
        // The first word of the usage is the command itself: "tap X Y" leaves X and Y, and "save"
        // leaves no names.
        _names = usage.Split(' ')[1..];
        _values = values;
        if (_values.Length != _names.Length)
        {
            throw new FormatException($"expected {Describe(_names.Length)}, got {Describe(_values.Length)} (usage: {usage})");
        }
    }

    public string Usage { get; }

    public string Text(int index) => _values[index];

    public float Number(int index)
    {
        // Invariant culture keeps the decimal separator a point on every machine. The finite check
        // is needed because TryParse accepts "NaN" and "Infinity" and turns an overflowing word
        // such as 1e99 into infinity.
        if (float.TryParse(_values[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
        {
            return value;
        }

        throw Bad(index, "a number");
    }

    public float Seconds(int index, float max)
    {
        var value = Number(index);
        return value is >= 0f && value <= max
            ? value
            : throw Bad(index, string.Create(CultureInfo.InvariantCulture, $"a number of seconds from 0 to {max:0}"));
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so a minus sign fails the parse and no lower bound
    /// needs testing; a number too large for an int fails the same way.
    /// </summary>
    public int Count(int index, int max) =>
        int.TryParse(_values[index], NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value <= max
            ? value
            : throw Bad(index, string.Create(CultureInfo.InvariantCulture, $"a whole number from 0 to {max}"));

    public DateTime Moment(int index)
    {
        if (!IsoMoment.TryParse(_values[index], out var utc))
        {
            throw Bad(index, "an ISO 8601 moment such as 2026-03-01T09:00:00Z");
        }

        return utc >= ScriptLimits.EarliestClock && utc <= ScriptLimits.LatestClock
            ? utc
            : throw Bad(index, $"a moment from {IsoMoment.Format(ScriptLimits.EarliestClock)} to {IsoMoment.Format(ScriptLimits.LatestClock)}");
    }

    public Key Key(int index)
    {
        var text = _values[index];
        // Enum.TryParse would read "13" as a numeric value, so a leading digit is refused first.
        // Reading text[0] needs a non-empty word, which ScriptParser ensures by dropping empty
        // entries.
        if (!char.IsAsciiDigit(text[0]) && Enum.TryParse<Key>(text, ignoreCase: true, out var key) && key != Engine.Key.None)
        {
            return key;
        }

        var names = string.Join(", ", Enum.GetNames<Key>().Where(n => n != nameof(Engine.Key.None)).Select(n => n.ToUpperInvariant()));
        throw new FormatException($"unknown key '{text}' (keys: {names})");
    }

    private FormatException Bad(int index, string expected) =>
        new($"{_names[index]} must be {expected}, got '{_values[index]}'");

    private static string Describe(int count) => count switch
    {
        0 => "no arguments",
        1 => "1 argument",
        _ => $"{count} arguments",
    };
}
