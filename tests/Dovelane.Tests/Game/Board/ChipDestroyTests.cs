/*
 * Guards the clean-up when a chip goes away. Chip.busyList is static and outlives a single chip,
 * so an entry left behind would keep counting as busy; the tests destroy a moving chip by several
 * routes and check that the list ends up empty. They also cover repeated destruction and chips
 * that refuse it.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class ChipDestroyTests
{
    private static readonly string[] Board =
    [
        "Tools_01 . .",
        ". . .",
    ];

    public enum Ending
    {
        DestroyChip,
        ObjectDestroyedInFlight,
        ScaledDownAndDestroyed,
    }

    [Theory]
    [InlineData(Ending.DestroyChip)]
    [InlineData(Ending.ObjectDestroyedInFlight)]
    [InlineData(Ending.ScaledDownAndDestroyed)]
    public void ADestroyedChipNeverStaysBusy(Ending ending)
    {
        using var game = new BoardTestWorld(Board);
        var chip = BoardTestWorld.ChipAt(0, 1)!;
        var slot = BoardTestWorld.SlotAt(0, 1);
        slot.SetMissionBackground(Slot.CheckType.Check);
        // Reassigning the slot and starting the move puts the chip in flight, which the busy check
        // below confirms before it is destroyed.
        BoardTestWorld.SlotAt(2, 1).chip = chip;
        chip.MoveToParent(true, false);
        game.Host.Step();
        Assert.Contains(chip, Chip.busyList);

        switch (ending)
        {
            case Ending.DestroyChip:
                chip.DestroyChip();
                break;
            case Ending.ObjectDestroyedInFlight:
                // Bypasses DestroyChip, so the busy entry and the slot must be cleaned up by the
                // object's own destruction.
                chip.SceneObject.Destroy();
                break;
            case Ending.ScaledDownAndDestroyed:
                chip.ScaleDownAnim(null, true, 0.1f);
                break;
        }

        game.Host.Advance(1f);

        Assert.True(chip.SceneObject.IsDestroyed);
        Assert.DoesNotContain(chip, Chip.busyList);
        Assert.Empty(Chip.busyList);
        Assert.Equal("", BoardTestWorld.KeyAt(2, 1));
    }

    [Fact]
    public void DestroyingClearsTheOrderMarkAndHappensOnce()
    {
        using var game = new BoardTestWorld(Board);
        var chip = BoardTestWorld.ChipAt(0, 1)!;
        var slot = BoardTestWorld.SlotAt(0, 1);
        slot.SetMissionBackground(Slot.CheckType.AllCheck);

        chip.DestroyChip();
        // The second call must be harmless. The mark and the slots are checked before any frame
        // runs, whereas the object itself is gone only after stepping.
        chip.DestroyChip();
        Assert.False(slot.missionAllCheck!.ActiveSelf);
        Assert.True(chip.destroying);
        Assert.All(game.Field.GetLiveSlots(), s => Assert.Null(s.chip));
        game.Host.Step(3);

        Assert.True(chip.SceneObject.IsDestroyed);
        Assert.Null(slot.chip);
    }

    [Fact]
    public void AChipThatMayNotBeDestroyedStays()
    {
        using var game = new BoardTestWorld(Board);
        var chip = BoardTestWorld.ChipAt(0, 1)!;
        chip.destroyable = false;

        chip.DestroyChip();
        game.Host.Step(3);

        // The refusal must come before any state changes, so the chip is not even marked as being
        // destroyed.
        Assert.False(chip.destroying);
        Assert.Equal("Tools_01", BoardTestWorld.KeyAt(0, 1));
    }
}
