/*
 * Checks buying bag cells with gold, through the purchase cell of the inventory view and through
 * Bag.Grow directly. The view is opened by signal and given half a second before its cells are
 * read. Size, gold and banner are then compared with the price for the next size, and a last test
 * covers a bag that cannot grow further.
 */
using System.Globalization;
using Dovelane.Automation;

namespace Dovelane.Tests.Game.Board;

public sealed class InventoryPurchaseTests
{
    private static readonly string[] Board = ["Tools_01 . .", ". . .", ". . ."];

    private static InventoryProfile Bag => InventoryProfile.main!;

    /// <summary>
    /// Opens the bag and returns its one cell with a purchase size. Single also fails the test if
    /// two cells were on sale at once.
    /// </summary>
    private static InventoryCell ShownPurchaseCell(BoardTestWorld world)
    {
        world.World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.NODE_NAME_INVENTORY);
        world.Host.Advance(0.5f);
        var centre = ShownInteractables.FindCentre(world.World, InventoryCell.PurchaseButtonName);
        Assert.NotNull(centre);
        return Cells(world).Single(c => c.purchaseSize > 0);
    }

    private static List<InventoryCell> Cells(BoardTestWorld world) =>
        world.World.FindObjectOfType<InventoryView>(includeInactive: true)!.cells;

    /// <summary>
    /// The sixth cell costs 50, so 1000 gold leaves 950 and 49 buys nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(49, false)] // one coin short of the sixth cell
    public void ACellIsBoughtOnceForItsPriceAndNotWhenShort(int gold, bool bought)
    {
        using var world = new BoardTestWorld(Board);
        world.Saved.user_gold = gold;
        var cell = ShownPurchaseCell(world);
        var start = Bag.maxSize;
        // Read before the purchase, because maxSize moves on and the next size has its own price.
        var price = InventoryProfile.PriceOfSize(start + 1)!.Value;
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), cell.priceText!.Text);

        // Two taps in one frame: the cell takes the first, the bag refuses to sell the same size twice.
        cell.OnClickPurchase();
        cell.OnClickPurchase();
        // A third request for the same size tells the outcomes apart: after a purchase it is
        // already bought, otherwise the gold is still short.
        var expected = bought ? InventoryProfile.PurchaseResult.AlreadyBought : InventoryProfile.PurchaseResult.NotEnoughGold;
        Assert.Equal(expected, Bag.Grow(start + 1, world.Profile));

        Assert.Equal(bought ? start + 1 : start, Bag.maxSize);
        Assert.Equal(bought ? gold - price : gold, world.Saved.user_gold);
        if (!bought)
        {
            Assert.Equal(LocalizationAssistant.main![InventoryCell.TEXT_NOTI_NEEDTOCOINS], UIAssistant.main!.alarmView!.Message);
        }
    }

    [Fact]
    public void AtTheLargestSizeNoCellIsForSale()
    {
        using var world = new BoardTestWorld(Board);
        world.Saved.user_gold = 10;
        // Grows the bag without paying until no price follows, so the test needs no fixed largest
        // size.
        while (Bag.NextPrice is not null)
        {
            Bag.maxSize++;
        }

        world.World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.NODE_NAME_INVENTORY);
        world.Host.Advance(0.5f);

        Assert.Null(ShownInteractables.FindCentre(world.World, InventoryCell.PurchaseButtonName));
        // Asks for a size beyond the last one directly, since no button offers it. The refusal
        // must name the missing size and not the low balance of 10.
        Assert.Equal(InventoryProfile.PurchaseResult.NoFurtherSize, Bag.Grow(Bag.maxSize + 1, world.Profile));
        Assert.Equal(10, world.Saved.user_gold);
        // One active cell for each owned slot means that no extra cell is left over for a
        // purchase.
        Assert.Equal(Bag.maxSize, Cells(world).Count(c => c.SceneObject.ActiveSelf));
    }
}
