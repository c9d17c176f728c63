/*
 * Checks how Chip.MoveToParent brings a chip to its slot and how the Bezier curve behind a flight
 * is computed. The board tests share one two-row layout, where y counts up from the bottom row, so
 * the Tools_01 chip stands at (0, 1). The moving tests create a chip at the position of one slot,
 * assign it to another with target.chip, and only then start the move, because the move goes to
 * the slot that owns the chip.
 */
using System.Numerics;

namespace Dovelane.Tests.Game.Board;

public sealed class ChipMotionTests
{
    private static readonly string[] Row =
    [
        "Tools_01 . . .",
        ". . . .",
    ];

    [Fact]
    public void MovingAChipThatStandsOnItsSlotStartsNothing()
    {
        using var game = new BoardTestWorld(Row);
        var chip = BoardTestWorld.ChipAt(0, 1)!;
        // Counted before the call, so tweens the board already runs do not disturb the comparison.
        var tweens = game.World.Tweens.Count;
        var called = false;

        chip.MoveToParent(true, true, () => called = true);

        Assert.False(chip.busy);
        Assert.Empty(Chip.busyList);
        Assert.Equal(tweens, game.World.Tweens.Count);
        game.Host.Step();
        Assert.Equal(BoardTestWorld.SlotAt(0, 1).SceneObject.Position, chip.SceneObject.Position);
        // The callback does not run when there is nothing to move, so a caller cannot rely on it
        // in that case.
        Assert.False(called);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AMovedChipEndsOnItsSlotAtItsSizeAndIsNoLongerBusy(bool withAnimation, bool inBubble)
    {
        using var game = new BoardTestWorld(Row);
        var target = BoardTestWorld.SlotAt(3, 1);
        var chip = game.Field.CreateChip("Tools", 2, BoardTestWorld.SlotAt(0, 1).SceneObject.Position);
        chip.bubble = inBubble;
        target.chip = chip;
        var calls = 0;

        chip.MoveToParent(withAnimation, false, () => calls++);
        // No frame has run yet, so MoveToParent must set the flag itself.
        Assert.True(chip.busy);
        game.Host.Step();
        Assert.Equal(withAnimation ? UIAssistant.LAYER_UI : UIAssistant.LAYER_CHIPS, chip.currentLayer);
        game.StepUntilIdle();

        var size = inBubble ? ProjectParameters.Current.bubble_scale : 1f;
        Assert.True(Vector3.Distance(target.SceneObject.Position, chip.SceneObject.Position) < 1e-4f);
        Assert.Equal(size, chip.SceneObject.LocalScale.X, 3);
        Assert.Equal(size, chip.SceneObject.LocalScale.Y, 3);
        Assert.False(chip.busy);
        Assert.Equal(1, calls);
        Assert.Equal(UIAssistant.LAYER_CHIPS, chip.currentLayer);
        // Column 3 gives 3·10 and the top of two rows gives (2 − 1)·100, together 130.
        Assert.Equal(130, chip.targetIcons!.SortingOrder);
    }

    [Fact]
    public void AFlyingChipRisesAboveTheStraightLineToItsSlot()
    {
        using var game = new BoardTestWorld(Row);
        var from = BoardTestWorld.SlotAt(0, 1).SceneObject.Position;
        var target = BoardTestWorld.SlotAt(3, 1);
        var chip = game.Field.CreateChip("Tools", 1, from);
        target.chip = chip;

        chip.MoveToParent(true, false);
        game.Host.Advance(Chip.BezierDuration / 2f);

        Assert.True(chip.SceneObject.Position.Y > from.Y + 0.3f);
        Assert.True(chip.SceneObject.LocalScale.X > 1f);
    }

    [Fact]
    public void BezierRunsFromItsFirstToItsLastPointAndClampsTime()
    {
        var (p1, p2, p3, p4) = (Vector3.Zero, new Vector3(0f, 1f, 0f), new Vector3(2f, 1f, 0f), new Vector3(2f, 0f, 0f));

        Assert.Equal(p1, Bezier.Cubic(p1, p2, p3, p4, -1f));
        Assert.Equal(p4, Bezier.Cubic(p1, p2, p3, p4, 2f));
        // At half time the weights are 1/8, 3/8, 3/8 and 1/8, so x is 3/8·2 + 1/8·2 = 1 and y is
        // 3/8 + 3/8 = 0.75.
        Assert.Equal(new Vector3(1f, 0.75f, 0f), Bezier.Cubic(p1, p2, p3, p4, 0.5f));
    }
}
