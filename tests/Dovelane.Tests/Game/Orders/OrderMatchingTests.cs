/*
 * Checks when the board makes a main order MATCHED, and how chips, slots and the panel show it.
 * The match check runs once while the test world is built and again on RaiseMainMissionUpdate; a
 * test that changes a chip or a status afterwards has to raise it, directly or through Open. The
 * check sets the order's status and its missionMatched bits, marks the wanted chips and clears the
 * marks of the others. ArrangeMission then sorts orders by how far they are matched.
 */
using Dovelane.Tests.Game.Board;
using static Dovelane.Tests.Game.Orders.OrderFixture;
using Status = Dovelane.MissionData.MissionStatus;

namespace Dovelane.Tests.Game.Orders;

public sealed class OrderMatchingTests
{
    /// <summary>
    /// The ways a chip can be kept from counting; each value but Free sets one flag on the chip.
    /// </summary>
    public enum Hold
    {
        Free,
        Web,
        Bubble,
        Destroying,
    }

    /// <summary>
    /// Tools_03 and WorkGloves_02 each share one half of the wanted key, which is not enough. The
    /// last two cases differ only in the bought expansion, which opens the slots of row 0.
    /// </summary>
    [Theory]
    [InlineData("Tools_02", 1, Hold.Free, false, Status.MATCHED)]
    [InlineData("Tools_03", 1, Hold.Free, false, Status.OPEN)]
    [InlineData("WorkGloves_02", 1, Hold.Free, false, Status.OPEN)]
    [InlineData("Tools_02", 1, Hold.Web, false, Status.OPEN)]
    [InlineData("Tools_02", 1, Hold.Bubble, false, Status.OPEN)]
    [InlineData("Tools_02", 1, Hold.Destroying, false, Status.OPEN)]
    [InlineData("Tools_02", 0, Hold.Free, false, Status.OPEN)]
    [InlineData("Tools_02", 0, Hold.Free, true, Status.MATCHED)]
    public void AnOrderIsMatchedExactlyWhenItsChipStandsFreeOnAnOpenSlot(string chip, int row, Hold hold, bool expanded, Status expected)
    {
        string[] layout = row == 1 ? [chip + " .", ". ."] : [". .", chip + " ."];
        using var game = new BoardTestWorld(layout, tables: Table(Order(1000, ["Tools_02"])));
        if (expanded)
        {
            game.Profile.StorePurchase(FieldAssistant.StoreBoardExpand, null);
        }

        var onBoard = BoardTestWorld.ChipAt(0, row)!;
        onBoard.web = hold == Hold.Web;
        onBoard.bubble = hold == Hold.Bubble;
        onBoard.destroying = hold == Hold.Destroying;

        // The flags are plain assignments that start no check, so without this call the status
        // would still be the one from building the world.
        UIAssistant.RaiseMainMissionUpdate();

        Assert.Equal(expected, Get(1000).status);
        if (hold == Hold.Free)
        {
            // A chip the check skips keeps the marks it had; only counted chips are marked afresh.
            Assert.Equal(expected == Status.MATCHED, onBoard.allMatched);
        }
    }

    /// <summary>
    /// One chip cannot serve both wishes: a single Tools_02 gives Matched1 and OPEN, while two give
    /// both bits and MATCHED.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Tools_02 .", ". ." }, Status.OPEN, MissionInfo.MissionMatch.Matched1)]
    [InlineData(new[] { "Tools_02 Tools_02", ". ." }, Status.MATCHED, MissionInfo.MissionMatch.Matched1 | MissionInfo.MissionMatch.Matched2)]
    public void TheSameChipWantedTwiceNeedsTwoChips(string[] layout, Status expected, MissionInfo.MissionMatch bits)
    {
        using var game = new BoardTestWorld(layout, tables: Table(Order(1000, ["Tools_02", "Tools_02"])));

        Assert.Equal(expected, Get(1000).status);
        Assert.Equal(bits, Get(1000).missionMatched);
    }

    [Theory]
    [InlineData("Trash_02", Status.MATCHED)]
    [InlineData(".", Status.OPEN)]
    public void FourWantedChipsShowThreeBitsAndAllFourAreNeeded(string fourth, Status expected)
    {
        string[] layout = ["Tools_02 WorkGloves_02", "Cleansers_02 " + fourth, ". ."];
        using var game = new BoardTestWorld(layout, tables: Table(Order(1000, ["Tools_02", "WorkGloves_02", "Cleansers_02", "Trash_02"])));

        Assert.Equal(expected, Get(1000).status);
        // The bits are the same in both cases although the status differs. With four wanted chips,
        // three set bits do not prove that the order can be filled, so readiness must be read from
        // the status.
        Assert.Equal(MissionInfo.MissionMatch.Matched1 | MissionInfo.MissionMatch.Matched2 | MissionInfo.MissionMatch.Matched3, Get(1000).missionMatched);
    }

