namespace Dovelane;

/// <summary>The game modes; their names are also the text keys of boards, bonus items and store screens.</summary>
public enum GameModeKey
{
    MAIN = 0,
    EVENT_APPLE = 1,
}
