namespace Dovelane;

/// <summary>Where the player is when a tutorial step checks itself.</summary>
public enum TutorialPlace
{
    Board = 0,
    World = 1,
    Elsewhere = 2,
}
