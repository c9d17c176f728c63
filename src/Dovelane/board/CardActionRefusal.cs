namespace Dovelane;

/// <summary>Why a paid action of the description card did not happen; <see cref="None"/> when it did.</summary>
public enum CardActionRefusal
{
    None,

    /// <summary>The chip does not offer the action now (no timer, no web, no closed chest, …); nothing is shown.</summary>
    NotOffered,

    /// <summary>The jewels do not cover the price; nothing was charged.</summary>
    NotEnoughJewels,

    /// <summary>The coins do not cover the price; nothing was charged.</summary>
    NotEnoughGold,

    /// <summary>No slot is free for the chip bought back; nothing was charged.</summary>
    BoardFull,

    /// <summary>Another chest of the board is opening already.</summary>
    OtherChestOpening,
}
