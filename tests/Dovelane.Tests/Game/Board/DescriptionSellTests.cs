/*
 * Checks selling from the description card and buying the sold chip back: the gold paid, the slot
 * emptied, the confirmation, the refusals and repeated clicks. Most cases select the chip at the
 * top left, press Sell and wait until the board is idle, which leaves Undo where Sell stood. Undo
 * must then settle before it is pressed, or the tap is ignored. Tools_02 sells for 2 gold, and
 * undo takes the same 2 back. Some tests call the card's handlers directly to reach checks that a
 * hidden button would keep out of reach.
 */
using static Dovelane.Tests.Game.Board.BoardTestWorld;
using static Dovelane.Tests.Game.Board.DescriptionCardDriver;

namespace Dovelane.Tests.Game.Board;

public sealed class DescriptionSellTests
{
    // The bottom row is the locked row.
    private static readonly string[] Board =
    [
        "Tools_02 ToolBox_01 .",
        ". . .",
        ". . .",
    ];

    [Fact]
    public void SellingPaysTheSalePriceAndUndoBuysTheChipBackOnItsSlot()
    {
        using var game = new BoardTestWorld(Board);
        var gold = game.Saved.user_gold;
        game.Select(0, 2);

        game.Press("Sell");
        game.StepUntilIdle();

        Assert.Equal(gold + 2, game.Saved.user_gold);
        Assert.Equal("", KeyAt(0, 2));
        Assert.True(game.Shows("Undo"));
        Assert.False(game.Shows("Sell"));

        game.Settle();
        game.Press("Undo");
        game.StepUntilIdle();
        // The board can be idle before the returned chip has its full size, so a little more time
        // passes before the scale is compared with 1.
        game.Host.Advance(0.2f);

        Assert.Equal(gold, game.Saved.user_gold);
        Assert.Equal("Tools_02", KeyAt(0, 2));
        Assert.Equal(1f, ChipAt(0, 2)!.SceneObject.LocalScale.X, 3);
        Assert.False(game.Shows("Undo"));
        Assert.True(game.Shows("Sell"));
    }

    [Fact]
    public void AChipWhoseRecordAsksIsSoldOnlyAfterTheConfirmation()
    {
        using var game = new BoardTestWorld(Board);
        var gold = game.Saved.user_gold;
        // Read from the chip's record before the sale, because the slot is empty afterwards.
        var price = ChipAt(1, 2)!.GetChipInfo()!.SaleGold;
        game.Select(1, 2);

        game.Press("Sell");

        // The first press only opens the question: gold and chip stay as they were until the
        // alert's own button is pressed.
        Assert.Equal(gold, game.Saved.user_gold);
        Assert.Equal("ToolBox_01", KeyAt(1, 2));
        Assert.Contains(UIAssistant.SIGNAL_NAME_ALERTITEM, game.World.Flow.ActiveNodeName);

        game.Press(AlertItemLayout.SellButtonName);
        game.StepUntilIdle();

        Assert.Equal(gold + price, game.Saved.user_gold);
        Assert.Equal("", KeyAt(1, 2));
    }

    [Fact]
    public void UndoOntoATakenSlotPlacesTheChipOnTheNearestEmptySlot()
    {
        using var game = new BoardTestWorld(Board);
        game.Select(0, 2);
        game.Press("Sell");
        game.StepUntilIdle();
        var gold = game.Saved.user_gold;
        // Puts a chip straight into the sold chip's old slot, so undo finds it taken and has to
        // look elsewhere.
        SlotAt(0, 2).chip = game.Field.CreateChip("Tools", 1, SlotAt(0, 2).SceneObject.Position);

        game.Settle();
        game.Press("Undo");
        game.StepUntilIdle();

        Assert.Equal(gold - 2, game.Saved.user_gold);
        Assert.Equal("Tools_01", KeyAt(0, 2));
        var rows = string.Join(" ", game.Rows());
        // Looks for Tools_02 over the whole board, which proves that the chip came back exactly
        // once without fixing which empty slot took it.
        Assert.Single(rows.Split(' '), cell => cell == "Tools_02");
    }

