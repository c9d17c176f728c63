/*
 * Builds the pop-up's objects for DiscoverItemView and supplies the placement and tweens the view
 * calls while it runs. Build fills the view's fields and leaves the container inactive. On
 * showing, the view sets which stars are active, calls CentreStars, activates the container and
 * starts PlayShow; a tap later starts PlayHide. Both animations report back through onEnd, which
 * the view uses to accept taps after opening and to deactivate the container after closing.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The look of the new-producer pop-up in the game's style, and its show and hide animations.</summary>
public static class DiscoverItemLayout
{
    public const string ObjectName = "DiscoverItemView";

    private const float StarSize = 76f;
    private const float StarGap = 8f;
    private static readonly Vector2 PanelSize = new(860f, 1080f);

    /// <summary>Builds the pop-up, hidden, on top of everything under <paramref name="canvas"/>.</summary>
    public static DiscoverItemView Build(World world, SceneObject canvas)
    {
        var root = new SceneObject(world, ObjectName, canvas);
        UIRect.Of(root).Stretch();
        var view = root.AddComponent<DiscoverItemView>();

        // The view sits on the root and only this child is switched on and off, so hiding the
        // pop-up leaves the view's own object active.
        var container = new SceneObject(world, "Container", root);
        UIRect.Of(container).Stretch();
        var dim = container.AddComponent<UIImage>();
        dim.Sprite = world.Assets.GetSprite(BuiltInSprites.White);
        dim.Color = new Color(0f, 0f, 0f, 0.6f);
        // PlayShow and PlayHide look this group up to fade backdrop and panel as one; without it
        // they skip the animation.
        container.AddComponent<CanvasGroup>();
        // The button is on the full-size container, so a tap beside the panel closes the pop-up
        // too.
        var button = container.AddComponent<UIButton>();
        button.PressedScale = 1f;
        button.OnClick += view.OnClick;
        view.container = container;
        view.containerButton = button;

        var panel = UiKit.Box(world, "Content", container, UIAnchor.Center, Vector2.Zero, PanelSize);
        UiKit.Panel(panel, UiKit.Paper);
        view.content = panel;

        var title = UiKit.Box(world, "Title", panel, UIAnchor.Top, new Vector2(0f, 50f), new Vector2(780f, 100f));
        view.titlesText = UiKit.Label(title, "Text", "", 72f, UiKit.Ink);

        var icon = UiKit.Box(world, "Icon", panel, UIAnchor.Top, new Vector2(0f, 180f), new Vector2(360f, 360f));
        view.contentContainerImage = icon.AddComponent<UIImage>();
        view.contentContainerImage.PreserveAspect = true;

        var name = UiKit.Box(world, "Name", panel, UIAnchor.Top, new Vector2(0f, 560f), new Vector2(780f, 80f));
        view.contentContainerName = UiKit.Label(name, "Text", "", 52f, UiKit.Ink);

        // The panel is filled from the top by fixed offsets: the stars end at 660 + 76 = 736, the
        // information rows start at 780 and 900, and the last ends at 996 of 1080.
        var starRow = UiKit.Box(world, "Stars", panel, UIAnchor.Top, new Vector2(0f, 660f), new Vector2(780f, StarSize));
        for (var i = 0; i < DiscoverItemView.StarSlots; i++)
        {
            // All stars start on the same spot; CentreStars spreads them once the view has chosen
            // which to show.
            var star = UiKit.Box(world, "Star" + i, starRow, UIAnchor.Center, Vector2.Zero, new Vector2(StarSize, StarSize));
            star.AddComponent<UIImage>().Sprite = world.Assets.GetSprite("icon_star");
            view.stars.Add(star);
        }

        (view.volumeContainer, view.volumeText) = InfoRow(world, panel, "Volume", "icon_energy", 780f);
        (view.chargeTimeContainer, view.chargeTimeText) = InfoRow(world, panel, "ChargeTime", "icon_timer", 900f);

        container.SetActive(false);
        return view;
    }

    /// <summary>Spreads the shown stars evenly about the centre of their row.</summary>
    public static void CentreStars(IReadOnlyList<SceneObject> stars)
    {
        // Call this after the stars' active flags are set, since hidden ones get no place and keep
        // their old position.
        var shown = stars.Where(star => star.ActiveSelf).ToList();
        // Three stars give 3 × 76 + 2 × 8 = 244, so their centres land at -84, 0 and 84. The Max
        // keeps the gap count from going below zero when none is shown.
        var width = (shown.Count * StarSize) + (Math.Max(0, shown.Count - 1) * StarGap);
        for (var i = 0; i < shown.Count; i++)
        {
            UIRect.Of(shown[i]).AnchoredPosition = new Vector2((-width / 2f) + (StarSize / 2f) + (i * (StarSize + StarGap)), 0f);
        }
    }

    /// <summary>"Show_DISCOVERITEM": the backdrop fades in while the panel springs up from smaller.</summary>
    public static void PlayShow(DiscoverItemView view, float time, Action onEnd)
    {
        if (view.container?.GetComponent<CanvasGroup>() is not { } group || view.content is not { } panel)
        {
            // The callback must still run without an animation, because it is what makes the
            // container button interactable.
            onEnd();
            return;
        }

        // The start values are set each time because PlayHide leaves the group at alpha 0 and the
        // panel at scale 0.85.
        group.Alpha = 0f;
        panel.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        Tween.To(() => group.Alpha, a => group.Alpha = a, 1f, time).SetTarget(panel).SetUpdate(true);
        // OutBack overshoots full size before settling, which gives the spring. Only this tween
        // carries onEnd; the fade runs for the same time.
        panel.ScaleTo(1f, time).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(onEnd);
    }

    /// <summary>"Hide_DISCOVERITEM": the panel shrinks a little as everything fades out.</summary>
    public static void PlayHide(DiscoverItemView view, float time, Action onEnd)
    {
        if (view.container?.GetComponent<CanvasGroup>() is not { } group || view.content is not { } panel)
        {
            // Here the callback deactivates the container and clears the shown state, so skipping
            // it would leave the pop-up open with its button disabled.
            onEnd();
            return;
        }

        // The fade starts from the current alpha, unlike PlayShow, which sets its own start
        // values.
        Tween.To(() => group.Alpha, a => group.Alpha = a, 0f, time).SetTarget(panel).SetUpdate(true);
        panel.ScaleTo(0.85f, time).SetEase(Ease.InQuad).SetUpdate(true).OnComplete(onEnd);
    }

    private static (SceneObject Row, UILabel Text) InfoRow(World world, SceneObject panel, string name, string iconName, float top)
    {
        var row = UiKit.Box(world, name, panel, UIAnchor.Top, new Vector2(0f, top), new Vector2(600f, 96f));
        UiKit.Panel(row, UiKit.Ink.WithAlpha(0.08f));
        var icon = UiKit.Box(world, "Icon", row, UIAnchor.Left, new Vector2(24f, 0f), new Vector2(72f, 72f));
        icon.AddComponent<UIImage>().Sprite = world.Assets.GetSprite(iconName);
        var text = UiKit.Label(row, "Text", "", 44f, UiKit.Ink);
        // The left inset of 120 is the icon's 24 offset and 72 width plus another 24 of space.
        UIRect.Of(text.SceneObject).Stretch(120f, 0f, 24f, 0f);
        text.Align = TextAlign.Left;
        return (row, text);
    }
}
