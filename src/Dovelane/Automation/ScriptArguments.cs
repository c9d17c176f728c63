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
        if (float.TryParse(_values[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
        {
            return value;
        }

        throw Bad(index, "a number");
    }

    public float Seconds(int index)
    {
        var value = Number(index);
        return value >= 0f ? value : throw Bad(index, "a number of seconds, not negative");
    }

    public int Count(int index) =>
        int.TryParse(_values[index], NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : throw Bad(index, "a whole number, not negative");

    public DateTime Moment(int index) =>
        IsoMoment.TryParse(_values[index], out var utc) ? utc : throw Bad(index, "an ISO 8601 moment such as 2026-03-01T09:00:00Z");

    public Key Key(int index)
    {
        var text = _values[index];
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
