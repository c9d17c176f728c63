namespace Dovelane;

/// <summary>A chip of the board; this part holds only the item type the catalogue derives, so the board can adopt it.</summary>
public partial class Chip
{
    /// <summary>The kind of an item; 3 to 7 are producers.</summary>
    public enum Type
    {
        Item = 0,
        ItemTap = 1,
        HiddenBox = 2,
        Chest = 3,
        DisposableProduct = 4,
        ReachingAndSelfProduct = 5,
        ReachingProduct = 6,
        SelfReachingProduct = 7,
    }
}
