/*
 * Checks the nodding hint that points a chip towards a partner. Flashing receives the session's
 * current event count, and the hint ends once that count moves on or the chip is moved. Either way
 * the chip must end at normal scale on the slot it now belongs to.
 */
using System.Numerics;

namespace Dovelane.Tests.Game.Board;

public sealed class ChipHintTests
{
    private static readonly string[] Pair =
    [
        "Tools_01 Tools_01",
        ". .",
    ];

    [Fact]
    public void AHintNodsUntilTheBoardMovesOnThenPutsTheChipBack()
    {
        using var game = new BoardTestWorld(Pair);
        var chip = BoardTestWorld.ChipAt(0, 1)!;
        var home = BoardTestWorld.SlotAt(0, 1).SceneObject.Position;

        chip.Flashing(game.Session.eventCount, Vector3.UnitX);
        // Waits out the delay and then half a beat, when the chip is pushed along the given
        // direction and enlarged.
        game.Host.Advance(Chip.HintDelay + Chip.HintHalfBeat);

        Assert.True(chip.hintAnim);
        Assert.True(chip.SceneObject.Position.X > home.X);
        Assert.True(chip.SceneObject.LocalScale.X > 1f);

        game.Session.EventCounter();
        game.Host.Step();

        Assert.False(chip.hintAnim);
        Assert.Equal(home, chip.SceneObject.Position);
        Assert.Equal(1f, chip.SceneObject.LocalScale.X);
        // A further second shows that no later beat nudges the chip again.
        game.Host.Advance(1f);
        Assert.Equal(home, chip.SceneObject.Position);
    }

    [Fact]
    public void AMoveEndsTheHintAndOwnsTheChipFromThen()
    {
        using var game = new BoardTestWorld(Pair);
        var chip = BoardTestWorld.ChipAt(0, 1)!;
        chip.Flashing(game.Session.eventCount, Vector3.UnitX);
        game.Host.Advance(Chip.HintDelay + Chip.HintHalfBeat);

        BoardTestWorld.SlotAt(0, 0).chip = chip;
        chip.MoveToParent(false, false);
        // Moving the count on after the move would tempt an unfinished hint to put the chip back
        // on its old slot.
        game.Session.EventCounter();
        game.StepUntilIdle();

        Assert.False(chip.hintAnim);
        Assert.Equal(BoardTestWorld.SlotAt(0, 0).SceneObject.Position, chip.SceneObject.Position);
        Assert.Equal(1f, chip.SceneObject.LocalScale.X);
    }
}
