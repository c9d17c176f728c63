/*
 * Drives the event order panel by clicking its views, then checks which orders the three views
 * show and which are matched or complete. ShownPanel builds the panel on a canvas in the test
 * world, resets the event orders and raises an update, so order 1000 alone is open at the start.
 * Completing 1000 opens four more orders, one more than the three views can hold, so one of them
 * has to wait for a view to come free.
 */
using Dovelane.Engine;
using Dovelane.Tests.Game.Board;
using Status = Dovelane.MissionEventAppleData.MissionStatus;

namespace Dovelane.Tests.Game.Orders;

public sealed class EventOrderPanelTests
{
    private const float LeavingSeconds = 2f;

    private static readonly Action<DataAssistantS> FiveOrders = data => data.missionEventAppleData.missionInfo = new()
    {
        ["EventAppleQuest_1000"] = new() { Id = 1000, NeedItem = "Tools_02", CompleteOpenQuest = [1010, 1020, 1030, 1040] },
        ["EventAppleQuest_1010"] = new() { Id = 1010, NeedItem = "WorkGloves_02" },
        ["EventAppleQuest_1020"] = new() { Id = 1020, NeedItem = "Tools_05" },
        ["EventAppleQuest_1030"] = new() { Id = 1030, NeedItem = "Tools_06" },
        ["EventAppleQuest_1040"] = new() { Id = 1040, NeedItem = "Tools_07" },
    };

    private static IMissionEventApple Missions => DataAssistantS.Instance!.GetMissionEventAppleData();

    private static MissionContainerView ShownPanel(BoardTestWorld game)
    {
        var area = new SceneObject(game.World, "EventOrders");
        area.AddComponent<Canvas>();
        UIRect.Of(area).Stretch(0f, 200f, 0f, 1460f);
        var panel = EventOrderPanelLayout.Build(game.World, area);
        // The reset comes before OnShow and the update, so that the panel's check of the board
        // already finds order 1000 open.
        Missions.ResetMission();
        panel.OnShow();
        UIAssistant.RaiseMissionUpdate(UIAssistant.MissionUpdateType.ALL);
        return panel;
    }

    /// <summary>
    /// Gives the ids by view position, with null for a hidden view or one without an order, so a
    /// test can tell which view took which order.
    /// </summary>
    private static int?[] Shown(MissionContainerView panel) =>
        [.. panel.missionViewList.Select(v => v.SceneObject.ActiveSelf ? v.dataInfo?.Id : null)];

    [Theory]
    [InlineData(1, false, false, Status.MATCHED)]
    [InlineData(1, true, false, Status.OPEN)]
    [InlineData(0, false, false, Status.OPEN)]
    [InlineData(0, false, true, Status.MATCHED)]
    public void AnEventOrderIsMatchedOnlyByAFreeChipOnAnOpenSlot(int row, bool webbed, bool expanded, Status expected)
    {
        // The row is the board's y: 1 is the first string and 0 the last, whose slots stay closed
        // until the expansion is bought.
        string[] layout = row == 1 ? [(webbed ? "~" : "") + "Tools_02 .", ". ."] : [". .", "Tools_02 ."];
        using var game = new BoardTestWorld(layout, tables: FiveOrders);
        if (expanded)
        {
            game.Profile.StorePurchase(FieldAssistant.StoreEventBoardExpand, null);
        }

        var panel = ShownPanel(game);

        Assert.Equal([1000, null, null], Shown(panel));
        Assert.Equal(expected, Missions.GetMissionInfo(1000)!.status);
        Assert.Equal(expected == Status.MATCHED, panel.missionViewList[0].matchedBackground!.ActiveSelf);
    }

    [Fact]
    public void ThreeViewsShowTheFirstThreeOrdersAndAFreedViewTakesTheNextWaitingOne()
    {
        using var game = new BoardTestWorld(["Tools_02 WorkGloves_02 .", ". . ."], tables: FiveOrders);
        var panel = ShownPanel(game);

        panel.missionViewList[0].OnClickMission();
        game.Host.Advance(LeavingSeconds);

        // The free views took the opened orders at once; the delivering view took the next when it left.
        Assert.Equal([1030, 1010, 1020], Shown(panel));
        Assert.Equal(Status.MATCHED, Missions.GetMissionInfo(1010)!.status);

        var gloves = panel.missionViewList[1];
        gloves.OnClickMission();
        // Clicked again with no time advanced in between: order 1010 completes and this view goes
        // on to 1040, just as after a single click.
        gloves.OnClickMission();
        game.Host.Advance(LeavingSeconds);

        Assert.Equal([1030, 1040, 1020], Shown(panel));
        Assert.Equal([". . .", ". . ."], game.Rows());
        Assert.Equal(Status.COMPLETE, Missions.GetMissionInfo(1010)!.status);
    }

    [Fact]
    public void AStaleMatchedEventOrderTakesNothingAndCompletesNothing()
    {
        using var game = new BoardTestWorld(["Tools_02 .", ". ."], tables: FiveOrders);
        var panel = ShownPanel(game);
        // No update is raised after the web is set, so order 1000 is still MATCHED when clicked
        // and the delivery itself has to notice the change.
        BoardTestWorld.ChipAt(0, 1)!.web = true;

        panel.missionViewList[0].OnClickMission();
        game.Host.Advance(LeavingSeconds);

        Assert.Equal("Tools_02", BoardTestWorld.KeyAt(0, 1));
        Assert.Equal(Status.OPEN, Missions.GetMissionInfo(1000)!.status);
        Assert.Equal([1000, null, null], Shown(panel));
    }
}
