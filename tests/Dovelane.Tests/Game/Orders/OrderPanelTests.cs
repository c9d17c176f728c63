/*
 * Checks the main order panel itself: how its cards are laid out and scrolled, when it refreshes,
 * and when it sounds the alarm. The tests open orders or change a chip, raise the update and read
 * the panel's views or the sounds played. A panel whose screen is hidden puts the refresh off
 * until that screen is shown.
 */
using Dovelane.Engine;
using Dovelane.Tests.Game.Board;
using static Dovelane.Tests.Game.Orders.OrderFixture;

namespace Dovelane.Tests.Game.Orders;

public sealed class OrderPanelTests
{
    private static readonly int[] FiveIds = [1000, 1010, 1020, 1030, 1040];

    /// <summary>
    /// Builds new orders at each use, so a status set in one test does not carry over. The ids 1000
    /// to 1040 want Tools_02 to Tools_06.
    /// </summary>
    private static Action<DataAssistantS> FiveOrders => Table([.. FiveIds.Select((id, i) => Order(id, ["Tools_0" + (i + 2)]))]);

    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void TheRowScrollsOnlyWhenMoreOrdersAreShownThanFit(int shown, bool scrolls)
    {
        using var game = new BoardTestWorld([". .", ". ."], tables: FiveOrders);

        // Order 1000 is already open as the chain's first, so one fewer is opened here: for 2
        // shown, just 1010.
        Open([.. FiveIds.Skip(1).Take(shown - 1)]);

        var panel = Panel(game);
        Assert.Equal(shown, panel.Views.Count());
        Assert.Equal(scrolls, panel.scroll!.MaxOffset > 0f);
        var lefts = panel.Views.Select(v => UIRect.Of(v.SceneObject).AnchoredPosition.X).ToList();
        Assert.Equal(lefts.Order(), lefts);
        // Together with the sorted check this means the positions strictly increase: no two cards
        // share a place.
        Assert.Equal(shown, lefts.Distinct().Count());
    }

    [Fact]
    public void AHiddenPanelRefreshesOnlyOnceItsScreenIsShownAgain()
    {
        using var game = new BoardTestWorld([". .", ". ."], tables: FiveOrders);
        game.World.Flow.SetActiveNode(UIAssistant.NODE_NAME_DECORATION);
        game.Host.Advance(0.5f);

        Open(1010);
        Assert.Single(Panel(game).Views);

        // No second update is raised; showing the screen is enough to bring in order 1010.
        game.World.Flow.SetActiveNode(UIAssistant.NODE_NAME_INGAME);
        game.Host.Advance(0.5f);
        Assert.Equal([1000, 1010], Panel(game).Views.Select(v => v.dataInfo!.Id).Order());
    }

    [Fact]
    public void AnOrderThatBecomesMatchedRingsOnceUntilItIsUnmatchedAgain()
    {
        using var game = new BoardTestWorld([". .", ". ."], tables: Table(Order(1000, ["Tools_02"])));
        game.Host.Advance(1f);
        var slot = BoardTestWorld.SlotAt(0, 1);
        var chip = game.Field.CreateChip("Tools", 2, slot.SceneObject.Position);

        // Counts since the world was built, so the 2 expected at the end is one ring per match.
        int Rings() => game.Audio.Played.Count(n => n == AudioAssistant.SOUND_Alarm);
        slot.chip = chip;
        UIAssistant.RaiseMainMissionUpdate();
        UIAssistant.RaiseMainMissionUpdate();
        Assert.Equal(1, Rings());

        chip.web = true;
        UIAssistant.RaiseMainMissionUpdate();
        game.Host.Advance(1f);
        chip.web = false;
        UIAssistant.RaiseMainMissionUpdate();
        Assert.Equal(2, Rings());
    }
}
