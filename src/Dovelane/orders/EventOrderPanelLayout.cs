/*
 * Assembles the event panel as a scene tree and wires its parts into the fields that
 * MissionContainerView and MissionView work with. Build makes the counter before the cards,
 * because each card gets the counter's coin icon as its targetTransform, then calls View once per
 * card. Taps are wired here too, to OnClickMission for the card and OnClickInfo for its info
 * button. The returned panel has isShowing false, so broadcasts only set needUpdate until OnShow
 * is called.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the apple event's order panel in an area: the event coin counter, then a fixed row of order cards.</summary>
public static class EventOrderPanelLayout
{
    /// <summary>
    /// Number of orders visible at once; further orders wait in the table until
    /// MissionContainerView finds a free view.
    /// </summary>
    public const int ViewCount = 3;
    public static readonly Vector2 ViewSize = new(200f, 236f);

    private const float CounterWidth = 170f;
    private const float Gap = 12f;

    public static MissionContainerView Build(World world, SceneObject area)
    {
        var root = new SceneObject(world, nameof(MissionContainerView), area);
        UIRect.Of(root).Stretch();
        var panel = root.AddComponent<MissionContainerView>();

        var counter = UiKit.Box(world, "CoinCounter", root, UIAnchor.Left, Vector2.Zero, new Vector2(CounterWidth, 96f));
        UiKit.Panel(counter, UiKit.Paper).RaycastTarget = false;
        var coinIcon = UiKit.Icon(world, "Icon", counter, "icon_coin", UIAnchor.Left, new Vector2(-10f, 0f), new Vector2(84f, 84f));
        var count = UiKit.Label(counter, "Count", "0", 44, UiKit.Ink);
        UIRect.Of(count.SceneObject).Stretch(70f, 0f, 8f, 0f);
        panel.coinText = count;

        for (var i = 0; i < ViewCount; i++)
        {
            // Cards start after the counter and step by width plus gap: 170 + 12 + i * 212 gives x
            // = 182, 394 and 606.
            var view = View(world, root, new Vector2(CounterWidth + Gap + (i * (ViewSize.X + Gap)), 0f));
            view.targetTransform = coinIcon.SceneObject;
            // List order is left to right, and free views take waiting orders in that order.
            panel.missionViewList.Add(view);
        }

        return panel;
    }

    private static MissionView View(World world, SceneObject root, Vector2 position)
    {
        var obj = UiKit.Box(world, nameof(MissionView), root, UIAnchor.Left, position, ViewSize);
        var view = obj.AddComponent<MissionView>();
        UiKit.Panel(obj, MainMissionViewLayout.DefaultBorder);
        var matched = UiKit.Box(world, "Matched", obj, UIAnchor.Center, Vector2.Zero, ViewSize);
        UiKit.Panel(matched, MainMissionViewLayout.MatchedBorder).RaycastTarget = false;
        view.matchedBackground = matched;

        // Content is 12 smaller than the card both ways, so a rim 6 wide of the border or the
        // matched panel stays visible around it.
        var content = UiKit.Box(world, "Content", obj, UIAnchor.Center, Vector2.Zero, ViewSize - new Vector2(12f, 12f));
        // This panel covers most of the card, so it must not take raycasts, or taps would not
        // reach the button on the card itself.
        UiKit.Panel(content, MainMissionViewLayout.DefaultCard).RaycastTarget = false;
        view.missionContainer = content;
        view.animalImage = UiKit.Icon(world, "Animal", content, "icon_star", UIAnchor.TopLeft, new Vector2(8f, 8f), new Vector2(84f, 84f));
        view.missionImage = UiKit.Icon(world, "Chip", content, "icon_star", UIAnchor.Center, new Vector2(0f, 18f), new Vector2(92f, 92f));
        var reward = UiKit.Box(world, "Reward", content, UIAnchor.Bottom, new Vector2(0f, -8f), new Vector2(120f, 48f));
        view.rewardCoinTransform = UiKit.Icon(world, "Coin", reward, "icon_coin", UIAnchor.Left, Vector2.Zero, new Vector2(48f, 48f)).SceneObject;
        var text = UiKit.Label(reward, "Count", "0", 38, UiKit.Ink);
        UIRect.Of(text.SceneObject).Stretch(48f, 0f, 0f, 0f);
        view.rewardCoinText = text;

        var info = UiKit.Box(world, "Info", content, UIAnchor.TopRight, new Vector2(-8f, 8f), new Vector2(52f, 52f));
        UiKit.Panel(info, UiKit.Ink.WithAlpha(0.85f));
        UiKit.Label(info, "Caption", "?", 38, Color.White);
        info.AddComponent<UIButton>().OnClick += view.OnClickInfo;
        view.infoButton = info;

        var reaction = UiKit.Icon(world, "Reaction", obj, "icon_check", UIAnchor.Center, Vector2.Zero, new Vector2(120f, 120f)).SceneObject;
        reaction.SetActive(false);
        view.reactionObject = reaction;
        obj.AddComponent<UIButton>().OnClick += view.OnClickMission;

        // NOTE: a view starts empty and hidden; the panel shows it when it gives it an order.
        obj.SetActive(false);
        return view;
    }
}
