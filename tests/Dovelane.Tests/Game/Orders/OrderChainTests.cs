/*
 * Checks how completing one order opens others, on the order data alone, with no board or panel.
 * Chain builds four main orders; UpdateMission then sets their statuses from a saved list of
 * completed ids, and SetMissionComplete moves the chain on and returns the orders it has newly
 * opened. The last test does the same for event orders, whose ResetMission goes back to the start.
 */
namespace Dovelane.Tests.Game.Orders;

public sealed class OrderChainTests
{
    /// <summary>
    /// Order 1000 opens 1010 and 1020, and both of those list 1030, so it can be reached twice.
    /// Order 1010 also lists 4040, which is not in the table.
    /// </summary>
    private static MissionData Chain()
    {
        var data = new MissionData();
        data.UpdateMissionInfo(new Dictionary<string, MissionInfo>
        {
            ["Mission_1000"] = OrderFixture.Order(1000, ["Tools_02"], 1, 1010, 1020),
            ["Mission_1010"] = OrderFixture.Order(1010, ["Tools_03"], 1, 1030, 4040),
            ["Mission_1020"] = OrderFixture.Order(1020, ["Tools_03"], 1, 1030),
            ["Mission_1030"] = OrderFixture.Order(1030, ["Tools_04"]),
        });
        return data;
    }

    private static MissionData.MissionStatus[] Statuses(MissionData data) => [.. data.missionInfo.Values.Select(o => o.status)];

    [Fact]
    public void WithNothingSavedOnlyTheFirstOrderOpens()
    {
        var data = Chain();

        data.UpdateMission([]);

        Assert.Equal([MissionData.MissionStatus.OPEN, MissionData.MissionStatus.NONE, MissionData.MissionStatus.NONE, MissionData.MissionStatus.NONE], Statuses(data));
        Assert.Equal([1000], data.GetShowingMissionInfoList().Select(o => o.Id));
    }

    [Fact]
    public void ASavedListCompletesItsOrdersAndOpensWhatTheyListAndIsKeptAsTheLiveList()
    {
        var data = Chain();
        List<int> saved = [1000, 1010];

        // Traced: 1000 completes and opens 1010 and 1020, then 1010 completes and opens 1030. That
        // leaves 1020 and 1030 open.
        data.UpdateMission(saved);

        Assert.Equal([MissionData.MissionStatus.COMPLETE, MissionData.MissionStatus.COMPLETE, MissionData.MissionStatus.OPEN, MissionData.MissionStatus.OPEN], Statuses(data));
        // Compares references, not contents: the list handed in is the very one GetCompleteList
        // returns.
        Assert.Same(saved, data.GetCompleteList());
        Assert.Equal([1020, 1030], data.GetShowingMissionInfoList().Select(o => o.Id));
    }

    [Fact]
    public void CompletingOpensOnlyUnopenedKnownOrdersAndASecondCompletionChangesNothing()
    {
        var data = Chain();
        data.UpdateMission([]);
        data.SetMissionComplete(1000, true);
        data.SetMissionComplete(1020, true);

        // 1030 is already open through 1020 and 4040 is no order: neither is reported.
        var opened = data.SetMissionComplete(1010, true);
        var again = data.SetMissionComplete(1010, true);

        Assert.Empty(opened);
        Assert.Empty(again);
        // The ids stand in the order of completion, not of number, and the repeated 1010 is in the
        // list once.
        Assert.Equal([1000, 1020, 1010], data.GetCompleteList());
        Assert.Empty(data.SetMissionComplete(4040, true));
        Assert.Equal(3, data.GetCompleteList().Count);
    }

    [Fact]
    public void TheEventOrdersResetToTheirFirstOrderWhateverTheirState()
    {
        var data = new MissionEventAppleData();
        data.UpdateMissionInfo(new Dictionary<string, MissionEventAppleInfo>
        {
            ["EventAppleQuest_1000"] = new() { Id = 1000, NeedItem = "Tools_02", CompleteOpenQuest = [1010, 1020] },
            ["EventAppleQuest_1010"] = new() { Id = 1010, NeedItem = "Tools_03" },
            ["EventAppleQuest_1020"] = new() { Id = 1020, NeedItem = "Tools_04" },
        });
        data.ResetMission();
        Assert.Equal([1010, 1020], data.SetMissionComplete(1000, true).Select(o => o.Id));
        data.SetMissionComplete(1010, true);

        // At this point 1000 and 1010 are complete and 1020 is open, so the reset has to undo both
        // states.
        data.ResetMission();

        Assert.Empty(data.completeList);
        Assert.Equal([MissionEventAppleData.MissionStatus.OPEN, MissionEventAppleData.MissionStatus.NONE, MissionEventAppleData.MissionStatus.NONE],
            data.GetMissionInfoList().Select(o => o.status));
        Assert.Equal([1000], data.GetShowingMissionInfoList().Select(o => o.Id));
    }
}
