/*
 * Assembles the button's panel, star icon and badge in code and hands the badge and the press to a
 * GlobalMissionButton, which decides when the badge shows and what a press opens.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the decoration screen's quest button at its left side, under the top bar.</summary>
public static class GlobalMissionButtonLayout
{
    public const string ButtonName = "GlobalMissionButton";

    public static void Build(World world, SceneObject parent)
    {
        var obj = UiKit.Box(world, ButtonName, parent, UIAnchor.TopLeft, new Vector2(30, 250), new Vector2(170, 170));
        UiKit.Panel(obj, UiKit.Paper);
        UiKit.Icon(world, "Icon", obj, "icon_star", UIAnchor.Center, Vector2.Zero, new Vector2(120, 120));
        var notice = UiKit.Icon(world, "Notice", obj, "ui_badge", UIAnchor.TopRight, new Vector2(16, -16), new Vector2(60, 60));
        notice.SceneObject.AddComponent<Notice>();
        // Hidden here because noticeObj is assigned only after AddComponent, and the button's
        // Awake can hide only a badge it already has.
        notice.SceneObject.SetActive(false);

        var button = obj.AddComponent<GlobalMissionButton>();
        button.noticeObj = notice.SceneObject;
        obj.AddComponent<UIButton>().OnClick += button.OnClick;
    }
}
