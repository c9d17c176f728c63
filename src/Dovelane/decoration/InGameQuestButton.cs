/*
 * Screen changes and quest updates both lead to UpdateButton, which calls Show when at least one
 * quest is matched and Hide otherwise. While the screen is away canvasActiveSelf is false and
 * updates are dropped, so OnShow checks again on return. The isShowing flag makes a repeated Show
 * or Hide do nothing, so an update in mid-growth does not restart the animation.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The board screen's quest button: it grows in while a quest can be paid and takes the player to the decoration
/// world and the first shown quest, with its pop-up open.
/// </summary>
public sealed class InGameQuestButton : Component
{
    public const float ShowTime = 0.5f;

    public SceneObject? tutorialHand;
    public bool isShowing;
    public bool canvasActiveSelf;

    private ScreenFollow? _screen;

    public void OnShow()
    {
        canvasActiveSelf = true;
        UpdateButton();
    }

    public void OnHide() => canvasActiveSelf = false;

    public void UpdateButton()
    {
        if (!canvasActiveSelf)
        {
            return;
        }

        // Without quest data the comparison with null is false, so the button hides.
        if (Quests?.GetMatchedQuestInfoList().Count > 0)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public void Show()
    {
        if (isShowing)
        {
            return;
        }

        isShowing = true;
        World.Tweens.KillAll(SceneObject);
        var grown = 0f;
        AnimationView(grown, true);
        // SetTarget ties the tween to the object, so the KillAll in Hide can stop a growth in
        // progress. OutBack runs past 1 before it settles, so the button is briefly larger than
        // full size.
        Tween.To(() => grown, x => AnimationView(grown = x, true), 1f, ShowTime).SetEase(Ease.OutBack).SetTarget(SceneObject);

        // The quest steps point at this button; it may appear only after their check, once the stars have landed.
        if (TutorialAssistant.CurrentStep is (int)TutorialTask.TUTORIALTYPE.QUEST_1 or (int)TutorialTask.TUTORIALTYPE.QUEST_2)
        {
            TutorialAssistant.main?.CheckTutorial();
        }
    }

    public void Hide()
    {
        if (!isShowing)
        {
            return;
        }

        isShowing = false;
        World.Tweens.KillAll(SceneObject);
        // The scale stays where it was, as the next Show starts again from zero.
        SceneObject.SetActive(false);
    }

    public void AnimationView(float x, bool show)
    {
        if (show && !SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
        }

        SceneObject.LocalScale = new Vector3(x, x, x);
    }

    public void OnClick()
    {
        var shown = Quests?.GetShowingQuestInfoList() ?? [];
        if (shown.Count == 0)
        {
            return;
        }

        Log.Info("InGameQuestButton :: OnClick :: USER_ACTION_GOTO_TASK_POPUP");
        DecorationAssistant.main?.MoveToTargetQuest(shown[0], true, true);
    }

    public void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        if (viewType == TutorialAssistant.VIEWTYPE.InGame_Quest)
        {
            TutorialAssistant.ShowViewHand(show, tutorialHand);
        }
    }

    protected override void Awake()
    {
        isShowing = false;
        SceneObject.LocalScale = Vector3.Zero;
        // Subscribed for the component's whole life rather than while active, as the hidden button
        // must still hear the update that brings it back.
        QuestData.MainQuestUpdate += UpdateButton;
        TutorialAssistant.ShowTutorialHand += ShowTutorialHand;
    }

    protected override void Start()
    {
        _screen = new ScreenFollow(SceneObject, OnShow, OnHide);

        // Tested after the follower is made, so a Show that has already run by then is not undone.
        if (!isShowing)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        QuestData.MainQuestUpdate -= UpdateButton;
        TutorialAssistant.ShowTutorialHand -= ShowTutorialHand;
        _screen?.Dispose();
    }

    private static IQuest? Quests => DataAssistantS.Instance?.GetQuestData();
}
