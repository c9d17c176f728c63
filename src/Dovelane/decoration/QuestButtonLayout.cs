using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the board screen's quest button in its place at the right of the orders band.</summary>
public static class QuestButtonLayout
{
    public const string ButtonName = "QuestButton";

    public static void Build(World world, SceneObject area)
    {
        var obj = UiKit.Box(world, ButtonName, area, UIAnchor.Top, new Vector2(0, 20), new Vector2(150, 150));
        UiKit.Panel(obj, UiKit.Paper);
        UiKit.Icon(world, "Icon", obj, "icon_star", UIAnchor.Center, new Vector2(0, -8), new Vector2(104, 104));
        var button = obj.AddComponent<InGameQuestButton>();
        button.tutorialHand = TutorialHandUI.Build(world, obj, TutorialHandUI.From.Below);
        obj.AddComponent<UIButton>().OnClick += button.OnClick;
    }
}
