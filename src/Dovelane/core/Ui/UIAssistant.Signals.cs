using Dovelane.Engine;

namespace Dovelane;

/// <summary>What the screen manager does when a button is clicked or a view becomes visible.</summary>
public sealed partial class UIAssistant
{
    // The board root is built active; only a board that was really shown is saved on the way back.
    private bool _boardWasShown;

    private void OnSignal(Signal signal)
    {
        if (signal.Kind == SignalKind.Button)
        {
            if (signal.Trigger == 0)
            {
                AudioAssistant.Shot(AudioAssistant.SOUND_Button);
            }

            return;
        }

        if (signal.Kind != SignalKind.View || signal.Visibility is not (VisibilityState.Visible or VisibilityState.Showing))
        {
            return;
        }

        var current = World.Flow.ActiveNodeName;
        if (signal.Category is VIEW_CATEGORY_INGAME or VIEW_CATEGORY_EVENT_APPLE && signal.Name == VIEW_NAME_GAMEFIELD)
        {
            EnterBoard();
        }
        else if (signal.Category == VIEW_CATEGORY_DECORATION && signal.Name == VIEW_NAME_DECORATION)
        {
            EnterDecoration();
        }

        if (signal.Name == VIEW_NAME_BACKGROUND)
        {
            canExit = false;
        }

        if (current != showNodeName)
        {
            showNodeName = current;
            TutorialAssistant.main?.HideTutorialHand(true);
            if (current is NODE_NAME_INGAME or NODE_NAME_DECORATION)
            {
                TutorialAssistant.main?.CheckTutorial();
            }
        }
    }

    /// <summary>The board's view is showing: the decoration world steps aside and the board and its camera draw.</summary>
    private void EnterBoard()
    {
        if (!_boardWasShown)
        {
            objDecorationWorld?.SetActive(false);
        }

        objInGameField?.SetActive(true);
        boardCamera?.SetActive(true);
        _boardWasShown = true;
    }

    /// <summary>
    /// The decoration screen is showing. Coming back from a board, the board is saved and forgotten first;
    /// then the board and its camera stop drawing.
    /// </summary>
    private void EnterDecoration()
    {
        if (objInGameField is { ActiveSelf: true } && _boardWasShown)
        {
            ProfileAssistant.main?.UpdateAndSave();
            ControlAssistant.main?.InitCursor();
            RaiseUpdateDescription(null);
            Slot.all.Clear();
            if (SessionAssistant.main is { } session)
            {
                session.gameMode = (int)GameModeKey.MAIN;
            }
        }

        objDecorationWorld?.SetActive(true);

        _boardWasShown = false;
        objInGameField?.SetActive(false);
        boardCamera?.SetActive(false);
    }
}
