/*
 * Builds the object tree of a main order card and fills the fields that MainMissionView later
 * updates and animates. Create makes the root with the border, lays a smaller card over it and
 * places the portrait, reward, ready mark and groups on that card; Group builds one wanted-chip
 * cell. Sizes and colors here are also read by MainMissionView, its container and the event panel,
 * so a change reaches beyond this builder. The card shows placeholders until UpdateMission gives
 * it an order.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds one main order card ("MainMission"): portrait, reward stars, the ready mark and three wanted-chip groups.</summary>
public static class MainMissionViewLayout
{
    /// <summary>
    /// MainMissionContainerView steps its cards by this width plus its own gap, 272 + 12 = 284, so
    /// a wider card also lengthens the scrolled row.
    /// </summary>
    public static readonly Vector2 Size = new(272f, 240f);
    public static readonly Vector2 PersonSize = new(112f, 112f);
    public static readonly Vector2 PersonPos = new(14f, 12f);

    public static readonly Color DefaultBorder = Color.FromHex("#E4D3B6");
    public static readonly Color MatchedBorder = Color.FromHex("#FFB454");
    public static readonly Color DefaultCard = Color.FromHex("#FFF9EF");
    public static readonly Color MatchedCard = Color.FromHex("#FFF0C2");
    public static readonly Color DefaultGroup = Color.FromHex("#EFE5D3");
    public static readonly Color MatchedGroup = Color.FromHex("#CDEFC8");
    public static readonly Color FullMatchedGroup = Color.FromHex("#FFDD85");

    private const float GroupSize = 78f;
    private const float GroupGap = 9f;

    /// <summary>
    /// The parent should be the container's content object: OnClickMission looks for the container
    /// two levels above the card and falls back to the main game mode when it finds none.
    /// </summary>
    public static SceneObject Create(World world, SceneObject? parent)
    {
        var root = UiKit.Box(world, ContentAssistant.MainMissionView, parent ?? new SceneObject(world, "Orders"), UIAnchor.TopLeft, Vector2.Zero, Size);
        var view = root.AddComponent<MainMissionView>();
        view.boarder = UiKit.Panel(root, DefaultBorder);
        var card = UiKit.Box(world, "Card", root, UIAnchor.Center, Vector2.Zero, Size - new Vector2(12f, 12f));
        view.card = UiKit.Panel(card, DefaultCard);
        // Lets taps on the card through to the button on the root.
        view.card.RaycastTarget = false;

        view.personImage = UiKit.Icon(world, "Person", card, "icon_star", UIAnchor.TopLeft, PersonPos, PersonSize);
        view.personImgPos = PersonPos;

        var reward = UiKit.Box(world, "Reward", card, UIAnchor.TopRight, new Vector2(-10f, 10f), new Vector2(124f, 60f));
        view.rewardObj = reward;
        view.rewardStarObj = UiKit.Icon(world, "Star", reward, "icon_star", UIAnchor.Left, Vector2.Zero, new Vector2(60f, 60f)).SceneObject;
        var text = UiKit.Label(reward, "Count", "+0", 44, UiKit.Ink);
        UIRect.Of(text.SceneObject).Stretch(58f, 0f, 0f, 0f);
        view.rewardStarText = text;

        var done = UiKit.Box(world, "Done", card, UIAnchor.TopRight, new Vector2(-10f, 76f), new Vector2(124f, 48f));
        UiKit.Panel(done, UiKit.Leaf).RaycastTarget = false;
        UiKit.Icon(world, "Check", done, "icon_check", UIAnchor.Left, new Vector2(2f, 0f), new Vector2(40f, 40f));
        var deliver = UiKit.Label(done, "Caption", LocalizationAssistant.main?[MainMissionView.TEXT_DELIVER] ?? MainMissionView.TEXT_DELIVER, 28, Color.White);
        UIRect.Of(deliver.SceneObject).Stretch(40f, 0f, 4f, 0f);
        view.objDone = done;

        // Centers the groups on the card, which is 12 narrower than Size: (272 - 12 - 234 - 18) /
        // 2 = 4, so they start at x = 4, 91 and 178, and the last ends 4 before the edge.
        var left = (Size.X - 12f - (3 * GroupSize) - (2 * GroupGap)) / 2f;
        for (var k = 0; k < 3; k++)
        {
            view.groups[k] = Group(world, card, k, new Vector2(left + (k * (GroupSize + GroupGap)), -10f));
        }

        // A 1 by 1 box that only marks where the heart effect plays during a delivery.
        view.heartPoint = UiKit.Box(world, "HeartPoint", card, UIAnchor.Center, Vector2.Zero, Vector2.One);
        view.tutorialHand = TutorialHandUI.Build(world, root, TutorialHandUI.From.Below);
        root.AddComponent<UIButton>().OnClick += view.OnClickMission;
        return root;
    }

    private static MainMissionView.MissionGroup Group(World world, SceneObject card, int index, Vector2 position)
    {
        var obj = UiKit.Box(world, "Group" + (index + 1), card, UIAnchor.BottomLeft, position, new Vector2(GroupSize, GroupSize));
        var background = UiKit.Panel(obj, DefaultGroup);
        background.RaycastTarget = false;
        var image = UiKit.Icon(world, "Chip", obj, "icon_star", UIAnchor.Center, Vector2.Zero, new Vector2(GroupSize - 10f, GroupSize - 10f));
        var check = UiKit.Icon(world, "Check", obj, "icon_check", UIAnchor.TopRight, new Vector2(8f, -8f), new Vector2(34f, 34f)).SceneObject;
        check.SetActive(false);
        return new MainMissionView.MissionGroup { missionObject = obj, missionImage = image, missionBackground = background, check = check };
    }
}
