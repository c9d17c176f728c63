/*
 * Exercises the bag from the player's side and from the saved data: what may go in, what comes
 * out, and what the timers, the board and the store hold afterwards. Most tests build a small
 * board, drag a chip onto the bag button or call the session directly, run frames until no chip is
 * busy, and then compare the bag with the board. The bag is reached through a static instance, so
 * a world must exist before it is read.
 */
using System.Numerics;
using Dovelane.Automation;
using Dovelane.Engine;
using static Dovelane.Tests.Game.Board.BoardTestWorld;

namespace Dovelane.Tests.Game.Board;

public sealed class InventoryTests
{
    // The bottom row is the locked row: nothing is taken out onto it.
    private static readonly string[] ToolBoxBoard = ["Tools_01 ToolBox_01 .", ". . .", ". . ."];

    /// <summary>
    /// Looked up on each use and not kept, because the relaunch test reads it under two worlds in
    /// turn.
    /// </summary>
    private static InventoryProfile Bag => InventoryProfile.main!;

    private static Vector2 BagButton => UIRect.Of(ControlAssistant.main!.inventoryButton!).CanvasCenter;

    /// <summary>
    /// The timer's end minus the manual clock's local now; a timer text that cannot be read fails
    /// the test here.
    /// </summary>
    private static TimeSpan Remaining(BoardTestWorld world, Chip chip)
    {
        Assert.True(MomentText.TryRead(chip.GetGenTime(), world.Clock, out var end));
        return end - MomentText.LocalNow(world.Clock);
    }

    private static void OpenBag(BoardTestWorld world)
    {
        world.Host.Tap(BagButton);
        world.Host.Advance(0.5f);
        Assert.Equal(UIAssistant.NODE_NAME_INVENTORY, world.World.Flow.ActiveNodeName);
    }

    private static void Press(BoardTestWorld world, string name) =>
        world.Host.Tap(ShownInteractables.FindCentre(world.World, name) ?? throw new InvalidOperationException($"{name} is not shown"));

    [Fact]
    public void AProducerGoesInAndComesBackWithTheTimeItHadLeft()
    {
        using var world = new BoardTestWorld(ToolBoxBoard);
        // Remaining needs a readable timer on the producer, and after this call there is one.
        Assert.True(ChipAt(1, 2)!.AbleProduct(null));
        world.Host.Advance(1f);
        var left = Remaining(world, ChipAt(1, 2)!);

        world.Host.Drag(world.CanvasOf(1, 2), BagButton);
        world.StepUntilIdle();
        Assert.Equal("", KeyAt(1, 2));
        Assert.Equal(["ToolBox_01"], Bag.slots.Select(s => s.Key));

        // Two hours pass on the clock alone, with no frames run, while the producer is in the bag.
        world.Skip(TimeSpan.FromHours(2));
        OpenBag(world);
        Press(world, InventoryLayout.CellNamePrefix + "0/Item");
        world.StepUntilIdle();

        // The first free slot of the board's order, outside the locked row.
        var back = Slot.all.Values.Single(s => s.chip?.chipType == "ToolBox");
        Assert.Empty(Bag.slots);
        Assert.Equal(9, back.chip!.GetGenCount());
        // Up to a second may be lost and none gained. A timer that had run on in the bag would be
        // 7,200 seconds lower.
        Assert.InRange(Remaining(world, back.chip).TotalSeconds, left.TotalSeconds - 1, left.TotalSeconds);
        // The test never asks for a save, so the board record must have been written in the course
        // of taking the chip out.
        Assert.Contains(world.Saved.GetFieldData("MAIN"), s => s.chip == "ToolBox");
    }

    [Theory]
    [InlineData("web", false)]
    [InlineData("bubble", false)]
    [InlineData("hidden", false)]
    [InlineData("opening chest", false)]
    [InlineData("closed chest", true)]
    [InlineData("plain", true)]
    public void TheBagTakesPlainChipsAndClosedChestsAndRefusesTheRest(string kind, bool taken)
    {
        // Only the web and the hidden box can be set by the layout's "~" and "?" here; the bubble
        // and the opening chest are made on the live chip below. Rows are given top first while y
        // counts upwards, so the first cell of three rows is slot (0, 2).
        string[] layout = kind switch
        {
            "web" => ["~Tools_01 . .", ". . .", ". . ."],
            "hidden" => ["?Tools_01 . .", ". . .", ". . ."],
            "opening chest" or "closed chest" => ["BrownChest_01 . .", ". . .", ". . ."],
            _ => ["Tools_01 . .", ". . .", ". . ."],
        };
        using var world = new BoardTestWorld(layout);
        var chip = ChipAt(0, 2)!;
        if (kind == "bubble")
        {
            chip.bubble = true;
        }
        else if (kind == "opening chest")
        {
            ((ChestChip)chip.GetLogic()).StartOpening();
        }

        // The question is asked before the move, while the chip is still on its slot, and both
        // must give the same answer.
        Assert.Equal(taken, world.Session.CanMoveToInventory(chip));
        Assert.Equal(taken, world.Session.MoveToInventory(chip));
        world.StepUntilIdle();

        // A refused chip must be the very same object on its slot, not an equal copy.
        Assert.Equal(taken ? null : chip, ChipAt(0, 2));
        Assert.Equal(taken ? 1 : 0, Bag.slots.Count);
    }

