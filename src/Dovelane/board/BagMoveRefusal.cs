namespace Dovelane;

/// <summary>Why a chip did not move into or out of the bag; <see cref="None"/> when it did.</summary>
public enum BagMoveRefusal
{
    None,

    /// <summary>The chip is of a kind the bag refuses, the cell is empty, or there is no bag or board.</summary>
    NotMovable,

    /// <summary>Every cell of the bag holds a chip.</summary>
    BagFull,

    /// <summary>No slot of the board is free for the chip taken out.</summary>
    BoardFull,
}
