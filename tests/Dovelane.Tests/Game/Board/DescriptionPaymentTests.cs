/*
 * Checks what the description card's actions cost and change, from the button press to the saved
 * jewels, the chip on the board and the banner. The two price theories share one path: Prepare
 * brings a chip into the needed state and selects it, Press taps the button named after the
 * action, StepUntilIdle lets the animation end, and Done reads the outcome from the board. The
 * first string of a layout is its top row, so those chips stand at y 2. Card and ChipAt go through
 * statics, so a test builds its world before using them.
 */
using static Dovelane.Tests.Game.Board.BoardTestWorld;
using static Dovelane.Tests.Game.Board.DescriptionCardDriver;

namespace Dovelane.Tests.Game.Board;

public sealed class DescriptionPaymentTests
{
    // ToolBox_01: first charge step 120 s for at most 3 jewels.
    private static readonly string[] Board =
    [
        "ToolBox_01 ~Tools_02 Tools_02",
        ". . .",
        ". . .",
    ];

    /// <summary>
    /// The member names double as button names, because the tests pass ToString() to Press and
    /// Shows. Renaming one makes Press throw that the button is not shown.
    /// </summary>
    public enum Paid
    {
        Skip,
        Unlock,
        Bubble,
    }

    /// <summary>Puts the chip a paid action needs on the board and selects it; the price it should cost.</summary>
    private static int Prepare(BoardTestWorld game, Paid action)
    {
        switch (action)
        {
            case Paid.Skip:
                // The timer gets the full 120 s of the first step, so no share of it has passed
                // and the price is still its top of 3.
                game.EmptyCharges(ChipAt(0, 2)!, 120);
                game.Select(0, 2);
                return 3;
            case Paid.Unlock:
                game.Select(1, 2);
                return ChipAt(1, 2)!.GetChipInfo()!.UnlockJewel;
            default:
                // The bubble must exist before the selection, since the card picks its buttons for
                // the state the chip has when it is selected.
                Bubbled(2, 2);
                game.Select(2, 2);
                return ChipAt(2, 2)!.GetChipInfo()!.BubbleUnlockJewel;
        }
    }

    /// <summary>
    /// Reads the chip and not the card, so the same check proves both a finished action and,
    /// negated, a refused one.
    /// </summary>
    private static bool Done(Paid action) => action switch
    {
        Paid.Skip => ChipAt(0, 2)!.GetGenCount() > 0,
        Paid.Unlock => !ChipAt(1, 2)!.web,
        _ => !ChipAt(2, 2)!.bubble,
    };

    [Theory]
    [InlineData(Paid.Skip)]
    [InlineData(Paid.Unlock)]
    [InlineData(Paid.Bubble)]
    public void APaidActionChargesItsPriceOnceThoughPressedAgainDuringItsAnimation(Paid action)
    {
        using var game = new BoardTestWorld(Board);
        var price = Prepare(game, action);
        var jewels = game.Saved.user_jewel;
        var name = action.ToString();

        game.Press(name);
        // The button may be gone after the first press, and Press throws for a button that is not
        // shown.
        if (game.Shows(name))
        {
            game.Press(name);
        }

        // Calls all three handlers directly, past the buttons. The one that matches must not
        // charge again while its animation runs, and the other two must not charge for a chip that
        // does not suit them.
        Card.OnSkipClick();
        Card.OnUnlockClick();
        Card.OnBubbleClick();
        game.StepUntilIdle();

        // A price of zero would let the balance check below pass without any payment.
        Assert.True(price > 0);
        Assert.Equal(jewels - price, game.Saved.user_jewel);
        Assert.True(Done(action));
    }

    [Theory]
    [InlineData(Paid.Skip)]
    [InlineData(Paid.Unlock)]
    [InlineData(Paid.Bubble)]
    public void APaidActionWithoutEnoughJewelsIsRefusedAndChangesNothing(Paid action)
    {
        using var game = new BoardTestWorld(Board);
        var price = Prepare(game, action);
        // One jewel short is the closest balance that must still be refused.
        game.Saved.user_jewel = price - 1;

        game.Press(action.ToString());
        game.StepUntilIdle();

        Assert.Equal(price - 1, game.Saved.user_jewel);
        Assert.False(Done(action));
        Assert.Equal(Text(DescriptionCard.TEXT_NOTI_NEEDTOJEWELS), LastBanner);
        Assert.True(game.Shows(action.ToString()));
    }

