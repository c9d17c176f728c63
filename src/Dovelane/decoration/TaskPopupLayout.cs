/*
 * Builds the quest pop-up as a tree of scene objects and connects it to the flow. Build makes the
 * frame, adds the TaskPopup component and fills that component's fields as each label, reward box,
 * bar and button is created; labels that depend on the quest start out empty. Two helpers add a
 * finished and an unfinished variant of the lower part, both in the same place. Last come the
 * view's show and hide events, the flow node and its signal. TaskPopupRequest.Open sends that
 * signal after handing over a quest, so Build has to run before the pop-up can be opened.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the quest pop-up ("Task") and its flow node.</summary>
public static class TaskPopupLayout
{
    public const string ObjectName = "TaskPopup";
    public const string TitleKey = "POPUP_TASK_TITLE";
    public const string RewardsKey = "POPUP_TASK_REWARDS";
    public const string CompleteKey = "POPUP_TASK_COMPLETE";
    public const string PlayKey = "BUTTON_PLAY";
    /// <summary>
    /// Passed both to the frame and to the flow node in Build, which is what ties the node to this
    /// view; the two must stay equal.
    /// </summary>
    public static readonly ViewKey Key = new("Popup", UIAssistant.SIGNAL_NAME_TASK);

    private const float BarWidth = 560f;
    private static readonly Vector2 PanelSize = new(900f, 1240f);

    public static void Build(World world, SceneObject canvas)
    {
        var popup = PopupFrame.Build(world, canvas, Key, PanelSize, Text(TitleKey));
        popup.Name = ObjectName;
        var task = popup.AddComponent<TaskPopup>();

        var title = UiKit.Box(world, "QuestTitle", popup, UIAnchor.Top, new Vector2(0, 110), new Vector2(800, 100));
        task.taskTitle = UiKit.Label(title, "Text", "", 62, UiKit.Ink);
        var description = UiKit.Box(world, "Description", popup, UIAnchor.Top, new Vector2(0, 215), new Vector2(780, 170));
        task.taskDescription = UiKit.Label(description, "Text", "", 44, UiKit.Ink.WithAlpha(0.85f), UiKit.BodyFont);
        task.taskDescription.Wrap = true;

        var rewards = UiKit.Box(world, "RewardsCaption", popup, UIAnchor.Top, new Vector2(0, 400), new Vector2(780, 70));
        UiKit.Label(rewards, "Text", Text(RewardsKey), 42, UiKit.Ink.WithAlpha(0.7f), UiKit.BodyFont);
        // The index given to OnClickInfo has to match the field: 0 for rewardA, 1 for rewardB.
        // Centres 340 apart with boxes 280 wide leave a gap of 60.
        task.rewardA = RewardPlace(world, popup, "RewardA", -170f, () => task.OnClickInfo(0));
        task.rewardB = RewardPlace(world, popup, "RewardB", 170f, () => task.OnClickInfo(1));

        BuildCompleteFrame(world, popup, task);
        BuildInCompleteFrame(world, popup, task);

        // Relies on PopupFrame.Build having put a View on the frame; without one, the subscription
        // below would fail on null.
        var view = popup.GetComponent<View>()!;
        // Passes on just the start of showing and of hiding; any other visibility state is
        // ignored.
        view.VisibilityChanged += (_, state) =>
        {
            if (state == VisibilityState.Showing)
            {
                task.OnShow();
            }
            else if (state == VisibilityState.Hiding)
            {
                task.OnHideStart();
            }
        };

        world.Flow.AddNode(new FlowNode(UIAssistant.SIGNAL_NAME_TASK, Key) { IsPopup = true, ShowsBackdrop = true });
        // The signal's name doubles as the node's name, so it must equal the name given to the
        // FlowNode above.
        world.Flow.MapSignal(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TASK, UIAssistant.SIGNAL_NAME_TASK);
        PopupFrame.HideAtOnce(popup);
    }

    private static TaskPopup.RewardGroup RewardPlace(World world, SceneObject popup, string name, float x, Action onInfo)
    {
        var place = UiKit.Box(world, name, popup, UIAnchor.Top, new Vector2(x, 480), new Vector2(280, 280));
        UiKit.Panel(place, UiKit.Ink.WithAlpha(0.08f));
        place.AddComponent<UIButton>().OnClick += onInfo;
        var image = UiKit.Icon(world, "Image", place, BuiltInSprites.White, UIAnchor.Center, Vector2.Zero, new Vector2(220, 220));
        return new TaskPopup.RewardGroup { rewardObject = place, rewardImage = image };
    }

    private static void BuildCompleteFrame(World world, SceneObject popup, TaskPopup task)
    {
        var frame = UiKit.Box(world, "CompleteFrame", popup, UIAnchor.Top, new Vector2(0, 820), new Vector2(800, 110));
        UiKit.Icon(world, "Star", frame, "icon_star", UIAnchor.Center, new Vector2(-70, 0), new Vector2(100, 100));
        var price = UiKit.Box(world, "Price", frame, UIAnchor.Center, new Vector2(60, 0), new Vector2(180, 100));
        task.completeStarText = UiKit.Label(price, "Text", "", 70, UiKit.Ink);
        task.completeFrame = frame;

        // Shares its anchor, offset and size with the play button, as CompleteFrame does with
        // InCompleteFrame, so showing both variants together would stack them.
        var button = UiKit.Button(world, TaskPopup.CompleteButtonName, popup, UIAnchor.Bottom, new Vector2(0, -70), new Vector2(480, 150), Text(CompleteKey), UiKit.Leaf);
        button.OnClick += task.OnCompleteClick;
        task.completeButton = button.SceneObject;
        task.tutorialHand = TutorialHandUI.Build(world, button.SceneObject, TutorialHandUI.From.Below);
    }

    private static void BuildInCompleteFrame(World world, SceneObject popup, TaskPopup task)
    {
        var frame = UiKit.Box(world, "InCompleteFrame", popup, UIAnchor.Top, new Vector2(0, 820), new Vector2(800, 110));
        UiKit.Icon(world, "Star", frame, "icon_star", UIAnchor.Left, new Vector2(20, 0), new Vector2(100, 100));
        var back = UiKit.Box(world, "Bar", frame, UIAnchor.Left, new Vector2(140, 0), new Vector2(BarWidth, 64));
        // Neither the bar's back nor its fill is a raycast target, so they take no pointer input.
        UiKit.Panel(back, UiKit.Ink.WithAlpha(0.15f)).RaycastTarget = false;
        var fill = UiKit.Box(world, "Fill", back, UIAnchor.Left, Vector2.Zero, new Vector2(BarWidth, 64));
        UiKit.Panel(fill, UiKit.Sun).RaycastTarget = false;
        // The fill is built at full width and anchored left like its back. Its rect and that full
        // width are both handed over, so a partial width can be worked out from the number the bar
        // was built with.
        task.inCompleteSlider = UIRect.Of(fill);
        task.inCompleteSliderWidth = BarWidth;
        task.inCompleteStarText = UiKit.Label(back, "Text", "", 44, UiKit.Ink);
        task.inCompleteFrame = frame;

        var button = UiKit.Button(world, TaskPopup.PlayButtonName, popup, UIAnchor.Bottom, new Vector2(0, -70), new Vector2(480, 150), Text(PlayKey), UiKit.Sun);
        button.OnClick += task.OnPlayClick;
        task.playButton = button.SceneObject;
    }

    /// <summary>
    /// Shows the key itself when there is no LocalizationAssistant or the lookup gives null. The
    /// text is read once, while the pop-up is being built.
    /// </summary>
    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
