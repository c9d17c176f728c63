/*
 * Checks that delivering an event order takes one free chip, pays the order's coins and opens the
 * next order, or else refuses and leaves the board as it was. The tests build a board with a
 * two-order table, force order 1000 to MATCHED through ReadyFirstOrder and call Deliver directly.
 * The world has to exist before ReadyFirstOrder runs, because the orders are reached through the
 * current DataAssistantS instance.
 */
using Dovelane.Tests.Game.Board;
using Status = Dovelane.MissionEventAppleData.MissionStatus;

namespace Dovelane.Tests.Game.Orders;

/// <summary>The delivery rule for an event order, without its view.</summary>
public sealed class EventOrderDeliveryRuleTests
{
    private static readonly Action<DataAssistantS> TwoOrders = data => data.missionEventAppleData.missionInfo = new()
    {
        ["EventAppleQuest_1000"] = new() { Id = 1000, NeedItem = "Tools_02", RewardEventCoin = 4, CompleteOpenQuest = [1010] },
        ["EventAppleQuest_1010"] = new() { Id = 1010, NeedItem = "WorkGloves_02" },
    };

    private static IMissionEventApple Missions => DataAssistantS.Instance!.GetMissionEventAppleData();

    /// <summary>
    /// Sets MATCHED by hand without a look at the board, so a test can hold a matched order that
    /// the board cannot fill.
    /// </summary>
    private static MissionEventAppleInfo ReadyFirstOrder()
    {
        Missions.ResetMission();
        var order = Missions.GetMissionInfo(1000)!;
        order.status = Status.MATCHED;
        return order;
    }

    /// <summary>
    /// The first case takes the chip at x 0; in the second a web (~) bars x 0, so x 1 goes. In the
    /// third the top chip is webbed and the bottom one lies on a closed slot, so nothing can be
    /// taken.
    /// </summary>
    [Theory]
    [InlineData("Tools_02 Tools_02", ". .", 0)]
    [InlineData("~Tools_02 Tools_02", ". .", 1)]
    [InlineData("~Tools_02 .", "Tools_02 .", null)]
    public void AnEventOrderTakesTheFirstFreeChipAndPaysItsCoinsOrIsOpenAgain(string top, string bottom, int? takenX)
    {
        using var game = new BoardTestWorld([top, bottom], tables: TwoOrders);
        var order = ReadyFirstOrder();
        var before = game.Rows();
        var delivery = new OrderDelivery();

        var refusal = delivery.Deliver(new EventOrder(order), GameModeKey.EVENT_APPLE);

        if (takenX is { } x)
        {
            Assert.Equal(DeliveryRefusal.None, refusal);
            Assert.Equal(Status.COMPLETE, order.status);
            Assert.Equal(4, delivery.Paid);
            Assert.Equal([BoardTestWorld.SlotAt(x, 1)], delivery.Slots);
            Assert.Null(BoardTestWorld.ChipAt(x, 1));
            Assert.Equal(Status.OPEN, Missions.GetMissionInfo(1010)!.status);
        }
        else
        {
            Assert.Equal(DeliveryRefusal.Stale, refusal);
            Assert.Equal(Status.OPEN, order.status);
            Assert.Equal(0, delivery.Paid);
            Assert.Empty(delivery.Slots);
            Assert.Equal(before, game.Rows());
            Assert.Equal(Status.NONE, Missions.GetMissionInfo(1010)!.status);
        }

        Assert.Equal(takenX is null ? 2 : 1, game.Rows().Sum(r => r.Split(' ').Count(k => k.EndsWith("Tools_02", StringComparison.Ordinal))));
    }

    [Fact]
    public void ADeliveredEventOrderIsNotDeliveredTwice()
    {
        using var game = new BoardTestWorld(["Tools_02 Tools_02", ". ."], tables: TwoOrders);
        var order = new EventOrder(ReadyFirstOrder());
        var delivery = new OrderDelivery();

        Assert.Equal(DeliveryRefusal.None, delivery.Deliver(order, GameModeKey.EVENT_APPLE));
        // A free Tools_02 still stands at x 1, so this refusal comes from the COMPLETE status and
        // not from a lack of chips.
        Assert.Equal(DeliveryRefusal.NotMatched, delivery.Deliver(order, GameModeKey.EVENT_APPLE));

        Assert.Equal("Tools_02", BoardTestWorld.KeyAt(1, 1));
        // The same OrderDelivery is used for both calls; the refusal leaves no chip of the first
        // delivery in it.
        Assert.Empty(delivery.Chips);
    }
}
