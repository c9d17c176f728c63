namespace Dovelane;

/// <summary>Names the game and its version for the program and its logs.</summary>
public static class GameInfo
{
    public const string Name = "Dovelane";
}
