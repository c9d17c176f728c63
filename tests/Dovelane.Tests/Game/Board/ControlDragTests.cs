using static Dovelane.Tests.Game.Board.BoardTestWorld;

namespace Dovelane.Tests.Game.Board;

public sealed class ControlDragTests
{
    [Fact]
    public void ADragMovesAChipToAnEmptySlot()
    {
        using var world = new BoardTestWorld(["Tools_01 . .", ". . ."]);

        world.Host.Drag(world.CanvasOf(0, 1), world.CanvasOf(2, 1));
        world.StepUntilIdle();

        Assert.Equal(["", "", "Tools_01"], [KeyAt(0, 1), KeyAt(1, 1), KeyAt(2, 1)]);
    }
}
