/*
 * Checks what a tap does to the selection kept by ControlAssistant's cursor, and when input is
 * ignored. The tests send pointer events through the host at the canvas point of a slot, then read
 * the selected slot, the frame and the keys on the board. Several tap (0, 2) first, so that a
 * later step has a selection to keep or to drop. Where a tap could set something moving,
 * StepUntilIdle runs before the board is read.
 */
using System.Numerics;
using Dovelane.Engine;
using static Dovelane.Tests.Game.Board.BoardTestWorld;

namespace Dovelane.Tests.Game.Board;

public sealed class ControlTapTests
{
    // The bottom row stays empty: it is the locked row, whose chips are hidden.
    private static readonly string[] Layout =
    [
        "Tools_01 . ?Tools_02",
        "ToolBox_01 . Tools_01",
        ". . .",
    ];

    private static Slot? Selected => ControlAssistant.main!.gameCursor!.selectedSlot;

    [Fact]
    public void ATapSelectsAChipAndShowsTheFrameOnIt()
    {
        using var world = new BoardTestWorld(Layout);

        world.Host.Tap(world.CanvasOf(0, 2));

        Assert.Equal(SlotAt(0, 2).Name, Selected?.Name);
        var frame = ControlAssistant.main!.gameCursor!.SceneObject;
        Assert.True(frame.ActiveInHierarchy);
        Assert.Equal(SlotAt(0, 2).SceneObject.Position, frame.Position);
    }

    /// <summary>
    /// Both cases start from a selected chip, so they show that the tap neither moves the selection
    /// nor clears it.
    /// </summary>
    [Theory]
    [InlineData(1, 2)] // an empty slot
    [InlineData(2, 2)] // a hidden box
    public void ATapOnASlotWithoutAChipToPlayKeepsTheSelection(int x, int y)
    {
        using var world = new BoardTestWorld(Layout);
        world.Host.Tap(world.CanvasOf(0, 2));
        // The key is noted before the tap, so the hidden box also proves that tapping it does not
        // change what it holds.
        var before = KeyAt(x, y);

        world.Host.Tap(world.CanvasOf(x, y));
        world.StepUntilIdle();

        Assert.Equal(SlotAt(0, 2).Name, Selected?.Name);
        Assert.Equal(before, KeyAt(x, y));
        // The press must not be left open, or a later pointer move could be taken for part of it.
        Assert.False(ControlAssistant.main!.bMouseDown);
    }

    [Fact]
    public void APressOverTheInterfaceIsIgnoredEntirely()
    {
        using var world = new BoardTestWorld(Layout);
        var canvas = new SceneObject(world.World, "Popup");
        // The canvas and the stretched image cover the whole screen, so the points of the slots
        // below are all over the interface.
        canvas.AddComponent<Canvas>();
        var cover = new SceneObject(world.World, "Cover", canvas);
        UIRect.Of(cover).Stretch();
        cover.AddComponent<UIImage>();

        world.Host.Tap(world.CanvasOf(0, 2));
        // Without the cover this would carry the chip from (2, 1) to the empty slot (1, 1). The
        // keys below show it has not moved.
        world.Host.Drag(world.CanvasOf(2, 1), world.CanvasOf(1, 1));
        world.StepUntilIdle();

        Assert.Null(Selected?.Name);
        Assert.Equal(["Tools_01", "", "Tools_01"], [KeyAt(0, 2), KeyAt(1, 1), KeyAt(2, 1)]);
    }

    [Fact]
    public void AFirstTapOnAProducerOnlySelectsItAndASecondTapKeepsItSelected()
    {
        using var world = new BoardTestWorld(Layout);
        // The energy is noted before the first tap, because an equal amount afterwards shows that
        // selecting a producer does not make it produce.
        var energy = world.Saved.user_energe;

        world.Host.Tap(world.CanvasOf(0, 1));
        world.StepUntilIdle();
        Assert.Equal(SlotAt(0, 1).Name, Selected?.Name);
        Assert.Equal(energy, world.Saved.user_energe);
        Assert.Equal(["", ""], [KeyAt(1, 1), KeyAt(1, 2)]);

        // Only the selection and the box itself are checked after the second tap; the energy and
        // the slots around it are not compared again.
        world.Host.Tap(world.CanvasOf(0, 1));
        world.StepUntilIdle();
        Assert.Equal(SlotAt(0, 1).Name, Selected?.Name);
        Assert.Equal("ToolBox_01", KeyAt(0, 1));
    }

    [Fact]
    public void InitCursorForgetsTheSelectionAndHidesTheFrame()
    {
        using var world = new BoardTestWorld(Layout);
        world.Host.Tap(world.CanvasOf(0, 2));

        ControlAssistant.main!.InitCursor();

        Assert.Null(Selected?.Name);
        Assert.False(ControlAssistant.main.gameCursor!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void RebuildingTheBoardDropsTheSelectionOfTheOldOne()
    {
        using var world = new BoardTestWorld(Layout);
        world.Host.Tap(world.CanvasOf(0, 2));

        Level.StartLevel(GameModeKey.MAIN);
        world.StepUntilBuilt();
        // After the new board is built one more frame runs, and the selection is read only then.
        world.Host.Step();

        Assert.Null(Selected?.Name);
        Assert.False(ControlAssistant.main!.gameCursor!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void NothingIsReadWhileTheGameIsPaused()
    {
        using var world = new BoardTestWorld(Layout);
        // A time scale of 0 pauses the game. The host still delivers the tap, so it is the control
        // that must leave it unread.
        world.World.Time.TimeScale = 0f;

        world.Host.Tap(world.CanvasOf(0, 2));

        Assert.Null(Selected?.Name);
        Assert.False(ControlAssistant.main!.bMouseDown);
    }

    [Fact]
    public void AWebbedChipCanBeSelectedButNotDragged()
    {
        // The ~ puts a web on the chip. The drag below still selects it, as a tap would, but the
        // chip keeps its slot and its place at the centre.
        using var world = new BoardTestWorld(["~Tools_01 . .", ". . ."]);

        world.Host.Drag(world.CanvasOf(0, 1), world.CanvasOf(2, 1));
        world.StepUntilIdle();

        Assert.Equal(["Tools_01", ""], [KeyAt(0, 1), KeyAt(2, 1)]);
        Assert.Equal(SlotAt(0, 1).Name, Selected?.Name);
        Assert.Equal(Vector3.Zero, ChipAt(0, 1)!.SceneObject.LocalPosition);
    }
}