    [Fact]
    public void UndoOnAFullBoardIsRefusedAndChargesNothing()
    {
        // The empty bottom row is locked and gives undo no room. Once the sold chip's slot is
        // filled again below, the two upper rows have no space left.
        using var game = new BoardTestWorld(["Tools_02 Tools_01", "Tools_01 Tools_01", ". ."]);
        game.Select(0, 2);
        game.Press("Sell");
        game.StepUntilIdle();
        var gold = game.Saved.user_gold;
        SlotAt(0, 2).chip = game.Field.CreateChip("Tools", 1, SlotAt(0, 2).SceneObject.Position);

        game.Settle();
        game.Press("Undo");
        game.StepUntilIdle();

        Assert.Equal(gold, game.Saved.user_gold);
        Assert.DoesNotContain("Tools_02", game.Rows().SelectMany(row => row.Split(' ')));
        Assert.Equal(Text(SessionAssistant.TEXT_NOTI_BOARDFULL), LastBanner);
        // A refusal keeps the offer open, so the player can make room and press Undo again.
        Assert.True(game.Shows("Undo"));
    }

    [Fact]
    public void UndoWithoutEnoughCoinsChangesNothing()
    {
        using var game = new BoardTestWorld(Board);
        game.Select(0, 2);
        game.Press("Sell");
        game.StepUntilIdle();
        // One coin below the 2 that undo costs.
        game.Saved.user_gold = 1;

        game.Settle();
        game.Press("Undo");
        game.StepUntilIdle();

        Assert.Equal(1, game.Saved.user_gold);
        Assert.Equal("", KeyAt(0, 2));
        Assert.Equal(Text("TEXT_NOTI_NEEDTOCOINS"), LastBanner);
    }

    [Fact]
    public void ANewSelectionEndsTheChanceToUndo()
    {
        using var game = new BoardTestWorld(Board);
        game.Select(0, 2);
        game.Press("Sell");
        game.StepUntilIdle();

        game.Select(1, 2);

        Assert.False(game.Shows("Undo"));
        // The card must also forget the sold chip, not merely hide the button, or a later undo
        // could still bring it back.
        Assert.False(Card.isUndo);
        Assert.Null(Card.selectedChipInfo);
    }

    [Fact]
    public void AnItemThatCannotBeSoldShowsNoSellAction()
    {
        // A negative sale price marks the item as not for sale. The record is changed while the
        // world is built, before the card reads it.
        using var game = new BoardTestWorld(Board, tables: data => data.GetItemData().GetItemDataInfo("Tools", 2)!.SaleGold = -1);

        game.Select(0, 2);

        Assert.False(game.Shows("Sell"));
        // Confirms without a button, so the sale itself has to refuse an item that cannot be sold.
        Card.SellConfirm();
        Assert.Equal("Tools_02", KeyAt(0, 2));
    }

    [Fact]
    public void SellingTwiceInOneFrameOrDuringTheShrinkPaysOnce()
    {
        using var game = new BoardTestWorld(Board);
        var gold = game.Saved.user_gold;
        game.Select(0, 2);

        // Two clicks and a confirmation fall in one frame, and another confirmation follows a
        // frame later while the chip is still shrinking. Together they may pay 2 gold, not 4 or
        // more.
        Card.OnSellClick();
        Card.OnSellClick();
        Card.SellConfirm();
        game.Host.Step();
        Card.SellConfirm();
        game.StepUntilIdle();

        Assert.Equal(gold + 2, game.Saved.user_gold);

        game.Settle();
        // The same rule holds on the way back: two undo clicks in one frame take 2 gold once and
        // return one chip.
        Card.OnUndoClick();
        Card.OnUndoClick();
        game.StepUntilIdle();

        Assert.Equal(gold, game.Saved.user_gold);
        Assert.Single(game.Rows().SelectMany(row => row.Split(' ')), cell => cell == "Tools_02");
    }

    [Fact]
    public void ADoubleClickOnSellSellsOnceAndDoesNotUndoWithItsSecondTap()
    {
        using var game = new BoardTestWorld(Board);
        var gold = game.Saved.user_gold;
        game.Select(0, 2);
        // The position is taken before the first tap, because the Sell button can no longer be
        // found by name once the sale has begun.
        var sell = Dovelane.Automation.ShownInteractables.FindCentre(game.World, "Sell")!.Value;

        // The second tap lands a frame later where the undo button now stands.
        game.Host.Tap(sell);
        game.Host.Step();
        game.Host.Tap(sell);
        game.StepUntilIdle();

        Assert.Equal(gold + 2, game.Saved.user_gold);
        Assert.Equal("", KeyAt(0, 2));
        Assert.True(game.Shows("Undo"));

        // A tap once the undo button has been seen works as ever.
        game.Settle();
        game.Press("Undo");
        game.StepUntilIdle();
        Assert.Equal((gold, "Tools_02"), (game.Saved.user_gold, KeyAt(0, 2)));
    }
}
