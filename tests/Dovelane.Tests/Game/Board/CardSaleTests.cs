/*
 * Covers selling a chip for gold and undoing the sale. Sell takes the chip off its slot and
 * returns a record, or null when nothing was sold; Undo takes that record with the same price and
 * reports the new chip and its slot through out parameters. Refusals are checked against both the
 * gold balance and the board, since neither may change.
 */
using static Dovelane.Tests.Game.Board.BoardTestWorld;

namespace Dovelane.Tests.Game.Board;

/// <summary>Selling and buying back as rules: called on a board chip, no button pressed and no frame advanced.</summary>
public sealed class CardSaleTests
{
    private static readonly string[] Board =
    [
        "Tools_02 ToolBox_01 .",
        ". . .",
        ". . .",
    ];

    [Fact]
    public void ASoldChipLeavesTheBoardForItsPriceAndTheUndoBuysItBackWithItsTimer()
    {
        using var game = new BoardTestWorld(Board);
        var producer = ChipAt(1, 2)!;
        // An emptied producer has a count of 0 and a running timer, so the test can tell a
        // restored state from that of a fresh chip.
        game.EmptyCharges(producer, 120);
        var genTime = producer.GetGenTime();
        var gold = game.Saved.user_gold;

        var sold = CardSale.Sell(producer, 7);

        Assert.NotNull(sold);
        Assert.Equal(gold + 7, game.Saved.user_gold);
        Assert.Null(producer.slot);
        Assert.Equal("", KeyAt(1, 2));

        var bought = CardSale.Undo(sold, 7, out var back, out var into);

        Assert.Equal(new CardActionResult(CardActionRefusal.None, 7), bought);
        Assert.Equal(gold, game.Saved.user_gold);
        Assert.Same(SlotAt(1, 2), into);
        Assert.Same(back, ChipAt(1, 2));
        Assert.Equal("ToolBox_01", back!.Key);
        Assert.Equal((0, genTime), (back.GetGenCount(), back.GetGenTime()));
    }

    /// <summary>
    /// Each case breaks one condition only: a webbed chip at a valid price of 2, then a free chip
    /// at -1.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, -1)]
    public void AWebbedChipOrANegativePriceSellsNothing(bool webbed, int price)
    {
        using var game = new BoardTestWorld(Board);
        var chip = ChipAt(0, 2)!;
        chip.web = webbed;
        var gold = game.Saved.user_gold;

        Assert.Null(CardSale.Sell(chip, price));
        Assert.Equal(gold, game.Saved.user_gold);
        Assert.Same(chip, ChipAt(0, 2));
    }

    [Theory]
    [InlineData(CardActionRefusal.NotEnoughGold)]
    [InlineData(CardActionRefusal.BoardFull)]
    public void AnUndoShortOfCoinsOrRoomChargesNothingAndPlacesNothing(CardActionRefusal refusal)
    {
        using var game = new BoardTestWorld(["Tools_02 Tools_01", "Tools_01 Tools_01", ". ."]);
        var sold = CardSale.Sell(ChipAt(0, 2)!, 2)!;
        if (refusal == CardActionRefusal.NotEnoughGold)
        {
            // The buyback costs 2, so a single coin falls just short.
            game.Saved.user_gold = 1;
        }
        else
        {
            SlotAt(0, 2).chip = game.Field.CreateChip("Tools", 1, SlotAt(0, 2).SceneObject.Position);
        }

        var gold = game.Saved.user_gold;
        // Taken after the setup above, so the later comparison sees only what Undo itself did.
        var rows = game.Rows();

        Assert.Equal(new CardActionResult(refusal, 2), CardSale.Undo(sold, 2, out var chip, out var into));
        Assert.Null(chip);
        Assert.Null(into);
        Assert.Equal(gold, game.Saved.user_gold);
        Assert.Equal(rows, game.Rows());
    }

    [Fact]
    public void AnUndoOntoATakenSlotPlacesTheChipOnTheNearestEmptySlot()
    {
        using var game = new BoardTestWorld(Board);
        var sold = CardSale.Sell(ChipAt(0, 2)!, 2)!;
        // Occupies the sold chip's old slot with a level 1 chip; its different key shows
        // afterwards that it was not overwritten.
        SlotAt(0, 2).chip = game.Field.CreateChip("Tools", 1, SlotAt(0, 2).SceneObject.Position);

        Assert.True(CardSale.Undo(sold, 2, out var chip, out var into).Done);

        Assert.NotSame(SlotAt(0, 2), into);
        Assert.Same(chip, into!.chip);
        Assert.Equal("Tools_01", KeyAt(0, 2));
        // Splitting the rows into cells and finding exactly one match shows that the chip came
        // back once and was not duplicated.
        Assert.Single(game.Rows().SelectMany(row => row.Split(' ')), cell => cell == "Tools_02");
    }
}
