/*
 * Checks the queue of bonus chips and the button that shows its first entry and places it on the
 * board. Chips enter through AddBonusItem under a game mode; a tap on the button moves the front
 * one to a free slot, and a full board leaves the queue as it was. ShownButton queues chips and
 * advances past the grow-in time, so a test can tap at once. The queue belongs to the saved
 * profile and is reached through the static BonusItem.main, so a test builds its world before
 * using it.
 */
using Dovelane.Engine;
using static Dovelane.Tests.Game.Board.BoardTestWorld;

namespace Dovelane.Tests.Game.Board;

public sealed class BonusItemTests
{
    // The bottom row is the locked row: bonus chips never land there.
    private static readonly string[] Roomy = ["Tools_01 . .", ". . .", ". . ."];

    private static BonusItem Bonus => BonusItem.main!;

    [Fact]
    public void ChipsQueuedABCArePlacedABCOnTheFreeSlotsInTheBoardsOrder()
    {
        using var world = new BoardTestWorld(Roomy);
        var button = ShownButton(world, ("Tools", 2), ("WorkGloves", 1), ("ToolBox", 1));
        // Picked before the first tap, while the slots are still empty; y 0 is left out because
        // that row is locked.
        var free = Slot.all.Values.Where(s => s.chip is null && s.y > 0).Take(3).ToList();

        Assert.Equal("3", button.itemCountText!.Text);
        Assert.Same(world.Field.GetChipImage("Tools", 2), button.icon!.Sprite);
        for (var i = 0; i < 3; i++)
        {
            world.Host.Tap(UIRect.Of(button.SceneObject).CanvasCenter);
            // Waits for the chip to come to rest before the next tap, so the three placements do
            // not overlap.
            world.StepUntilIdle();
        }

        Assert.Equal(["Tools_02", "WorkGloves_01", "ToolBox_01"], free.Select(s => s.chip?.Key ?? ""));
        Assert.Empty(Bonus.GetBonusItems(GameModeKey.MAIN));
        Assert.All(free, s => Assert.Equal(System.Numerics.Vector3.Zero, s.chip!.SceneObject.LocalPosition));
        Assert.Equal(1f, free[0].chip!.SceneObject.LocalScale.X, 3);
        // The button needs its animation time to close; the extra 0.1 s puts the clock past the
        // end.
        world.Host.Advance(BonusButtonView.ShowSeconds + 0.1f);
        Assert.False(button.isShowing);
        Assert.False(button.SceneObject.ActiveSelf);
        Assert.Contains(2, world.Saved.item_unlock_level["Tools"]);
        Assert.Contains(1, world.Saved.item_unlock_level["WorkGloves"]);
    }

    [Theory]
    [InlineData(18, 1, 0)] // during the tutorial a purple chest jumps a waiting queue
    [InlineData(19, 1, 1)] // after that step it waits its turn
    [InlineData(5, 0, 0)] // an empty queue: simply the first
    public void APurpleChestJumpsTheMainQueueUntilTheChestStep(int step, int waiting, int expectedIndex)
    {
        using var world = new BoardTestWorld(Roomy, tutorialStep: (TutorialTask.TUTORIALTYPE)step);
        for (var i = 0; i < waiting; i++)
        {
            Bonus.AddBonusItem("Tools", 1, GameModeKey.MAIN);
        }

        Bonus.AddBonusItem(BonusItem.PurpleChest, 1, GameModeKey.MAIN);

        var queue = Bonus.GetBonusItems(GameModeKey.MAIN);
        Assert.Equal(waiting + 1, queue.Count);
        // An entry maps a chip name to its level. With one Tools waiting, index 0 means the chest
        // went in front and 1 that it joined behind.
        Assert.Equal(1, queue[expectedIndex][BonusItem.PurpleChest]);
    }

    [Fact]
    public void ATapWithAFullBoardKeepsTheQueueAndSaysTheBoardIsFull()
    {
        // Both top slots are taken and the bottom row is locked, so the board counts as full with
        // two cells empty.
        using var world = new BoardTestWorld(["Tools_01 Tools_02", ". ."]);
        var button = ShownButton(world, ("WorkGloves", 1));

        button.OnClickBonusItem();
        world.StepUntilIdle();

        Assert.Equal([("WorkGloves", 1)], Bonus.GetBonusItems(GameModeKey.MAIN).Select(e => (e.Keys.Single(), e.Values.Single())));
        Assert.Equal(["", ""], [KeyAt(0, 0), KeyAt(1, 0)]);
        var text = LocalizationAssistant.main![BonusButtonView.TextBoardFull];
        // Text that differs from its key shows that a translation was found, so the next check
        // does not compare bare keys.
        Assert.NotEqual(BonusButtonView.TextBoardFull, text);
        Assert.Equal(text, UIAssistant.main!.alarmView!.Message);
        Assert.True(button.isShowing);
    }

    [Fact]
    public void AnEventBoardRewardDoesNotShowOnTheMainButton()
    {
        using var world = new BoardTestWorld(Roomy);
        // The button is inactive with nothing queued, so the search has to include inactive
        // objects.
        var button = world.World.FindObjectOfType<BonusButtonView>(includeInactive: true)!;

        Bonus.AddBonusItem("Tools", 1, GameModeKey.EVENT_APPLE);
        world.Host.Advance(BonusButtonView.ShowSeconds + 0.1f);

        Assert.False(button.isShowing);
        Assert.False(button.SceneObject.ActiveSelf);
        Assert.Empty(Bonus.GetBonusItems(GameModeKey.MAIN));
        Assert.Single(Bonus.GetBonusItems(GameModeKey.EVENT_APPLE));
    }

    [Fact]
    public void TheQueueIsTheProfilesOwnAndSurvivesARelaunch()
    {
        var store = new MemoryPreferenceStore();
        using (var first = new BoardTestWorld(Roomy, store: store))
        {
            Bonus.AddBonusItem("Tools", 3, GameModeKey.MAIN);
            Bonus.AddBonusItem("ToolBox", 1, GameModeKey.EVENT_APPLE);
            // Being the same object as the profile's data is what lets a profile save carry the
            // queue along.
            Assert.Same(first.Saved.bonusButtonData, Bonus.bonusItems);
            first.Profile.UpdateAndSave();
        }

        using var second = new BoardTestWorld(Roomy, store: store);
        Assert.Equal(3, Bonus.GetBonusItems(GameModeKey.MAIN).Single()["Tools"]);
        Assert.Equal(1, Bonus.GetBonusItems(GameModeKey.EVENT_APPLE).Single()["ToolBox"]);
        // Nothing is queued in this world: the loaded data alone brings the button up.
        Assert.True(second.World.FindObjectOfType<BonusButtonView>()!.isShowing);
    }

    [Fact]
    public void AnEmptyNameIsIgnored()
    {
        using var world = new BoardTestWorld(Roomy);

        Bonus.AddBonusItem("", 1, GameModeKey.MAIN);

        Assert.Empty(Bonus.bonusItems);
    }

    /// <summary>Queues chips for the main board and waits until the main button has grown in.</summary>
    private static BonusButtonView ShownButton(BoardTestWorld world, params (string Type, int Level)[] chips)
    {
        foreach (var (type, level) in chips)
        {
            Bonus.AddBonusItem(type, level, GameModeKey.MAIN);
        }

        world.Host.Advance(BonusButtonView.ShowSeconds + 0.1f);
        var button = world.World.FindObjectOfType<BonusButtonView>()!;
        Assert.True(button.isShowing);
        return button;
    }
}
