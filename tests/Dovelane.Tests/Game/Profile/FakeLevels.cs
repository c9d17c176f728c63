/*
 * Looks a level up among the given records, where the first match wins and a level without a
 * record gives null.
 */
namespace Dovelane.Tests.Game.Profile;

/// <summary>A level table of (level, exp) records.</summary>
internal sealed class FakeLevels(params (int Level, int Exp)[] records) : ILevel
{
    public LevelInfo? GetLevelInfo(int level)
    {
        foreach (var (recordLevel, exp) in records)
        {
            if (recordLevel == level)
            {
                return new LevelInfo { Level = level, Exp = exp };
            }
        }

        return null;
    }
}
