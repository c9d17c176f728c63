using System.Collections.Frozen;
using System.Globalization;

namespace Dovelane;

/// <summary>
/// Which atlas sprite shows a chip: one sprite per level of each <see cref="ProducerName"/> chain,
/// named by its chip key ("Tools_03"). The level counts match the atlas that tools/build-atlas.sh makes.
/// </summary>
public static class ChipArt
{
    private static readonly int[] Levels =
    [
        7, 10, 8, 7, 10, 8, 8, 7, 10, 8, // ToolBox … Supplies
        5, 3, 3, 3, 3, 6, 5, 5, 6, 3, // Bank … ToolPack
        3, 3, 1, 8, 7, 8, 8, 8, 8, 10, // CleaningPack … Fish
        7, 8, 8, 8, 7, 8, 8, 8, 9, 3, // SewingTool … FishPack
        3, // UnlimitedEnergy
    ];

    private static readonly FrozenDictionary<string, ProducerName> ByName =
        Enum.GetValues<ProducerName>().ToFrozenDictionary(chain => chain.ToString(), StringComparer.Ordinal);

    // PERF: every name is made once, so views that show chips ask for them without allocating.
    private static readonly string[][] Names = [.. Enum.GetValues<ProducerName>().Select(chain =>
        Enumerable.Range(1, Levels[(int)chain]).Select(level => ChipKey(chain.ToString(), level)).ToArray())];

    /// <summary>Every chain, in the order of its values.</summary>
    public static IReadOnlyList<ProducerName> Chains { get; } = Enum.GetValues<ProducerName>();

    /// <summary>The number of levels of a chain; 0 for a value outside the enumeration.</summary>
    public static int LevelCount(ProducerName chain) => (uint)chain < (uint)Levels.Length ? Levels[(int)chain] : 0;

    /// <summary>The number of levels of the chain of that type name; 0 for a name that owns no sprites.</summary>
    public static int LevelCount(string chipType) => TryParse(chipType, out var chain) ? LevelCount(chain) : 0;

    /// <summary>The sprite of a level (1-based) of a chain, such as "Tools_03"; null when the chain has no such level.</summary>
    public static string? SpriteName(ProducerName chain, int level) =>
        level >= 1 && level <= LevelCount(chain) ? Names[(int)chain][level - 1] : null;

    /// <summary>The sprite of a level of the chain of that type name; null for an unknown name or level.</summary>
    public static string? SpriteName(string chipType, int level) =>
        TryParse(chipType, out var chain) ? SpriteName(chain, level) : null;

    /// <summary>The chain of a type name, by its exact spelling (numbers and other cases are not names).</summary>
    public static bool TryParse(string chipType, out ProducerName chain) => ByName.TryGetValue(chipType, out chain);

    /// <summary>A chip key: type name, underscore, level with at least two digits.</summary>
    private static string ChipKey(string chipType, int level) => string.Format(CultureInfo.InvariantCulture, "{0}_{1:D2}", chipType, level);
}
