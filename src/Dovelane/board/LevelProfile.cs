namespace Dovelane;

/// <summary>A board template: its size, the layout a new player meets and the player's saved layout for its mode.</summary>
public sealed class LevelProfile
{
    public const int maxSize = 12;

    /// <summary>The template in use.</summary>
    public static LevelProfile? main
    {
        get => WorldLocal.Get<LevelProfile>();
        set => WorldLocal.Set(value);
    }

    public string soundtrack = "";
    public int levelID;
    public int level;
    public int width = 9;
    public int height = 9;
    public List<SlotSettings> slots = [];
    public List<SlotSettings> customSlots = [];

    /// <summary>A shallow copy whose level id is -1.</summary>
    public LevelProfile GetClone()
    {
        var clone = (LevelProfile)MemberwiseClone();
        clone.levelID = -1;
        return clone;
    }
}
