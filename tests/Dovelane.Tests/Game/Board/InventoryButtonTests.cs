/*
 * Checks when the bag button appears on the board and what the info button of a stored chip opens.
 * The first test writes tutorial progress and finished orders into a preference store, then builds
 * the world from it. The second puts a chip into the bag, opens the view by signal and taps the
 * info button, listening for both the requested chain and the signal that shows it.
 */
using Dovelane.Automation;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Board;

public sealed class InventoryButtonTests
{
    private static readonly string[] Board = ["Tools_01 . .", ". . .", ". . ."];

    /// <summary>
    /// Nine finished orders do not help before the tutorial reaches the bag, and after that step
    /// none are needed. The count matters only on the INVENTORY step itself.
    /// </summary>
    [Theory]
    [InlineData(TutorialTask.TUTORIALTYPE.TAP_CHEST, 9, false)]
    [InlineData(TutorialTask.TUTORIALTYPE.INVENTORY, 4, false)] // the bag's own step waits for a fifth order
    [InlineData(TutorialTask.TUTORIALTYPE.INVENTORY, 5, true)]
    [InlineData(TutorialTask.TUTORIALTYPE.SELL_SHOP, 0, true)]
    [InlineData(TutorialTask.TUTORIALTYPE.END, 0, true)]
    public void TheBagButtonShowsOnceTheTutorialHasComeToTheBag(TutorialTask.TUTORIALTYPE step, int completedOrders, bool shown)
    {
        // The store is filled before the world is created, because the saved progress is read from
        // it at the start.
        var store = new MemoryPreferenceStore();
        store.SetString(ProfileAssistant.keyTutorialStep, step.ToString());
        // Order numbers run from 1, so five orders are saved as [1,2,3,4,5] and zero as an empty
        // list.
        var orders = string.Join(",", Enumerable.Range(1, completedOrders));
        store.SetString(ProfileAssistant.keyQuestCompleteListData, $"{{\"{ProfileAssistant.MissionKeyMain}\":[{orders}]}}");
        using var world = new BoardTestWorld(Board, store: store);

        Assert.Equal(shown, ShownInteractables.FindCentre(world.World, ControlAssistant.InventoryButtonName) is not null);
        // The component's own flag must agree with what is on screen. Inactive objects are
        // searched too, since a hidden button would otherwise not be found.
        Assert.Equal(shown, world.World.FindObjectOfType<InGameInventoryButton>(includeInactive: true)!.isShowing);
    }

    [Fact]
    public void TheInfoButtonOfAStoredChipOpensItsChain()
    {
        using var world = new BoardTestWorld(Board);
        // Added straight to the empty bag, so the chip fills the first cell, whose name begins
        // with index 0 in the tap below.
        InventoryProfile.main!.Add(new InventorySlotSettings { chip = "Tools", chip_level = 3 });
        (string, int)? asked = null;
        void OnAsk(string type, int level) => asked = (type, level);
        UIAssistant.UpdateTechTree += OnAsk;
        var signals = new List<string>();
        world.World.Signals.NamedSignal += s => signals.Add(s.Name);
        try
        {
            world.World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.NODE_NAME_INVENTORY);
            // Gives the view time to open, because FindCentre finds only buttons that are shown.
            world.Host.Advance(0.5f);
            world.Host.Tap(ShownInteractables.FindCentre(world.World, InventoryLayout.CellNamePrefix + "0/" + InventoryCell.InfoButtonName)!.Value);
        }
        finally
        {
            UIAssistant.UpdateTechTree -= OnAsk;
        }

        Assert.Equal(("Tools", 3), asked);
        Assert.Contains(UIAssistant.SIGNAL_NAME_TECHTREEVIEW, signals);
    }
}
