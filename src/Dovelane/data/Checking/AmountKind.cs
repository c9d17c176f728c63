namespace Dovelane;

/// <summary>Which way an amount of a table moves a balance, so its check can say what a wrong sign would do.</summary>
internal enum AmountKind
{
    /// <summary>Taken from the player: a negative one would pay instead.</summary>
    Price,

    /// <summary>Given to the player: a negative one would take instead.</summary>
    Reward,
}
