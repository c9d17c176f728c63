/*
 * Each test builds a 3 by 3 board, passes the dragged and the target slot to MergeCheck and, where
 * chips move, steps the world until idle before reading the board. Two results matter: the rows,
 * written top row first, and the slot MergeCheck returns as the one to mark. A chip that has to
 * leave the target goes to the nearest empty slot, or to the dragged chip's slot if that is
 * strictly nearer.
 */
namespace Dovelane.Tests.Game.Board;

/// <summary>What a drop does on small boards whose bottom row is locked but filled, so it offers no empty slot.</summary>
public sealed class SessionDropTests
{
    /// <summary>
    /// Fills the bottom row, y = 0, so that the only free places are those a test leaves open in
    /// the upper two rows.
    /// </summary>
    private const string Floor = "Gold_01 Gold_01 Gold_01";

    /// <summary>
    /// The two cells after the layout are the dragged and the target slot; the last cell is the
    /// slot to be marked. Distances are measured from the target. Dragging (0, 2) onto (1, 2)
    /// leaves the empty (2, 2) and the dragged slot both 1 away, and the empty one wins. Dragging
    /// (1, 1) onto (0, 1) leaves (2, 2) about 2.24 away against 1, so the chips swap. Dragging (0,
    /// 1) onto (2, 1) leaves (2, 2) at 1 against 2, so it takes the pushed chip.
    /// </summary>
    public static readonly TheoryData<string, string[], (int, int), (int, int), string[], (int, int)> Drops = new()
    {
        {
            "onto an empty slot the chip moves",
            ["Tools_01 Tools_02 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2), (2, 2),
            [". Tools_02 Tools_01", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (2, 2)
        },
        {
            "an empty slot as near as the dragged chip's slot takes the pushed chip",
            ["Tools_01 Tools_02 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2), (1, 2),
            [". Tools_01 Tools_02", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (1, 2)
        },
        {
            "the dragged chip's slot nearer than any empty slot swaps the two",
            ["Tools_01 Tools_02 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (1, 1), (0, 1),
            ["Tools_01 Tools_02 .", "WorkGloves_02 WorkGloves_01 WorkGloves_03", Floor], (0, 1)
        },
        {
            "a nearer empty slot takes the pushed chip and the dragged chip's slot is left empty",
            ["Tools_01 Tools_02 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 1), (2, 1),
            ["Tools_01 Tools_02 WorkGloves_03", ". WorkGloves_02 WorkGloves_01", Floor], (2, 1)
        },
        {
            "two equal chips merge on the target",
            ["Tools_01 Tools_01 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2), (1, 2),
            [". Tools_02 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (1, 2)
        },
        {
            "two equal chips of the highest level do not merge: the target is pushed",
            ["Tools_10 Tools_10 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2), (1, 2),
            [". Tools_10 Tools_10", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (1, 2)
        },
        {
            "a webbed equal target merges and is freed",
            ["Tools_01 ~Tools_01 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2), (1, 2),
            [". Tools_02 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (1, 2)
        },
        {
            "a webbed target that does not match sends the dragged chip back",
            ["Tools_01 ~Tools_02 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2), (1, 2),
            ["Tools_01 ~Tools_02 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2)
        },
        {
            "a hidden box sends the dragged chip back",
            ["Tools_01 ?Tools_01 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2), (1, 2),
            ["Tools_01 ?Tools_01 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2)
        },
        {
            "dropped on its own slot the chip stays",
            ["Tools_01 Tools_01 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2), (0, 2),
            ["Tools_01 Tools_01 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], (0, 2)
        },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void ADropEndsAsTheRulesSay(string because, string[] layout, (int X, int Y) from, (int X, int Y) to, string[] expected, (int X, int Y) selected)
    {
        using var game = new BoardTestWorld(layout);

        // The marked slot is returned at once, while the chips may still be moving; the rows are
        // compared only after the world is idle.
        var marked = game.Session.MergeCheck(BoardTestWorld.SlotAt(from.X, from.Y), BoardTestWorld.SlotAt(to.X, to.Y));
        game.StepUntilIdle();

        Assert.True(expected.SequenceEqual(game.Rows()), $"{because}: {string.Join(" / ", game.Rows())}");
        // When the dragged chip is sent back, the marked slot is the one it came from, otherwise
        // the target.
        Assert.Same(BoardTestWorld.SlotAt(selected.X, selected.Y), marked);
    }

    [Fact]
    public void EveryChipEndsOnItsSlotsPosition()
    {
        using var game = new BoardTestWorld(["Tools_01 Tools_02 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor]);

        game.Session.MergeCheck(BoardTestWorld.SlotAt(0, 2), BoardTestWorld.SlotAt(1, 2));
        game.StepUntilIdle();

        // After the push the dragged chip is on (1, 2) and the pushed one on (2, 2); both must
        // have come to rest exactly on their slots, not just be assigned to them.
        foreach (var (x, y) in new[] { (1, 2), (2, 2) })
        {
            var slot = BoardTestWorld.SlotAt(x, y);
            Assert.Equal(slot.SceneObject.Position, slot.chip!.SceneObject.Position);
        }
    }

    [Fact]
    public void MergeOfMaxLevelSwapsWhenNoEmptySlotIsNearer()
    {
        // WorkGloves_08 is the top of its chain, so the pair cannot merge. Seen from the target
        // (0, 1), the empty (1, 2) is about 1.41 away and the dragged chip's slot only 1, so the
        // two swap.
        using var game = new BoardTestWorld(["Tools_01 . Tools_02", "WorkGloves_08 WorkGloves_08 WorkGloves_03", Floor]);
        var dragged = BoardTestWorld.ChipAt(1, 1);
        var target = BoardTestWorld.ChipAt(0, 1);

        game.Session.MergeCheck(BoardTestWorld.SlotAt(1, 1), BoardTestWorld.SlotAt(0, 1));
        game.StepUntilIdle();

        // Both chips have the same key, so the rows would look the same with or without a swap;
        // only comparing the chip objects shows it.
        Assert.Same(dragged, BoardTestWorld.ChipAt(0, 1));
        Assert.Same(target, BoardTestWorld.ChipAt(1, 1));
        Assert.Equal("", BoardTestWorld.KeyAt(1, 2));
    }

    [Fact]
    public void ABubbleOfTheSameKeyDoesNotMergeAndIsPushed()
    {
        using var game = new BoardTestWorld(["Tools_01 Tools_01 .", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor]);
        // Without this flag the same drop merges the two into Tools_02, as the Drops table shows.
        // In the rows a bubble is written with "@".
        BoardTestWorld.ChipAt(1, 2)!.bubble = true;

        game.Session.MergeCheck(BoardTestWorld.SlotAt(0, 2), BoardTestWorld.SlotAt(1, 2));
        game.StepUntilIdle();

        Assert.Equal([". Tools_01 @Tools_01", "WorkGloves_01 WorkGloves_02 WorkGloves_03", Floor], game.Rows());
    }

    [Fact]
    public void WithoutATargetTheChipStaysAndWithoutAChipNothingIsMarked()
    {
        using var game = new BoardTestWorld(["Tools_01 . .", ". . .", ". . ."]);

        // A missing target returns the dragged chip's own slot; an empty or missing start slot
        // returns null, so there is nothing to mark.
        Assert.Same(BoardTestWorld.SlotAt(0, 2), game.Session.MergeCheck(BoardTestWorld.SlotAt(0, 2), null));
        Assert.Null(game.Session.MergeCheck(BoardTestWorld.SlotAt(1, 2), BoardTestWorld.SlotAt(2, 2)));
        Assert.Null(game.Session.MergeCheck(null, BoardTestWorld.SlotAt(2, 2)));
        Assert.Equal("Tools_01", BoardTestWorld.KeyAt(0, 2));
    }
}
