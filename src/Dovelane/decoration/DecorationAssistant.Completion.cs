using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// What follows a paid quest (the pop-up has already done the bookkeeping): the marker clears, the decoration
/// plays its repair, the area may complete, the markers are rebuilt and the camera moves on. Nothing here pays
/// or completes anything.
/// </summary>
public sealed partial class DecorationAssistant
{
    // A camera move that never reports (replaced, or the camera gone) must not hold a routine for ever.
    private const float MoveWaitLimit = 3f;

    /// <summary>The area banner is on screen; the sequence waits for it.</summary>
    public AreaCompleteBanner? areaBanner;

    /// <summary>Plays what follows the payment of <paramref name="_quest"/>.</summary>
    public void CompleteQuest(QuestInfo _quest) => StartRoutine(OnCompleteQuest(_quest));

    private IEnumerator OnCompleteQuest(QuestInfo _quest)
    {
        // NOTE: input is blocked first, so no marker or drag can start anything while the show plays.
        CheckMissionProcessing = true;
        TutorialAssistant.main?.HideTutorialHand(true);
        StartRoutine(OnMoveCameraToQuest(_quest));
        CheckMission.DestroyExceptOne(_quest);

        decoControls.TryGetValue(KeyOf(_quest), out var deco);
        var areaDone = deco is { IsRepaired: false } && CompletesArea(_quest);
        Log.Info($"DecorationAssistant :: OnCompleteQuest :: EventLoggingCompleteQuest {_quest.Id}");

        yield return CheckMission.IPlayAnim(_quest);
        if (deco is { IsRepaired: false })
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Repaired);
            yield return deco.OnShowCompleteAnimation();
        }

        if (areaDone)
        {
            Log.Info($"DecorationAssistant :: OnCompleteQuest :: EventLoggingCompleteArea {_quest.CompleteAreaKey}");
            yield return PlayAreaComplete(_quest.CompleteAreaKey);
        }

        var first = RefreshCheckMissions();

        // NOTE: after the markers are rebuilt and the show is over, so a step may point at the next quest.
        TutorialAssistant.main?.CheckTutorial();
        var next = _quest.CompleteOpenQuest.Select(id => QuestBook.Data?.GetQuestInfo(id))
            .FirstOrDefault(q => q is not null && CheckMission.GetCheckMission(q) is not null) ?? first;
        if (next is not null)
        {
            yield return null;
            StartRoutine(OnMoveCameraToQuest(next));
        }

        if (_quest.Id == QuestData.QuestId_RateShow)
        {
            World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_RATEPOPUP);
        }
    }

    /// <summary>Whether this quest is the last of its area: every other quest of the area is complete.</summary>
    public static bool CompletesArea(QuestInfo _quest)
    {
        if (_quest.CompleteAreaKey is "" or QuestData.Area_Event_Apple)
        {
            return false;
        }

        return QuestBook.OfArea(_quest.CompleteAreaKey).All(q => q.Id == _quest.Id || QuestBook.IsComplete(q));
    }

    private IEnumerator PlayAreaComplete(string area)
    {
        var center = DecorationCamera.main?.GetCenterPoint() ?? System.Numerics.Vector3.Zero;
        AudioAssistant.Shot(AudioAssistant.SOUND_Congratulation);
        ShowEffect(ContentAssistant.FX_FlowerFirework, center, 2f, 3f);
        areaBanner = AreaCompleteBanner.Show(World, SceneObject, center, area);
        while (areaBanner is { IsDestroyed: false, IsShowing: true })
        {
            yield return null;
        }

        areaBanner = null;
    }

    /// <summary>Moves the camera to the quest's marker and waits for the move (at most a few seconds).</summary>
    public IEnumerator OnMoveCameraToQuest(QuestInfo _quest)
    {
        if (DecorationCamera.main is not { } camera)
        {
            yield break;
        }

        var done = false;
        camera.MoveToTarget(CheckMission.GetCheckMissionPosition(_quest), () => done = true);
        var limit = World.Time.UnscaledTime + MoveWaitLimit;
        while (!done && World.Time.UnscaledTime < limit)
        {
            yield return null;
        }
    }

    /// <summary>Moves the camera to a quest (switching to the world first when asked) and may open its pop-up.</summary>
    public void MoveToTargetQuest(QuestInfo _quest, bool changeToDeco, bool openTaskPopup)
    {
        if (!changeToDeco)
        {
            StartRoutine(OnMoveToTargetQuest(_quest, openTaskPopup));
            return;
        }

        UIAssistant.main?.SwitchViewToMain(() => StartRoutine(OnMoveToTargetQuest(_quest, openTaskPopup)));
    }

    private IEnumerator OnMoveToTargetQuest(QuestInfo _quest, bool openTaskPopup)
    {
        yield return OnMoveCameraToQuest(_quest);
        if (openTaskPopup)
        {
            TaskPopupRequest.Open(World, _quest);
        }
    }

    /// <summary>Leaves the board for the world and glides to the first shown quest (the quest steps of the tutorial).</summary>
    public void MoveToFirstQuestAfterSwitch() => UIAssistant.main?.SwitchViewToMain(() =>
    {
        var first = QuestBook.Showing().FirstOrDefault(q => decoControls.ContainsKey(KeyOf(q)));
        if (first is not null)
        {
            StartRoutine(OnMoveCameraToQuest(first));
        }
    });
}