    [Fact]
    public void WantedChipsAreMarkedByTheirOrdersStateAndOthersAreCleared()
    {
        string[] layout = ["Tools_02 WorkGloves_02 Trash_02", ". . ."];
        // Order 1000 can be filled and 1010 lacks Tools_05, which gives one fully matched and one
        // partly matched order on the same board.
        using var game = new BoardTestWorld(layout, tables: Table(Order(1000, ["Tools_02"]), Order(1010, ["WorkGloves_02", "Tools_05"])));
        var trash = BoardTestWorld.ChipAt(2, 1)!;
        // Marks set by hand on a chip no order wants, so the later check has something to clear.
        trash.missionMatched = true;
        trash.allMatched = true;

        Open(1010);

        Assert.Equal((true, true), (BoardTestWorld.ChipAt(0, 1)!.missionMatched, BoardTestWorld.ChipAt(0, 1)!.allMatched));
        Assert.Equal((true, false), (BoardTestWorld.ChipAt(1, 1)!.missionMatched, BoardTestWorld.ChipAt(1, 1)!.allMatched));
        Assert.Equal((false, false), (trash.missionMatched, trash.allMatched));
        Assert.Equal(Slot.CheckType.AllCheck, CheckOf(0, 1));
        Assert.Equal(Slot.CheckType.Check, CheckOf(1, 1));
        Assert.Equal(Slot.CheckType.None, CheckOf(2, 1));
    }

    [Fact]
    public void WithNoOrderShownTheCheckStillClearsTheMarks()
    {
        using var game = new BoardTestWorld(["Tools_02 .", ". ."], tables: Table(Order(1000, ["Tools_02"])));
        // Completes the order in the data alone, so its chip stays on the board with the marks of
        // the first check.
        Missions.SetMissionComplete(1000, true);

        UIAssistant.RaiseMainMissionUpdate();

        Assert.False(BoardTestWorld.ChipAt(0, 1)!.missionMatched);
        Assert.Equal(Slot.CheckType.None, CheckOf(0, 1));
    }

    [Fact]
    public void SortingPutsMatchedOrdersFirstThenPartlyMatchedThenTheRest()
    {
        var none = new MissionInfo { Id = 1, status = Status.OPEN };
        var partly = new MissionInfo { Id = 2, status = Status.OPEN, missionMatched = MissionInfo.MissionMatch.Matched2 };
        // Status outranks the bits: this order comes before the partly matched one, though it
        // starts last in the list.
        var matched = new MissionInfo { Id = 3, status = Status.MATCHED, missionMatched = MissionInfo.MissionMatch.Matched1 };
        var other = new MissionInfo { Id = 4, status = Status.OPEN };
        List<MissionInfo> list = [none, partly, other, matched];

        MainMissionContainerView.ArrangeMission(list);

        Assert.Equal([3, 2], list.Take(2).Select(o => o.Id));
        // The two unmatched orders rank equally and may come out either way round, so they are
        // compared by sorted id.
        Assert.Equal([1, 4], list.Skip(2).Select(o => o.Id).Order());
    }

    [Fact]
    public void ThePanelShowsMatchedOrdersFirst()
    {
        // Only 1010 has its chip on the board, so it must pass 1000, which stands first in the
        // table.
        using var game = new BoardTestWorld(["WorkGloves_02 .", ". ."], tables: Table(Order(1000, ["Tools_02"]), Order(1010, ["WorkGloves_02"])));

        Open(1010);

        Assert.Equal([1010, 1000], Panel(game).Views.Select(v => v.dataInfo!.Id));
    }

    /// <summary>
    /// Reads the check shown in the scene, not the chip's flags. The full check is asked first and
    /// wins if both objects are active.
    /// </summary>
    private static Slot.CheckType CheckOf(int x, int y)
    {
        var slot = BoardTestWorld.SlotAt(x, y);
        return slot.missionAllCheck!.ActiveSelf ? Slot.CheckType.AllCheck : slot.missionCheck!.ActiveSelf ? Slot.CheckType.Check : Slot.CheckType.None;
    }
}
