/*
 * Assembles a button that fills the given area, with an icon, a caption and a notice badge, and
 * routes its click to a GlobalCollectionsButton on the same object.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the board screen's button that opens the collections, under the home button.</summary>
public static class CollectionsButtonLayout
{
    public const string ButtonName = nameof(GlobalCollectionsButton);

    public static void Build(World world, SceneObject area)
    {
        var obj = new SceneObject(world, ButtonName, area);
        UIRect.Of(obj).Stretch();
        UiKit.Panel(obj, UiKit.Paper);
        UiKit.Icon(world, "Icon", obj, "icon_star", UIAnchor.Center, new Vector2(0f, -14f), new Vector2(64f, 64f), UiKit.Sun);
        var caption = UiKit.Box(world, "Caption", obj, UIAnchor.Bottom, new Vector2(0f, -6f), new Vector2(150f, 40f));
        // The caption is looked up once, at build time, and shows the key itself when there is no
        // translation.
        UiKit.Label(caption, "Text", LocalizationAssistant.main?["BUTTON_COLLECTIONS"] ?? "BUTTON_COLLECTIONS", 30f, UiKit.Ink);
        var button = obj.AddComponent<GlobalCollectionsButton>();
        button.noticeObj = UiKit.Icon(world, "Notice", obj, "ui_badge", UIAnchor.TopRight, new Vector2(14f, -14f), new Vector2(48f, 48f)).SceneObject;
        button.noticeObj.AddComponent<Notice>();
        // The badge starts hidden; the component holds it in noticeObj, so it can be switched on
        // from there.
        button.noticeObj.SetActive(false);
        obj.AddComponent<UIButton>().OnClick += button.OnClick;
    }
}