    [Fact]
    public void FreeingAWebOpensTheHiddenBoxesBesideItAndRecordsTheDiscovery()
    {
        using var game = new BoardTestWorld(["?Tools_03 ~Tools_04 .", ". . .", ". . ."]);
        game.Select(1, 2);

        game.Press("Unlock");
        game.StepUntilIdle();

        // The hidden box at the left of the top row turns into a webbed chip: ?Tools_03 becomes
        // ~Tools_03, so it is revealed but not yet free.
        Assert.Equal("~Tools_03", game.Rows()[0].Split(' ')[0]);
        Assert.Equal("Tools_04", KeyAt(1, 2));
        Assert.Contains(4, game.Saved.GetItemUnlockLevelList("Tools"));
    }

    [Fact]
    public void RemovingABubbleLeavesACoinAndCostsNothing()
    {
        using var game = new BoardTestWorld(Board);
        Bubbled(2, 2);
        game.Select(2, 2);
        var jewels = game.Saved.user_jewel;

        game.Press("BubbleRemove");
        game.StepUntilIdle();

        // The chip is replaced and not just removed: the slot that held Tools_02 now holds
        // Gold_01.
        Assert.Equal("Gold_01", KeyAt(2, 2));
        Assert.Equal(jewels, game.Saved.user_jewel);
    }

    [Fact]
    public void OpeningAChestWhileAnotherOpensIsRefused()
    {
        using var game = new BoardTestWorld(["BrownChest_01 . BrownChest_01", ". . .", ". . ."]);
        game.Select(0, 2);
        game.Press("Open");
        Assert.True(((ChestChip)ChipAt(0, 2)!.GetLogic()).IsOpening());

        game.Select(2, 2);
        Assert.False(game.Shows("Open"));
        // With no Open button to press, the handler is called directly to reach its own refusal
        // and the banner.
        Card.OnOpenClick();

        Assert.False(ChipAt(2, 2)!.IsOpened());
        Assert.Equal(Text(SessionAssistant.TEXT_NOTI_ONLYONECHEST), LastBanner);
    }

    [Theory]
    [InlineData(2, 30)]
    [InlineData(4, 300)]
    public void ABrownChestOpensInThirtySecondsForAPlayerUpToLevelThree(int level, int seconds)
    {
        using var game = new BoardTestWorld(["BrownChest_01 . .", ". . .", ". . ."]);
        game.Saved.user_level = level;
        game.Select(0, 2);

        game.Press("Open");

        // The chip's time text holds the moment the opening ends, so the length is that moment
        // less the current local time, compared to the whole second.
        Assert.True(MomentText.TryRead(ChipAt(0, 2)!.GetGenTime(), game.Clock, out var end));
        Assert.Equal(seconds, (end - MomentText.LocalNow(game.Clock)).TotalSeconds, 0);
    }

    [Fact]
    public void SkippingAnOpeningChestMakesItReadyAndLeavesNoActionRow()
    {
        using var game = new BoardTestWorld(["BrownChest_01 . .", ". . .", ". . ."]);
        game.Select(0, 2);
        game.Press("Open");
        var jewels = game.Saved.user_jewel;

        // Pressing Open has just replaced the card's buttons, so the new Skip button needs its
        // settling time before a press counts.
        game.Settle();
        game.Press("Skip");
        game.Host.Advance(0.5f);

        Assert.False(((ChestChip)ChipAt(0, 2)!.GetLogic()).IsOpening());
        Assert.True(jewels > game.Saved.user_jewel);
        // The card must drop its action row by itself here, as nothing selects the chip again
        // after the skip.
        Assert.Equal(DescriptionCard.ButtonType.None, Card.buttonType);
        Assert.False(game.Shows("Skip"));
    }
}
