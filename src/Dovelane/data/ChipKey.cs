using System.Globalization;

namespace Dovelane;

/// <summary>The name of an item: its chain, an underscore and its level with at least two digits ("Shell_07").</summary>
public static class ChipKey
{
    public static string Make(string type, int level) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1:D2}", type, level);

    /// <summary>The chain of a key: its part before the first underscore (the whole key when it has none).</summary>
    public static string TypeOf(string key)
    {
        var underscore = key.IndexOf('_', StringComparison.Ordinal);
        return underscore < 0 ? key : key[..underscore];
    }

    /// <summary>Splits a key at its first underscore; false when it has none or its level is no number.</summary>
    public static bool TrySplit(string key, out string type, out int level)
    {
        var underscore = key.IndexOf('_', StringComparison.Ordinal);
        type = underscore < 0 ? key : key[..underscore];
        level = 0;
        return underscore > 0
            && int.TryParse(key.AsSpan(underscore + 1), NumberStyles.None, CultureInfo.InvariantCulture, out level);
    }
}
