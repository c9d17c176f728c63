namespace Dovelane;

/// <summary>Lookups on the level table.</summary>
public interface ILevel
{
    LevelInfo? GetLevelInfo(int level);
}
