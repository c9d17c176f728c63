/*
 * Checks how ControlAssistant turns a press, moves and a release into a dragged chip, a target
 * slot and a result. Finished drags go through Host.Drag and are read after the world comes to
 * rest. Tests about the state during a drag use HoldAt, which leaves the pointer down so that the
 * position, layer and target can be read before any release. Positions come from CanvasOf for
 * slots and from the camera for points between them.
 */
using System.Numerics;
using Dovelane.Engine;
using static Dovelane.Tests.Game.Board.BoardTestWorld;

namespace Dovelane.Tests.Game.Board;

public sealed class ControlDragTests
{
    private static ControlAssistant Control => ControlAssistant.main!;

    [Fact]
    public void ADragMovesAChipToAnEmptySlotAndSelectsIt()
    {
        using var world = new BoardTestWorld(["Tools_01 . .", ". . ."]);

        world.Host.Drag(world.CanvasOf(0, 1), world.CanvasOf(2, 1));
        world.StepUntilIdle();

        Assert.Equal(["", "", "Tools_01"], [KeyAt(0, 1), KeyAt(1, 1), KeyAt(2, 1)]);
        Assert.Equal(SlotAt(2, 1).Name, Control.gameCursor!.selectedSlot?.Name);
        Assert.False(Control.IsMoving());
    }

    [Fact]
    public void TheDraggedChipFollowsThePointerAboveTheBoardWithTheFrameHidden()
    {
        using var world = new BoardTestWorld(["Tools_01 . .", ". . ."]);
        // The tap puts the frame on the chip first, so that finding it hidden during the drag
        // means something.
        world.Host.Tap(world.CanvasOf(0, 1));

        var at = HoldAt(world, (0, 1), new Vector2(0.2f, -0.35f));

        // The chip is still looked up at its old slot, since holding it over the board does not
        // change which slot owns it.
        var chip = ChipAt(0, 1)!;
        Assert.True(Control.IsMoving());
        Assert.Equal(at.X, chip.SceneObject.Position.X, 3);
        Assert.Equal(at.Y, chip.SceneObject.Position.Y, 3);
        Assert.Equal(UIAssistant.LAYER_TUTORIAL, chip.currentLayer);
        Assert.False(Control.gameCursor!.SceneObject.ActiveSelf);
        Assert.Equal(SlotAt(0, 1).Name, Control.gameCursor.selectedSlot?.Name);
    }

    [Fact]
    public void AMoveShorterThanTheThresholdIsNoDrag()
    {
        using var world = new BoardTestWorld(["Tools_01 . .", ". . ."]);
        var press = world.CanvasOf(0, 1);
        // The limit is a share of the screen height, so the test derives it from the current
        // screen and moves nine tenths of it.
        var threshold = ProjectParameters.Current.cursor_disable_magnitude * world.World.Screen.Height;

        world.Host.PointerDown(press);
        world.Host.PointerMove(press + new Vector2(threshold * 0.9f, 0f));

        // The press itself is registered; only the drag has not begun, so the chip stays at the
        // centre of its slot.
        Assert.True(Control.bMouseDown);
        Assert.False(Control.IsMoving());
        Assert.Equal(Vector3.Zero, ChipAt(0, 1)!.SceneObject.LocalPosition);
    }

    // The pointer rests on the empty slot (1, 1), 0.25 right of its centre, a probe's partner at (2, 1): one probe reaches it.
    [Theory]
    [InlineData("Tools_01", false, false, 2)] // a partner within reach is the target
    [InlineData("Tools_02", false, false, 1)] // another level: the slot under the pointer
    [InlineData("Tools_01", true, false, 1)] // a dragged bubble gets no help
    [InlineData("Tools_01", false, true, 1)] // a bubbled partner does not merge
    [InlineData("Tools_10", false, false, 1)] // the top of a chain does not merge
    public void ADropNearAMatchingChipTargetsIt(string partner, bool draggedInBubble, bool partnerInBubble, int targetX)
    {
        using var world = new BoardTestWorld([$"Tools_01 . {partner}", ". . ."]);
        // The bubble flags are set before the press, so they already hold when the target is
        // chosen.
        ChipAt(0, 1)!.bubble = draggedInBubble;
        ChipAt(2, 1)!.bubble = partnerInBubble;

        HoldAt(world, (0, 1), new Vector2(0.25f, 0.1f), over: (1, 1));

        Assert.Equal(SlotAt(targetX, 1).Name, Control.targetSlot?.Name);
        var effect = Control.matchEffect!;
        // The match effect shows only for a merge partner. When the target is just the slot under
        // the pointer it stays off.
        Assert.Equal(targetX == 2, effect.ActiveSelf);
        if (targetX == 2)
        {
            Assert.Equal(SlotAt(2, 1).SceneObject.Position, effect.Position);
        }
    }

    [Fact]
    public void ChipMatchCheckWantsAnotherSlotWithTheSameChip()
    {
        using var world = new BoardTestWorld(["Tools_01 Tools_01 ?Tools_01", "Tools_01 Tools_02 .", ". . ."]);
        // The press picks the chip that the slots are compared with. Without it there would be
        // nothing to match.
        world.Host.PointerDown(world.CanvasOf(0, 2));

        // In order: its own slot, a twin, a twin in a hidden box, a twin one row below, another
        // level, and an empty slot. Only the two open twins match.
        Assert.Equal(
            [false, true, false, true, false, false],
            [Control.ChipMatchCheck(SlotAt(0, 2)), Control.ChipMatchCheck(SlotAt(1, 2)), Control.ChipMatchCheck(SlotAt(2, 2)),
             Control.ChipMatchCheck(SlotAt(0, 1)), Control.ChipMatchCheck(SlotAt(1, 1)), Control.ChipMatchCheck(SlotAt(2, 1))]);
    }

    [Fact]
    public void ReleasingAboveTheBagButtonWhileTheBagRefusesSendsTheChipBack()
    {
        using var world = new BoardTestWorld(["Tools_01 . .", ". . ."]);
        var bag = Control.inventoryButton!;
        InventoryProfile.main!.maxSize = 0; // a full bag refuses

        // The drag ends on the button's centre, outside the slots, so the chip has no other place
        // to go than back.
        world.Host.Drag(world.CanvasOf(0, 1), UIRect.Of(bag).CanvasCenter);
        world.StepUntilIdle();

        Assert.Equal("Tools_01", KeyAt(0, 1));
        Assert.Equal(Vector3.Zero, ChipAt(0, 1)!.SceneObject.LocalPosition);
        Assert.False(Control.inventoryOpen);
        Assert.Equal(SlotAt(0, 1).Name, Control.gameCursor!.selectedSlot?.Name);
    }

    /// <summary>Presses a chip and holds the pointer at a slot's centre plus an offset in world units; the world point.</summary>
    private static Vector2 HoldAt(BoardTestWorld world, (int X, int Y) pressed, Vector2 worldOffset, (int X, int Y)? over = null)
    {
        // Without a separate slot the offset is measured from the pressed slot itself.
        var target = over ?? pressed;
        var centre = SlotAt(target.X, target.Y).SceneObject.Position;
        var point = new Vector2(centre.X, centre.Y) + worldOffset;
        var start = world.CanvasOf(pressed.X, pressed.Y);
        world.Host.PointerDown(start);
        // This long first move starts the drag even when the final point lies close to the press,
        // such as 0.2 units from the same centre. The next move then brings the pointer to the
        // wanted point.
        world.Host.PointerMove(start + new Vector2(0f, 400f));
        world.Host.PointerMove(world.World.CameraView.WorldToCanvas(point));
        return point;
    }
}
