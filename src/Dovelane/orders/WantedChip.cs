using System.Collections.Concurrent;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A wanted chip key split into chain and level once, so the board check compares without parsing.</summary>
public readonly record struct WantedChip(string Type, int Level, bool IsValid)
{
    // NOTE: a cache of pure results, shared by every world; concurrent because worlds may run side by side.
    private static readonly ConcurrentDictionary<string, WantedChip> Parsed = new(StringComparer.Ordinal);

    /// <summary>The parts of a key; a malformed key is reported once and matches no chip.</summary>
    public static WantedChip Of(string key)
    {
        if (Parsed.TryGetValue(key, out var known))
        {
            return known;
        }

        var valid = ChipKey.TrySplit(key, out var type, out var level);
        if (!valid)
        {
            Log.Report(nameof(WantedChip), nameof(Of), $"'{key}' is no chip key; no chip on the board matches it");
        }

        var wanted = new WantedChip(type, level, valid);
        return Parsed.GetOrAdd(key, wanted);
    }

    public bool Matches(Chip chip) => IsValid && chip.level == Level && string.Equals(chip.chipType, Type, StringComparison.Ordinal);
}
