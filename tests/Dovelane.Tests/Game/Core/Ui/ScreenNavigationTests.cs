/*
 * Plays through the moves between the decoration screen, the board, the event board, the quit
 * dialog and the energy popup in the real started game. Each test creates a ScreensWorld, which
 * begins on the board for a new player and on the decoration screen for a returning one, then acts
 * by the back key, taps on shown buttons or a direct call to the UI. Moves between the decoration
 * screen and a board run behind a curtain and need StepUntilSwitched before the result is checked,
 * while dialogs and popups only need time to advance. Saves counts from the moment the world is
 * ready, so startup saves don't matter.
 */
using Dovelane.Automation;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Ui;

public sealed class ScreenNavigationTests
{
    [Fact]
    public void TheBackKeyOnTheDecorationScreenSavesAndOpensTheQuitDialog()
    {
        using var game = new ScreensWorld(returningPlayer: true);
        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.Screen);

        game.Back();

        Assert.Equal(1, game.Saves);
        Assert.Equal(UIAssistant.NODE_NAME_EXIT, game.Screen);
        game.Advance(0.5f);
        var description = game.World.Find("Canvas/Exit/Description/Text")!.GetComponent<UILabel>()!.Text;
        Assert.Equal(LocalizationAssistant.main![CommonExit.DescriptionKey], description);
        // Guards against a lookup that hands back the key itself, which would let the check above
        // pass without a translation.
        Assert.NotEqual(CommonExit.DescriptionKey, description);

        game.Back();
        game.Advance(0.5f);
        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.Screen);
        Assert.True(game.Ui.canExit);
    }

    [Fact]
    public void QuittingFromTheDialogSavesAndEndsTheProgram()
    {
        using var game = new ScreensWorld(returningPlayer: true);
        game.Back();
        game.Advance(0.5f);

        game.Host.Tap(ShownInteractables.FindCentre(game.World, ExitDialog.QuitButtonName)!.Value);

        // One save came from the back key that opened the dialog, the other from the quit button.
        Assert.Equal(2, game.Saves);
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(nameof(TutorialTask.TUTORIALTYPE.END))]
    [InlineData(nameof(TutorialTask.TUTORIALTYPE.QUEST_1))]
    [InlineData(nameof(TutorialTask.TUTORIALTYPE.QUEST_2))]
    public void TheBackKeyOnTheBoardGoesToTheDecorationScreenSavingOnceAndForgettingTheBoard(string tutorialStep)
    {
        // The step is stored before the game boots, so each case starts as a returning player at
        // that point of the tutorial.
        using var game = new ScreensWorld(returningPlayer: true, tutorialStep: tutorialStep);
        game.Host.Tap(ShownInteractables.FindCentre(game.World, DecorationScreen.PlayButtonName)!.Value);
        game.StepUntilSwitched();
        game.Advance(0.5f);
        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.Screen);
        Assert.NotEmpty(Slot.all);
        Assert.True(game.Ui.objInGameField!.ActiveSelf);
        // Set away from the main mode by hand, so that the check for MAIN further down proves that
        // leaving the board resets it.
        SessionAssistant.main!.gameMode = (int)GameModeKey.EVENT_APPLE;

        game.Back();
        game.StepUntilSwitched();

        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.Screen);
        // Going to the board adds no save, so the one counted here belongs to the way back.
        Assert.Equal(1, game.Saves);
        Assert.Empty(Slot.all);
        Assert.Equal(GameModeKey.MAIN, SessionAssistant.main.GameMode);
        Assert.False(game.Ui.objInGameField.ActiveSelf);
        Assert.False(game.Ui.boardCamera!.ActiveSelf);
        Assert.Equal(AudioAssistant.MUSIC_Main, AudioAssistant.main!.music.Clip?.Name);
    }

    [Fact]
    public void ASecondBackKeyDuringTheCurtainDoesNothing()
    {
        using var game = new ScreensWorld();
        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.Screen);

        game.Back();
        // The curtain must still be moving here, otherwise the second key press would be an
        // ordinary one on the decoration screen.
        Assert.True(game.Ui.IsSwitching());
        game.Back();
        // While the curtain is moving, no control is offered for a tap either.
        Assert.Empty(ShownInteractables.Names(game.World));
        game.StepUntilSwitched();
        game.Advance(0.5f);

        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.Screen);
        // No more than one node may be open. Had the second press been kept for later, it would
        // have opened the quit dialog over the decoration screen and raised the saves to 2.
        Assert.Empty(game.World.Flow.OpenNodes.Skip(1));
        Assert.Equal(1, game.Saves);
    }

    [Fact]
    public void ThePlayButtonTakesThePlayerToTheBoardWithItsMusic()
    {
        using var game = new ScreensWorld(returningPlayer: true);
        Assert.False(game.Ui.objInGameField!.ActiveSelf);
        Assert.False(game.Ui.boardCamera!.ActiveSelf);
        Assert.Equal(AudioAssistant.MUSIC_Main, AudioAssistant.main!.music.Clip?.Name);

        game.Host.Tap(ShownInteractables.FindCentre(game.World, DecorationScreen.PlayButtonName)!.Value);
        game.StepUntilSwitched();

        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.Screen);
        Assert.True(game.Ui.objInGameField.ActiveSelf);
        Assert.True(game.Ui.boardCamera.ActiveSelf);
        Assert.Equal(AudioAssistant.MUSIC_InGame, AudioAssistant.main.music.Clip?.Name);
        Assert.Equal(0, game.Saves);
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("close button")]
    [InlineData("backdrop")]
    public void ThePopupClosesByTheBackKeyItsCloseButtonOrATapBesideIt(string how)
    {
        using var game = new ScreensWorld();
        game.Host.Tap(ShownInteractables.FindCentre(game.World, TopBar.EnergyButtonName)!.Value);
        game.Advance(0.5f);
        Assert.Equal(UIAssistant.SIGNAL_NAME_ENERGYPOPUP, game.Screen);
        // While a popup is open canExit is false, and it must be true again once the popup has
        // closed.
        Assert.False(game.Ui.canExit);

        switch (how)
        {
            case "back key":
                game.Back();
                break;
            case "close button":
                game.Host.Tap(ShownInteractables.FindCentre(game.World, PopupFrame.CloseButtonName)!.Value);
                break;
            default:
                // A point near the left edge and far down the canvas, beside the popup's frame, so
                // the tap lands on the backdrop.
                game.Host.Tap(new System.Numerics.Vector2(60, 1860));
                break;
        }

        game.Advance(0.5f);
        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.Screen);
        Assert.True(game.Ui.canExit);
        // Closing a popup returns to the board directly, without the curtain.
        Assert.False(game.Ui.IsSwitching());
    }

    [Fact]
    public void TheEventBoardOpensBehindTheCurtainAndTheBackKeyReturnsToTheDecorationScreen()
    {
        using var game = new ScreensWorld(returningPlayer: true);

        game.Ui.SwitchViewToGame(GameModeKey.EVENT_APPLE);
        game.StepUntilSwitched();

        Assert.Equal(UIAssistant.NODE_NAME_EVENT_APPLE, game.Screen);
        Assert.Equal((int)GameModeKey.EVENT_APPLE, SessionAssistant.main!.gameMode);
        // Slots may have no chip, hence the null check; a single slot with this chip is enough.
        Assert.Contains(Slot.all.Values, slot => slot.chip?.chipType == "SewingTool");
        Assert.True(game.Ui.objInGameField!.ActiveSelf);

        game.Back();
        game.StepUntilSwitched();

        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.Screen);
        Assert.Empty(Slot.all);
    }
}
