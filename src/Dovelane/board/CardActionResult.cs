namespace Dovelane;

/// <summary>What a paid action of the description card did: its refusal (None when done) and the price it asked.</summary>
public readonly record struct CardActionResult(CardActionRefusal Refusal, int Price)
{
    public bool Done => Refusal == CardActionRefusal.None;

    public static CardActionResult NotOffered => new(CardActionRefusal.NotOffered, 0);
}
