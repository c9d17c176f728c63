/*
 * Keeps the level records in one dictionary, replaced through UpdateLevelInfo and searched by
 * GetLevelInfo.
 */
using System.Globalization;

namespace Dovelane;

/// <summary>The player levels, keyed "Level_{level}".</summary>
public sealed class LevelData : ILevel
{
    public const string KeyPrefix = "Level_";

    public Dictionary<string, LevelInfo> levelInfo = [];

    public void UpdateLevelInfo(Dictionary<string, LevelInfo>? data) => TableMap.Replace(ref levelInfo, data);

    /// <summary>
    /// Level 12 looks up "Level_12"; zero, negative or unlisted levels give null.
    /// </summary>
    public LevelInfo? GetLevelInfo(int level) =>
        level <= 0 ? null : levelInfo.GetValueOrDefault(KeyPrefix + level.ToString(CultureInfo.InvariantCulture));
}
