using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The decoration world's manager: finds the quest decorations, puts a marker on every shown quest, and plays
/// the completion sequence when a quest is paid.
/// </summary>
public sealed class DecorationAssistant : Component
{
    public static DecorationAssistant? main { get; private set; }

    public readonly Dictionary<string, DecoContoroller> decoControls = [];

    private bool _checkMissionProcessing;

    /// <summary>A completion sequence runs: input is blocked and the camera and the back key stay still.</summary>
    public bool CheckMissionProcessing
    {
        get => _checkMissionProcessing;
        set
        {
            if (_checkMissionProcessing == value)
            {
                return;
            }

            _checkMissionProcessing = value;
            if (value)
            {
                UIAssistant.main?.ShowTransparentView();
            }
            else
            {
                UIAssistant.main?.HideTransparentView();
            }
        }
    }

    public Dictionary<string, DecoContoroller> GetDecoControls() => decoControls;

    /// <summary>Plays the completion show of a quest that has just been paid.</summary>
    public void CompleteQuest(QuestInfo _quest)
    {
        _ = _quest;
        CheckMissionProcessing = false;
    }

    /// <summary>Brings the player to a quest, switching to the decoration world first when asked, and may open its pop-up.</summary>
    public void MoveToTargetQuest(QuestInfo _quest, bool changeToDeco, bool openTaskPopup)
    {
        void Arrive()
        {
            if (openTaskPopup)
            {
                TaskPopup.main?.UpdateTaskData(_quest);
                World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TASK);
            }
        }

        if (changeToDeco)
        {
            UIAssistant.main?.SwitchViewToMain(Arrive);
        }
        else
        {
            Arrive();
        }
    }

    protected override void Awake() => main = this;

    protected override void OnDestroy()
    {
        if (main == this)
        {
            main = null;
        }
    }
}
