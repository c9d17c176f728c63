/*
 * Exercises the charge and the change behind the jewel actions, plus the rule for opening chests.
 * For the paid actions, Prepare brings a chip into a payable state and reports its price, Run
 * performs the action, and Done reads the outcome from the chip itself. Tests compare the returned
 * result with the saved jewel balance, so a wrong charge shows up even when the chip changed
 * correctly.
 */
using static Dovelane.Tests.Game.Board.BoardTestWorld;
using static Dovelane.Tests.Game.Board.DescriptionCardDriver;

namespace Dovelane.Tests.Game.Board;

/// <summary>The card's jewel actions as rules: called on a board chip, no button pressed and no frame advanced.</summary>
public sealed class CardActionsTests
{
    // ToolBox_01: first charge step 120 s for at most 3 jewels.
    private static readonly string[] Board =
    [
        "ToolBox_01 ~Tools_02 Tools_02",
        ". . .",
        ". . .",
    ];

    /// <summary>
    /// Prepare, Run and Done each treat Bubble as the default case, so a value added here would
    /// silently be handled as a bubble until all three are extended.
    /// </summary>
    public enum Paid
    {
        Skip,
        Unlock,
        Bubble,
    }

    /// <summary>Gives the chip of the action what it needs; the chip and the price it should cost.</summary>
    private static (Chip Chip, int Price) Prepare(BoardTestWorld game, Paid action)
    {
        switch (action)
        {
            case Paid.Skip:
                // Leaves the full 120 s step to wait, which is why the price is the step's maximum
                // of 3 jewels. Rows count from the bottom, so y = 2 is the first layout line.
                game.EmptyCharges(ChipAt(0, 2)!, 120);
                return (ChipAt(0, 2)!, 3);
            case Paid.Unlock:
                return (ChipAt(1, 2)!, ChipAt(1, 2)!.GetChipInfo()!.UnlockJewel);
            default:
                var bubbled = Bubbled(2, 2);
                return (bubbled, bubbled.GetChipInfo()!.BubbleUnlockJewel);
        }
    }

    /// <summary>The whole action as the card runs it: the charge, then (after the card's animation) the change.</summary>
    private static CardActionResult Run(Paid action, Chip chip)
    {
        switch (action)
        {
            case Paid.Skip:
                return CardActions.Skip(chip, Card.TimerOf(chip));
            case Paid.Unlock:
                var unlocked = CardActions.Unlock(chip);
                // The web is freed only after a successful payment; freeing it regardless would
                // make the refused case look done.
                if (unlocked.Done)
                {
                    CardActions.FreeWeb(chip);
                }

                return unlocked;
            default:
                var paid = CardActions.PayBubble(chip);
                if (paid.Done)
                {
                    CardActions.PopBubble(chip);
                }

                return paid;
        }
    }

    /// <summary>
    /// Judges by the chip's state and not by the returned result: charges are back, the web is gone
    /// or the bubble is gone.
    /// </summary>
    private static bool Done(Paid action, Chip chip) => action switch
    {
        Paid.Skip => chip.GetGenCount() > 0,
        Paid.Unlock => !chip.web,
        _ => !chip.bubble,
    };

    [Theory]
    [InlineData(Paid.Skip)]
    [InlineData(Paid.Unlock)]
    [InlineData(Paid.Bubble)]
    public void AJewelActionChargesItsPriceOnceAndIsNotOfferedAgain(Paid action)
    {
        using var game = new BoardTestWorld(Board);
        var (chip, price) = Prepare(game, action);
        Assert.True(price > 0);
        var jewels = game.Saved.user_jewel;

        Assert.Equal(new CardActionResult(CardActionRefusal.None, price), Run(action, chip));
        Assert.True(Done(action, chip));
        Assert.Equal(jewels - price, game.Saved.user_jewel);

        // The first run used up the reason for the action, so the repeat is refused as not offered
        // and must leave the balance where the first charge put it.
        Assert.Equal(CardActionRefusal.NotOffered, Run(action, chip).Refusal);
        Assert.Equal(jewels - price, game.Saved.user_jewel);
    }

    [Theory]
    [InlineData(Paid.Skip)]
    [InlineData(Paid.Unlock)]
    [InlineData(Paid.Bubble)]
    public void AJewelActionShortOfJewelsTellsItsPriceAndChangesNothing(Paid action)
    {
        using var game = new BoardTestWorld(Board);
        var (chip, price) = Prepare(game, action);
        // One jewel below the price is the tightest refusal; a check that let a balance through by
        // one would fail here.
        game.Saved.user_jewel = price - 1;

        Assert.Equal(new CardActionResult(CardActionRefusal.NotEnoughJewels, price), Run(action, chip));
        Assert.False(Done(action, chip));
        Assert.Equal(price - 1, game.Saved.user_jewel);
    }

    [Fact]
    public void APaidBubbleIsHeldUntilItPopsSoASecondPaymentIsRefused()
    {
        using var game = new BoardTestWorld(Board);
        var (chip, price) = Prepare(game, Paid.Bubble);
        var jewels = game.Saved.user_jewel;

        Assert.True(CardActions.PayBubble(chip).Done);
        // Payment alone does not pop the bubble. It moves the chip to InAD, and in that state the
        // second payment is turned down while the bubble flag stays set.
        Assert.Equal(Chip.BubbleState.InAD, chip.bubbleState);
        Assert.Equal(CardActionRefusal.NotOffered, CardActions.PayBubble(chip).Refusal);

        Assert.True(chip.bubble);
        Assert.Equal(jewels - price, game.Saved.user_jewel);
    }

    [Fact]
    public void OnlyOneChestOfTheBoardOpensAtATime()
    {
        using var game = new BoardTestWorld(["BrownChest_01 . BrownChest_01", ". . .", ". . ."]);
        var (first, second) = (ChipAt(0, 2)!, ChipAt(2, 2)!);

        Assert.Equal(CardActionRefusal.None, CardActions.OpenChest(first, 30, game.Clock).Refusal);
        Assert.Equal(CardActionRefusal.OtherChestOpening, CardActions.OpenChest(second, 30, game.Clock).Refusal);
        // Asking again for the chest already opening gives NotOffered; OtherChestOpening is kept
        // for a different chest.
        Assert.Equal(CardActionRefusal.NotOffered, CardActions.OpenChest(first, 30, game.Clock).Refusal);

        Assert.True(((ChestChip)first.GetLogic()).IsOpening());
        // The stored time is the moment the opening ends, 30 s after the game clock's local now,
        // written as text.
        Assert.Equal(MomentText.FromCalendar(MomentText.LocalNow(game.Clock).AddSeconds(30)), first.GetGenTime());
        Assert.False(second.IsOpened());
    }
}