    [Theory]
    [InlineData("", "2026-03-01T09:00:00", "")] // an unset timer stays unset
    [InlineData("2026-03-01T09:10:00", "", "2026-03-01T09:10:00")] // a record without its put-in moment: unchanged
    [InlineData("2026-03-01T09:10:00", "2026-03-01T09:00:00", "2026-03-01T11:10:00")] // two hours in the bag
    public void ATimerIsShiftedByTheTimeSpentInTheBag(string end, string putIn, string expected)
    {
        // The clock stands at 11:00, so a put-in at 09:00 means two hours in the bag, and an end
        // of 09:10 moves to 11:10.
        var clock = new ManualClock(new DateTime(2026, 3, 1, 11, 0, 0, DateTimeKind.Utc));
        static string Moment(string local) => local.Length == 0 ? "" : MomentText.FromCalendar(DateTime.Parse(local, System.Globalization.CultureInfo.InvariantCulture));
        var stored = new InventorySlotSettings { inventory_time = Moment(putIn) };

        Assert.Equal(Moment(expected), stored.ApplyInventoryTime(Moment(end), clock));
    }

    [Fact]
    public void AFullBagRefusesWithItsMessageAndTheChipGoesBack()
    {
        using var world = new BoardTestWorld(["Tools_01 Tools_02 .", ". . .", ". . ."]);
        // With room for one, the first drag fills the bag and the second has to be refused.
        Bag.maxSize = 1;
        world.Host.Drag(world.CanvasOf(0, 2), BagButton);
        world.StepUntilIdle();

        world.Host.Drag(world.CanvasOf(1, 2), BagButton);
        world.StepUntilIdle();

        Assert.Equal(["Tools_01"], Bag.slots.Select(s => s.Key));
        Assert.Equal(["Tools_01"], StateDump.Build(world.World)["inventory"]!.AsArray().Select(k => k!.GetValue<string>()));
        Assert.Equal("Tools_02", KeyAt(1, 2));
        // The position is relative to the chip's parent, so zero means the refused drag left no
        // offset behind.
        Assert.Equal(Vector3.Zero, ChipAt(1, 2)!.SceneObject.LocalPosition);
        Assert.Equal(LocalizationAssistant.main![SessionAssistant.TEXT_NOTI_INVENTORYFULL], UIAssistant.main!.alarmView!.Message);
    }

    [Fact]
    public void TakingOutOntoAFullBoardSaysSoAndKeepsTheChip()
    {
        using var world = new BoardTestWorld(["Tools_01 Tools_02", ". ."]);
        world.Host.Drag(world.CanvasOf(0, 1), BagButton);
        world.StepUntilIdle();
        // Refills the cell that the drag emptied. The two cells of the bottom row are still empty,
        // but they are locked and do not count as room.
        SlotAt(0, 1).chip = world.Field.CreateChip("Tools", 3, SlotAt(0, 1).SceneObject.Position);

        Assert.Null(world.Session.TakeOutOfInventory(0));

        Assert.Equal(["Tools_01"], Bag.slots.Select(s => s.Key));
        Assert.Equal(LocalizationAssistant.main![SessionAssistant.TEXT_NOTI_BOARDFULL], UIAssistant.main!.alarmView!.Message);
    }

    [Fact]
    public void ASaveRightAfterAPutInHoldsTheChipInTheBagAndNotOnTheBoard()
    {
        using var world = new BoardTestWorld(ToolBoxBoard);

        // No frame runs between the drop and the save: the chip is still shrinking away.
        world.Host.Drag(world.CanvasOf(0, 2), BagButton);
        world.Profile.UpdateAndSave();

        // Both sides of the save are checked, so the chip can be neither lost nor held twice.
        Assert.Equal(["Tools"], world.Saved.GetInventoryData().Select(s => s.chip));
        Assert.DoesNotContain(world.Saved.GetFieldData("MAIN"), s => s.chip == "Tools");
    }

    [Fact]
    public void TheBagAndItsSizeSurviveARelaunch()
    {
        var store = new MemoryPreferenceStore();
        // BoardTestWorld ignores its tutorial step when it is given a store, so the finished
        // tutorial has to be written here.
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        // The block disposes the first world before the second is built, so the two never run side
        // by side and only the store links them.
        using (var first = new BoardTestWorld(ToolBoxBoard, store: store))
        {
            // Growing the bag is a purchase, so the profile needs gold first.
            first.Saved.user_gold = 1000;
            first.Host.Drag(first.CanvasOf(1, 2), BagButton);
            first.StepUntilIdle();
            first.Host.Drag(first.CanvasOf(0, 2), BagButton);
            first.StepUntilIdle();
            Assert.Equal(InventoryProfile.PurchaseResult.Bought, Bag.Grow(Bag.maxSize + 1, first.Profile));
            first.Profile.UpdateAndSave();
        }

        using var relaunch = new BoardTestWorld(ToolBoxBoard, store: store);

        Assert.Equal(["ToolBox_01", "Tools_01"], Bag.slots.Select(s => s.Key));
        Assert.Equal(ProjectParameters.Current.inventory_start_size + 1, Bag.maxSize);
        // The relaunch is given the same layout, which has chips in both cells. Finding them empty
        // shows that the saved board wins over the layout.
        Assert.Equal(["", ""], [KeyAt(0, 2), KeyAt(1, 2)]);
    }
}
