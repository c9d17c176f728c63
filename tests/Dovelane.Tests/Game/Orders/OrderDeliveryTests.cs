/*
 * Follows a main order's delivery through its card: a tap or click on the view, the time the card
 * takes to leave, and the state left behind. Each test sets up a board and an order table, finds
 * the card with ViewOf and advances the host's clock before it looks at stars, chips, statuses and
 * the panel. Repeated clicks, orders that went stale and a relaunch from the same store are
 * covered too. The delivery rule without a view has its own tests.
 */
using Dovelane.Engine;
using Dovelane.Tests.Game.Board;
using static Dovelane.Tests.Game.Orders.OrderFixture;
using Status = Dovelane.MissionData.MissionStatus;

namespace Dovelane.Tests.Game.Orders;

public sealed class OrderDeliveryTests
{
    /// <summary>The whole leaving of a delivered card, with some slack.</summary>
    private const float LeavingSeconds = 3f;

    private static readonly string[] Board = ["Tools_02 Tools_02 WorkGloves_02", "Trash_02 . ."];

    public enum Tap
    {
        Once,
        TwiceInOneFrame,
        AgainDuringTheLeaving,
    }

    [Theory]
    [InlineData(Tap.Once)]
    [InlineData(Tap.TwiceInOneFrame)]
    [InlineData(Tap.AgainDuringTheLeaving)]
    public void DeliveryTakesExactlyTheWantedChipsAndPaysItsStarsOnce(Tap tap)
    {
        using var game = new BoardTestWorld(Board, tables: Table(Order(1000, ["Tools_02", "WorkGloves_02"], 3)));
        var stars = game.Saved.user_star;
        var view = ViewOf(game, 1000);

        // The first tap goes through the host at the card's place on the canvas, so it also shows
        // that the card can be hit there; the repeats call the click handler directly.
        game.Host.Tap(UIRect.Of(view.SceneObject).CanvasCenter);
        if (tap == Tap.TwiceInOneFrame)
        {
            view.OnClickMission();
        }

        // One second is still within the leaving, so the click that follows lands on a card whose
        // order is already delivered.
        game.Host.Advance(1f);
        if (tap == Tap.AgainDuringTheLeaving)
        {
            view.OnClickMission();
        }

        game.Host.Advance(LeavingSeconds);

        Assert.Equal(stars + 3, game.Saved.user_star);
        // The first Tools_02 in board order goes; the second, the trash and the rest stay.
        Assert.Equal([". Tools_02 .", "Trash_02 . ."], game.Rows());
        Assert.Equal(Status.COMPLETE, Get(1000).status);
        Assert.Equal([1000], Missions.GetCompleteList());
        // The flag is static, not held per panel, so one left set would outlast the card that set
        // it.
        Assert.False(MainMissionContainerView.missionBusy);
    }

    public enum Stale
    {
        NotMatched,
        ChipWebbedSinceTheCheck,
        ChipGoneSinceTheCheck,
    }

    [Theory]
    [InlineData(Stale.NotMatched)]
    [InlineData(Stale.ChipWebbedSinceTheCheck)]
    [InlineData(Stale.ChipGoneSinceTheCheck)]
    public void AnOrderTheBoardCannotFillNowPaysNothingAndTakesNothing(Stale stale)
    {
        // Without WorkGloves_02 the order never becomes MATCHED. The other two layouts hold both
        // chips, so the order is matched first and the board is changed afterwards.
        string[] layout = stale == Stale.NotMatched ? ["Tools_02 . .", ". . ."] : ["Tools_02 WorkGloves_02 .", ". . ."];
        using var game = new BoardTestWorld(layout, tables: Table(Order(1000, ["Tools_02", "WorkGloves_02"], 3)));
        var stars = game.Saved.user_star;
        if (stale == Stale.ChipWebbedSinceTheCheck)
        {
            BoardTestWorld.ChipAt(1, 1)!.web = true;
        }
        else if (stale == Stale.ChipGoneSinceTheCheck)
        {
            BoardTestWorld.ChipAt(1, 1)!.ParentRemove();
        }

        ViewOf(game, 1000).OnClickMission();
        game.Host.Advance(LeavingSeconds);

        Assert.Equal(stars, game.Saved.user_star);
        // This chip was free the whole time. It stays because an order is filled completely or not
        // at all.
        Assert.Equal("Tools_02", BoardTestWorld.KeyAt(0, 1));
        Assert.Equal(Status.OPEN, Get(1000).status);
        Assert.Empty(Missions.GetCompleteList());
        Assert.False(MainMissionContainerView.missionBusy);
    }

    [Fact]
    public void TwoOrdersSharingTheOnlyChipAreBothMatchedAndAfterOneIsDeliveredTheOtherIsOpen()
    {
        using var game = new BoardTestWorld(["Tools_02 .", ". ."], tables: Table(Order(1000, ["Tools_02"]), Order(1010, ["Tools_02"])));
        Open(1010);
        Assert.Equal((Status.MATCHED, Status.MATCHED), (Get(1000).status, Get(1010).status));

        ViewOf(game, 1010).OnClickMission();
        game.Host.Advance(LeavingSeconds);

        // Order 1000 was never clicked and no update is raised here; delivering 1010 is enough to
        // bring 1000 back from MATCHED to OPEN.
        Assert.Equal((Status.OPEN, Status.COMPLETE), (Get(1000).status, Get(1010).status));
        Assert.Equal([1000], Panel(game).Views.Select(v => v.dataInfo!.Id));
    }

    [Fact]
    public void TheChainOpensItsNextOrdersAndARelaunchRebuildsItFromTheSavedList()
    {
        var table = Table(Order(1000, ["Tools_02"], 1, 1010, 1020), Order(1010, ["Tools_03"]), Order(1020, ["WorkGloves_02"]), Order(1030, ["Tools_04"]));
        // Shared by both worlds, so what the first one saves is what the second one starts from.
        var store = new MemoryPreferenceStore();
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        // The block disposes the first world before the second is built, as the orders are read
        // through one static DataAssistantS instance.
        using (var game = new BoardTestWorld(["Tools_02 .", ". ."], store: store, tables: table))
        {
            ViewOf(game, 1000).OnClickMission();
            game.Host.Advance(LeavingSeconds);

            // Sorted by id because the panel puts matched orders first, so the order of its views
            // depends on the board.
            Assert.Equal([1010, 1020], Panel(game).Views.Select(v => v.dataInfo!.Id).Order());
            Assert.All(Panel(game).Views, v => Assert.True(v.SceneObject.ActiveSelf));
            game.Profile.UpdateAndSave();
        }

        using var relaunched = new BoardTestWorld(["Tools_02 .", ". ."], store: store, tables: table);

        Assert.Equal([1000], Missions.GetCompleteList());
        // No order lists 1030, so it stays NONE while 1010 and 1020 are opened again by the
        // completed 1000.
        Assert.Equal([Status.COMPLETE, Status.OPEN, Status.OPEN, Status.NONE], Missions.missionInfo.Values.Select(o => o.status));
        Assert.Equal([1010, 1020], Panel(relaunched).Views.Select(v => v.dataInfo!.Id).Order());
    }
}
