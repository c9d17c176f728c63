/*
 * Covers how a bubble around a chip ends: by expiry, popping or removal. Bubbled sets the state up
 * by hand, the clock is skipped past the timer, and frames are advanced so the expiry can run.
 * Popping keeps the chip, while expiry and removal leave a level 1 gold coin on the slot.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class ChipBubbleTests
{
    private static readonly string[] Board =
    [
        "Tools_02 . .",
        ". . .",
    ];

    /// <summary>
    /// Sets the flag and shows the bubble object before starting its timer. It uses the chip at (0,
    /// 1), so a world with this board must already exist.
    /// </summary>
    private static Chip Bubbled()
    {
        var chip = BoardTestWorld.ChipAt(0, 1)!;
        chip.bubble = true;
        chip.targetBubble!.SetActive(true);
        chip.MakeBubble();
        chip.StartBubbleTime();
        return chip;
    }

    /// <summary>
    /// One second beyond the configured duration, so the result does not hang on the exact
    /// boundary.
    /// </summary>
    private static TimeSpan PastExpiry => TimeSpan.FromSeconds(ProjectParameters.Current.bubble_timer + 1);

    [Fact]
    public void AnExpiredBubbleLeavesAGoldCoinOnItsSlot()
    {
        using var game = new BoardTestWorld(Board);
        Bubbled();
        game.Host.Advance(1f);
        Assert.Equal("Tools_02", BoardTestWorld.KeyAt(0, 1));

        game.Skip(PastExpiry);
        game.Host.Advance(0.5f);
        game.StepUntilIdle();

        Assert.Equal("Gold_01", BoardTestWorld.KeyAt(0, 1));
        var coin = BoardTestWorld.ChipAt(0, 1)!;
        Assert.Equal(BoardTestWorld.SlotAt(0, 1).SceneObject.Position, coin.SceneObject.Position);
        Assert.Equal(1f, coin.SceneObject.LocalScale.X, 3);
        Assert.Contains(1, game.Saved.GetItemUnlockLevelList(ItemTapChip.Gold));
        // Inactive children are counted too, so an old chip that was merely hidden under the slot
        // would fail this check.
        Assert.Single(BoardTestWorld.SlotAt(0, 1).SceneObject.GetComponentsInChildren<Chip>(includeInactive: true));
    }

    [Fact]
    public void ABubbleDoesNotExpireWhileItsAdvertPlays()
    {
        using var game = new BoardTestWorld(Board);
        var chip = Bubbled();
        chip.bubbleState = Chip.BubbleState.InAD;

        game.Skip(PastExpiry);
        game.Host.Advance(1f);
        Assert.Equal("Tools_02", BoardTestWorld.KeyAt(0, 1));

        // The time ran out during the advert, so returning to StandBy lets the bubble expire
        // without another skip.
        chip.bubbleState = Chip.BubbleState.StandBy;
        game.Host.Advance(0.5f);
        game.StepUntilIdle();
        Assert.Equal("Gold_01", BoardTestWorld.KeyAt(0, 1));
    }

    [Theory]
    [InlineData(true, "Tools_02")]
    [InlineData(false, "Gold_01")]
    public void APoppedBubbleFreesItsChipAndARemovedOneLeavesACoin(bool pop, string left)
    {
        using var game = new BoardTestWorld(Board);
        var chip = Bubbled();

        if (pop)
        {
            chip.PopBubble();
        }
        else
        {
            chip.RemoveBubble();
        }

        game.Host.Advance(0.5f);
        game.StepUntilIdle();
        Assert.Equal(left, BoardTestWorld.KeyAt(0, 1));
        var now = BoardTestWorld.ChipAt(0, 1)!;
        Assert.False(now.bubble);
        // Both endings must leave the same clean state: no flag, no stored time and no visible
        // bubble.
        Assert.Equal("", now.GetBubbleTime());
        Assert.False(now.targetBubble!.ActiveSelf);
    }

    [Fact]
    public void AHiddenBubbleWaitsAndExpiresOnceItsSlotIsShownAgain()
    {
        using var game = new BoardTestWorld(Board);
        var slot = BoardTestWorld.SlotAt(0, 1);
        Bubbled();
        game.Host.Step();
        slot.SceneObject.SetActive(false);

        game.Skip(PastExpiry);
        game.Host.Advance(1f);
        Assert.Equal("Tools_02", BoardTestWorld.KeyAt(0, 1));

        // Showing the slot is the only trigger given here; an expiry check that did not survive
        // the hiding would leave the bubble there for good.
        slot.SceneObject.SetActive(true);
        game.Host.Advance(0.5f);
        game.StepUntilIdle();

        Assert.Equal("Gold_01", BoardTestWorld.KeyAt(0, 1));
    }
}
