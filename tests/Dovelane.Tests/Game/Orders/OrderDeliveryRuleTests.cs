/*
 * Checks what a main order's delivery does to the board, the order, the completed list and the
 * player's stars. Building the test world already runs the match check, so an order whose chips
 * stand free is MATCHED before the test touches it. Deliver looks at that status first, giving
 * NotMatched, and then at the board as it is now, giving Stale if a wanted chip can no longer be
 * used. A refusal takes no chip and pays nothing.
 */
using Dovelane.Tests.Game.Board;
using static Dovelane.Tests.Game.Orders.OrderFixture;
using Status = Dovelane.MissionData.MissionStatus;

namespace Dovelane.Tests.Game.Orders;

/// <summary>The delivery rule on its own: no view is tapped and no frame is advanced.</summary>
public sealed class OrderDeliveryRuleTests
{
    private static readonly string[] Board = ["Tools_02 Tools_02 WorkGloves_02", "Trash_02 . ."];

    [Fact]
    public void ADeliveryTakesExactlyTheWantedChipsOffTheBoardCompletesTheOrderAndPaysItsStars()
    {
        using var game = new BoardTestWorld(Board, tables: Table(Order(1000, ["Tools_02", "WorkGloves_02"], 3)));
        var stars = game.Saved.user_star;
        // Kept from before the delivery, since a delivered chip no longer points to its slot.
        // Slots lists them in the order the chips are wanted: x 0 for Tools_02, x 2 for
        // WorkGloves_02.
        var from = new[] { BoardTestWorld.SlotAt(0, 1), BoardTestWorld.SlotAt(2, 1) };
        var delivery = new OrderDelivery();

        var refusal = delivery.Deliver(new MainOrder(Get(1000)), GameModeKey.MAIN);

        Assert.Equal(DeliveryRefusal.None, refusal);
        Assert.Equal(3, delivery.Paid);
        Assert.Equal(stars + 3, game.Saved.user_star);
        Assert.Equal(["Tools_02", "WorkGloves_02"], delivery.Chips.Select(c => c.Key));
        Assert.Equal(from, delivery.Slots);
        Assert.All(delivery.Chips, c => Assert.Null(c.slot));
        Assert.Equal([". Tools_02 .", "Trash_02 . ."], game.Rows());
        Assert.Equal(Status.COMPLETE, Get(1000).status);
        Assert.Equal([1000], Missions.GetCompleteList());
    }

    public enum Refused
    {
        NotMatched,
        ChipWebbedSinceTheCheck,
        DeliveredAlready,
    }

    [Theory]
    [InlineData(Refused.NotMatched, DeliveryRefusal.NotMatched, Status.OPEN)]
    [InlineData(Refused.ChipWebbedSinceTheCheck, DeliveryRefusal.Stale, Status.OPEN)]
    [InlineData(Refused.DeliveredAlready, DeliveryRefusal.NotMatched, Status.COMPLETE)]
    public void ARefusedDeliveryTakesNothingAndPaysNothing(Refused refused, DeliveryRefusal expected, Status after)
    {
        using var game = new BoardTestWorld(Board, tables: Table(Order(1000, ["Tools_02", "WorkGloves_02"], 3)));
        var delivery = new OrderDelivery();
        var order = new MainOrder(Get(1000));
        switch (refused)
        {
            case Refused.NotMatched:
                // Both chips are still free on the board, so the status alone must cause this
                // refusal.
                Get(1000).status = Status.OPEN;
                break;
            case Refused.ChipWebbedSinceTheCheck:
                // The status stays MATCHED because no new check is raised, which makes the result
                // Stale and not NotMatched.
                BoardTestWorld.ChipAt(2, 1)!.web = true;
                break;
            case Refused.DeliveredAlready:
                Assert.Equal(DeliveryRefusal.None, delivery.Deliver(order, GameModeKey.MAIN));
                break;
        }

        // Taken after the switch, so that the 3 stars and two chips of the first delivery in
        // DeliveredAlready are not counted against the refused one.
        var stars = game.Saved.user_star;
        var rows = game.Rows();

        Assert.Equal(expected, delivery.Deliver(order, GameModeKey.MAIN));
        Assert.Equal(0, delivery.Paid);
        Assert.Empty(delivery.Chips);
        Assert.Empty(delivery.Slots);
        Assert.Equal(stars, game.Saved.user_star);
        Assert.Equal(rows, game.Rows());
        Assert.Equal(after, Get(1000).status);
    }

    [Fact]
    public void AStaleOrderIsOpenAgainWithTheWantedChipsTheBoardStillHas()
    {
        using var game = new BoardTestWorld(Board, tables: Table(Order(1000, ["Tools_02", "WorkGloves_02"], 3)));
        BoardTestWorld.ChipAt(2, 1)!.web = true;

        Assert.Equal(DeliveryRefusal.Stale, new OrderDelivery().Deliver(new MainOrder(Get(1000)), GameModeKey.MAIN));
        // Tools_02 is still free and keeps Matched1; the webbed gloves no longer count, so
        // Matched2 is gone.
        Assert.Equal(MissionInfo.MissionMatch.Matched1, Get(1000).missionMatched);
        Assert.Empty(Missions.GetCompleteList());
    }

    [Fact]
    public void AChipWantedByTwoReadyOrdersIsDeliveredOnceAndTheOtherOrderIsStale()
    {
        using var game = new BoardTestWorld(["Tools_02 .", ". ."], tables: Table(Order(1000, ["Tools_02"], 2), Order(1010, ["Tools_02"], 5)));
        Open(1010);
        // Matching does not reserve a chip: the single Tools_02 makes both orders MATCHED.
        Assert.Equal((Status.MATCHED, Status.MATCHED), (Get(1000).status, Get(1010).status));
        var stars = game.Saved.user_star;
        var delivery = new OrderDelivery();

        Assert.Equal(DeliveryRefusal.None, delivery.Deliver(new MainOrder(Get(1010)), GameModeKey.MAIN));
        // No check ran between the two calls, so 1000 still counts as matched and is refused only
        // because its chip has gone. Its 2 stars are not paid.
        Assert.Equal(DeliveryRefusal.Stale, delivery.Deliver(new MainOrder(Get(1000)), GameModeKey.MAIN));

        Assert.Equal(stars + 5, game.Saved.user_star);
        Assert.Equal((Status.OPEN, Status.COMPLETE), (Get(1000).status, Get(1010).status));
        Assert.Equal([1010], Missions.GetCompleteList());
    }
}
