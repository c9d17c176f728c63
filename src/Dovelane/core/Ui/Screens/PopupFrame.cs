using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The common frame of a pop-up: a paper card with a title ribbon and a close button, shown as a view.</summary>
internal static class PopupFrame
{
    public const string CloseButtonName = "Close";

    public static SceneObject Build(World world, SceneObject canvas, ViewKey key, Vector2 size, string title)
    {
        var popup = UiKit.Box(world, key.Name, canvas, UIAnchor.Center, new Vector2(0, 0), size);
        UiKit.Panel(popup, UiKit.Paper);
        popup.AddComponent(new View { Category = key.Category, Name = key.Name, ShowAnimation = ViewAnimation.Scale, HideAnimation = ViewAnimation.Fade });

        var ribbon = UiKit.Box(world, "Title", popup, UIAnchor.Top, new Vector2(0, -50), new Vector2(size.X * 0.72f, 120));
        UiKit.Panel(ribbon, UiKit.Leaf);
        UiKit.Label(ribbon, "Caption", title, 60, Color.White).OutlineColor = UiKit.Leaf;

        var close = UiKit.Box(world, CloseButtonName, popup, UIAnchor.TopRight, new Vector2(36, -36), new Vector2(120, 120));
        close.AddComponent<UIImage>().Sprite = world.Assets.GetSprite("icon_close");
        close.GetComponent<UIImage>()!.PreserveAspect = true;
        close.AddComponent<UIButton>().OnClick += () => UIAssistant.main?.GoBack();
        return popup;
    }

    /// <summary>Hides the built pop-up at once; views are built active so the flow finds them.</summary>
    public static void HideAtOnce(SceneObject popup) => popup.GetComponent<View>()!.Hide(instant: true);
}
