using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The marker over a shown quest: a round badge with the quest's star price; a tap opens the quest's pop-up
/// (or, for the apple event in standby, its board). Every live marker is in <see cref="all"/>.
/// </summary>
public sealed partial class CheckMission : Component
{
    public const string EventAppleKey = "EventApple";
    public const string CheckMissionOn = "CheckMissionOn";
    public const string CheckMissionOff = "CheckMissionOff";
    public const string CheckMissionClear = "CheckMissionClear";
    public const string EventAppleOn = "EventAppleOn";
    public const string EventAppleOff = "EventAppleOff";
    public const string EventAppleStandBy = "EventAppleStandBy";

    /// <summary>The quest markers on the current world's map.</summary>
    public static List<SceneObject> all => WorldLocal.Of<DecorationWorldState>().CheckMissions;

    public SceneObject? tutorialHand;
    public List<SpriteRenderer> layer_objs = [];
    public QuestInfo? questInfo;
    public TextRenderer? needStar;
    public bool isPlayingAnim;

    /// <summary>The clip playing now; empty when none.</summary>
    public string PlayingClip { get; private set; } = "";

    private bool IsEventQuest => questInfo?.CompleteAreaKey == EventAppleKey;

    // NOTE: the marker joins the list when it is made, so the camera can find it in the same frame.
    protected override void Awake()
    {
        layer_objs = SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        all.Add(SceneObject);
    }

    protected override void Start()
    {
        ShowTutorialHand(TutorialAssistant.VIEWTYPE.Decoration_CheckMission, true);
        TutorialAssistant.ShowTutorialHand += ShowTutorialHand;
    }

    protected override void OnDestroy()
    {
        all.Remove(SceneObject);
        TutorialAssistant.ShowTutorialHand -= ShowTutorialHand;
        tutorialHand?.SetActive(false);
    }

    /// <summary>Plays the clip of the quest's state and writes the stars the player has over the price.</summary>
    public void Initialize()
    {
        if (questInfo is null)
        {
            return;
        }

        PlayAnim(StateClip(questInfo));
        if (needStar is not null)
        {
            needStar.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", QuestBook.Stars(), questInfo.NeedCoin);
        }
    }

    private string StateClip(QuestInfo quest)
    {
        if (IsEventQuest)
        {
            return quest.status switch
            {
                QuestData.QuestStatus.OPEN => EventAppleOff,
                QuestData.QuestStatus.STANDBY => EventAppleStandBy,
                QuestData.QuestStatus.MATCHED => EventAppleOn,
                _ => QuestBook.IsMatched(quest) ? EventAppleOn : EventAppleOff,
            };
        }

        return QuestBook.IsMatched(quest) ? CheckMissionOn : CheckMissionOff;
    }

    /// <summary>Opens the quest's pop-up for this marker's quest.</summary>
    public void GetDecoration()
    {
        if (questInfo is not null)
        {
            TaskPopupRequest.Open(World, questInfo);
        }
    }

    /// <summary>The clear clip's end: the marker goes.</summary>
    public void CallBackLastAnim() => SceneObject.Destroy();

    private void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        var step = TutorialAssistant.CurrentStep;
        if (viewType != TutorialAssistant.VIEWTYPE.Decoration_CheckMission
            || step is not ((int)TutorialTask.TUTORIALTYPE.QUEST_1 or (int)TutorialTask.TUTORIALTYPE.QUEST_2))
        {
            return;
        }

        if (tutorialHand is null)
        {
            return;
        }

        World.Tweens.KillAll(tutorialHand);
        TutorialAssistant.ShowViewHand(show, tutorialHand);

        if (show)
        {
            // The hand taps at the badge: a small bounce towards it, for as long as it shows.
            tutorialHand.LocalPosition = new Vector3(0.6f, 1.1f, 0f);
            tutorialHand.MoveLocalTo(new Vector3(0.45f, 0.8f, 0f), 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    public static void DestroyAll()
    {
        foreach (var marker in all.ToArray())
        {
            marker.Destroy();
        }

        all.Clear();
    }

    public static void DestroyExceptOne(QuestInfo _quest)
    {
        foreach (var marker in all.ToArray())
        {
            if (marker.GetComponent<CheckMission>()?.questInfo?.Id != _quest.Id)
            {
                all.Remove(marker);
                marker.Destroy();
            }
        }
    }

    public static CheckMission? GetCheckMission(QuestInfo _quest) =>
        all.Select(o => o.GetComponent<CheckMission>()).FirstOrDefault(m => m is { IsDestroyed: false } && m.questInfo?.Id == _quest.Id);

    public static Vector3 GetCheckMissionPosition(QuestInfo _quest) => GetCheckMission(_quest)?.SceneObject.Position ?? Vector3.Zero;

    /// <summary>The marker's clear clip with a star burst; ends when the clip has ended.</summary>
    public static IEnumerator IPlayAnim(QuestInfo _quest)
    {
        if (GetCheckMission(_quest) is not { } marker)
        {
            yield break;
        }

        marker.PlayAnim(CheckMissionClear);
        DecorationAssistant.main?.ShowEffect(ContentAssistant.FX_StarPop, marker.SceneObject.Position, 1.5f, 2f);
        while (marker.isPlayingAnim && !marker.IsDestroyed)
        {
            yield return null;
        }
    }
}
