/*
 * Build assembles the pop-up's object tree from the frame inward and hands the parts that change
 * later to the LevelPopup component through its fields. BuildReward makes the three reward slots
 * and ties each slot's object names and info click to one index. The finished tree is hidden, then
 * registered with the flow as a node with a show signal; the top bar's level pill sends that
 * signal.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the level-up pop-up and its flow node.</summary>
public static class LevelPopupLayout
{
    public const string TitleKey = "POPUP_LEVEL_TITLE";
    public const string RewardsKey = "POPUP_LEVEL_REWARDS";
    public const string ClaimKey = "BUTTON_CLAIM";
    public const string ClaimButtonName = "LevelUp";
    public const string RewardInfoPrefix = "RewardInfo_";

    public static readonly ViewKey Key = new("Popup", UIAssistant.NODE_NAME_LEVEL);

    private const float BarWidth = 640f;
    private const float RewardSize = 180f;

    public static void Build(World world, SceneObject canvas)
    {
        var popup = PopupFrame.Build(world, canvas, Key, new Vector2(860, 980), Text(TitleKey));
        var view = popup.AddComponent<LevelPopup>();

        var badge = UiKit.Icon(world, "LevelBadge", popup, ChipArt.SpriteName("XP", 3)!, UIAnchor.Top, new Vector2(0, 110), new Vector2(190, 190));
        view.levelText = UiKit.Label(badge.SceneObject, "Number", "", 84, Color.White);
        view.levelText.OutlineColor = UiKit.Ink;
        view.levelText.OutlineWidth = 4f;

        var back = UiKit.Box(world, "ExpBar", popup, UIAnchor.Top, new Vector2(0, 330), new Vector2(BarWidth, 56));
        UiKit.Panel(back, UiKit.Ink.WithAlpha(0.16f)).RaycastTarget = false;
        var fill = UiKit.Box(world, "Fill", back, UIAnchor.Left, Vector2.Zero, new Vector2(0, 56));
        UiKit.Panel(fill, UiKit.Leaf).RaycastTarget = false;
        view.expFill = UIRect.Of(fill);
        // Shares BarWidth with the track, so the full width handed to the view is the track's own
        // 640.
        view.expFillWidth = BarWidth;
        view.expText = UiKit.Label(back, "Text", "", 38, UiKit.Ink);

        var caption = UiKit.Box(world, "RewardsCaption", popup, UIAnchor.Top, new Vector2(0, 420), new Vector2(700, 70));
        UiKit.Label(caption, "Text", Text(RewardsKey), 44, UiKit.Ink, UiKit.BodyFont);
        // Slots 180 wide at steps of 230 leave 50 between neighbours, and the row spans 640, as
        // wide as the experience bar.
        view.rewardA = BuildReward(world, view, popup, 0, -230f);
        view.rewardB = BuildReward(world, view, popup, 1, 0f);
        view.rewardC = BuildReward(world, view, popup, 2, 230f);

        view.levelUpButton = UiKit.Button(world, ClaimButtonName, popup, UIAnchor.Bottom, new Vector2(0, -60), new Vector2(400, 130), Text(ClaimKey), UiKit.Leaf);
        view.levelUpButton.OnClick += view.OnClickLevelUp;
        view.tutorialHand = TutorialHandUI.Build(world, view.levelUpButton.SceneObject, TutorialHandUI.From.Below);

        // The claim button shines only while it can be pressed; the pop-up turns the shine on and off with it.
        view.levelUpButton.SceneObject.AddComponent(new ShinyEffect { Enabled = false });
        PopupFrame.HideAtOnce(popup);

        world.Flow.AddNode(new FlowNode(UIAssistant.NODE_NAME_LEVEL, Key) { IsPopup = true, ShowsBackdrop = true });
        // The node's name doubles as the signal's name, so a sender must use this exact pair; the
        // flow reports a "Show" signal that nothing answers as an error.
        world.Flow.MapSignal(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.NODE_NAME_LEVEL, UIAssistant.NODE_NAME_LEVEL);
    }

    private static LevelPopup.RewardGroup BuildReward(World world, LevelPopup view, SceneObject popup, int index, float x)
    {
        var parent = UiKit.Box(world, "Reward_" + index, popup, UIAnchor.Top, new Vector2(x, 500), new Vector2(RewardSize, RewardSize));
        var shadow = UiKit.Box(world, "Shadow", parent, UIAnchor.Center, Vector2.Zero, new Vector2(RewardSize, RewardSize));
        UiKit.Panel(shadow, UiKit.Ink.WithAlpha(0.1f)).RaycastTarget = false;
        var image = UiKit.Icon(world, "Chip", parent, "icon_star", UIAnchor.Center, Vector2.Zero, new Vector2(RewardSize - 30, RewardSize - 30));
        var info = UiKit.Box(world, RewardInfoPrefix + index, parent, UIAnchor.TopRight, new Vector2(6, 6), new Vector2(52, 52));
        UiKit.Panel(info, UiKit.Ink);
        UiKit.Label(info, "Caption", "i", 36, Color.White);
        // The index is this call's own parameter, so each slot's handler keeps its own number.
        info.AddComponent<UIButton>().OnClick += () => view.OnClickInfo(index);
        parent.SetActive(false);
        return new LevelPopup.RewardGroup { rewardParent = parent, rewardObject = image, rewardShadow = shadow };
    }

    /// <summary>
    /// Falls back to the key when there is no assistant or the lookup gives null, so the title
    /// would then read "POPUP_LEVEL_TITLE". The text is looked up once, while building.
    /// </summary>
    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
