namespace Dovelane;

/// <summary>Why an order was not delivered; <see cref="None"/> when it was.</summary>
public enum DeliveryRefusal
{
    None,

    /// <summary>The order is not shown as ready: open, delivered already, or no order at all.</summary>
    NotMatched,

    /// <summary>The order showed as ready but the board cannot fill it now; it is open again.</summary>
    Stale,
}
