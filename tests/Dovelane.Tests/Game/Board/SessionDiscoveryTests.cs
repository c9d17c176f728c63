/*
 * UpdateNewProducer is called with a producer chip from the board, and the tests read the result
 * from the shared DiscoverItemView.main and UIAssistant.main. Opening and closing are animations,
 * so the host is stepped a fixed number of frames between a tap and the state it leads to.
 */
namespace Dovelane.Tests.Game.Board;

/// <summary>The new-producer pop-up: what it shows, that it holds the screen, and how it closes.</summary>
public sealed class SessionDiscoveryTests
{
    [Fact]
    public void ThePopUpClosesOnATapOnlyOnceItHasOpened()
    {
        using var game = new BoardTestWorld(["ToolBox_03 . .", ". . .", ". . ."]);
        var view = DiscoverItemView.main!;

        game.Session.UpdateNewProducer(BoardTestWorld.ChipAt(0, 2)!);
        Assert.True(view.container!.ActiveSelf);
        Assert.Equal(DiscoverItemView.ShowAnim, view.animator);
        Assert.Equal(LocalizationAssistant.main![DiscoverItemView.POPUP_DISCOVERITEM_TITLE], view.titlesText!.Text);
        // ToolBox_03 is level 3, so three stars are lit and the fourth stays off.
        Assert.Equal([true, true, true, false], view.stars.Take(4).Select(star => star.ActiveSelf));
        // This tap comes before any frame has run, so it must not close the view.
        view.OnClick();
        Assert.True(view.IsShow);

        Step(game, 30);
        Assert.True(view.containerButton!.Interactable);
        view.OnClick();
        Assert.Equal(DiscoverItemView.HideAnim, view.animator);
        // The screen stays held while the hide animation runs and is released only when it has
        // ended.
        Assert.True(UIAssistant.main!.IsShowingDiscoverItemView);
        Step(game, 30);

        Assert.False(view.IsShow);
        Assert.False(view.container.ActiveSelf);
        Assert.False(UIAssistant.main.IsShowingDiscoverItemView);
    }

    [Fact]
    public void AFirstLevelProducerShowsNoInformationRowsAndASecondShowWaits()
    {
        using var game = new BoardTestWorld(["ToolBox_01 ToolBox_03 .", ". . .", ". . ."]);
        var view = DiscoverItemView.main!;

        game.Session.UpdateNewProducer(BoardTestWorld.ChipAt(0, 2)!);
        // The first pop-up is still open, so this call must not replace its content: the name
        // checked below is still that of ToolBox_01.
        game.Session.UpdateNewProducer(BoardTestWorld.ChipAt(1, 2)!);

        Assert.False(view.volumeContainer!.ActiveSelf);
        Assert.False(view.chargeTimeContainer!.ActiveSelf);
        Assert.Equal(LocalizationAssistant.main!["CHIPNAME_ToolBox_01"], view.contentContainerName!.Text);
    }

    [Fact]
    public void DuringTheTutorialNoPopUpIsShown()
    {
        using var game = new BoardTestWorld(["ToolBox_03 . .", ". . .", ". . ."], tutorialStep: TutorialTask.TUTORIALTYPE.BONUS_2);

        game.Session.UpdateNewProducer(BoardTestWorld.ChipAt(0, 2)!);

        Assert.False(DiscoverItemView.main!.IsShow);
    }

    private static void Step(BoardTestWorld game, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Host.Step();
        }
    }
}
