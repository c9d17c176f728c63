using Dovelane.Engine;

namespace Dovelane;

/// <summary>The back key (Escape): closes pop-ups, leaves a board, or offers to quit from the decoration world.</summary>
public sealed partial class UIAssistant
{
    /// <summary>Whether the decoration world is busy completing a quest; set by the decoration world.</summary>
    public Func<bool>? IsDecorationBusy { get; set; }

    /// <summary>Takes over leaving the board during the quest tutorial steps; set by the decoration world.</summary>
    public Action? LeaveBoardToFirstQuest { get; set; }

    protected override void Update()
    {
        if (World.Input.WasKeyPressed(Key.Escape))
        {
            OnBackKey();
        }
    }

    /// <summary>Pop-ups that take the back key for a page of their own; each answers whether it did.</summary>
    public readonly List<Func<bool>> backHandlers = [];

    public void OnBackKey()
    {
        // NOTE: ignored during any transition or modal view, so a second press cannot start a second switch.
        if (IsLoadingViewShown() || IsSwitching() || IsShowingDiscoverItemView || IsShowingADRewardView())
        {
            return;
        }

        if (!canExit)
        {
            // NOTE: a pop-up with a page of its own open (an album category) goes back to its first page first.
            if (!backHandlers.Any(handler => handler()))
            {
                GoBack();
            }

            return;
        }

        if (IsDecorationBusy?.Invoke() == true)
        {
            return;
        }

        switch (World.Flow.ActiveNodeName)
        {
            case NODE_NAME_DECORATION:
                ProfileAssistant.main?.UpdateAndSave();
                World.Signals.Send(SIGNAL_CATEGORY_SHOW, SIGNAL_NAME_EXIT);
                break;
            case NODE_NAME_INGAME:
                LeaveBoard();
                break;
            case NODE_NAME_EVENT_APPLE:
                Log.Info("UIAssistant :: OnBackKey :: USER_ACTION_GOTO_DECORATION");
                SwitchViewToMain();
                break;
            case NODE_NAME_EVENT_APPLE_GUIDE or NODE_NAME_STARTER_PACK:
                GoBack();
                break;
        }
    }

    /// <summary>Leaves the main board for the decoration world, as the back key and the board's exit button do.</summary>
    public void LeaveBoard()
    {
        if (IsSwitching())
        {
            return;
        }

        Log.Info("UIAssistant :: LeaveBoard :: USER_ACTION_GOTO_DECORATION");
        var step = TutorialAssistant.CurrentStep;
        var questStep = step is (int)TutorialTask.TUTORIALTYPE.QUEST_1 or (int)TutorialTask.TUTORIALTYPE.QUEST_2;
        if (questStep && LeaveBoardToFirstQuest is { } handOver)
        {
            handOver();
            return;
        }

        SwitchViewToMain();
    }
}
