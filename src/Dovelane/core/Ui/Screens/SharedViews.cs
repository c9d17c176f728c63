/*
 * Builds the views that lie under and over the pop-ups, in two steps. BuildBackdrop has to run
 * before the pop-ups are built and BuildOverlays after them, because children of the canvas draw
 * in the order they are created. The overlays are handed to the UIAssistant, which holds them from
 * then on. The backdrop starts hidden, and the banner, spinner, blocker and curtain panels start
 * inactive.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the views every screen shares: the pop-ups' backdrop, and over everything the toasts, the banner, the spinner, the input blocker and the curtain.</summary>
internal static class SharedViews
{
    /// <summary>
    /// Eight dots stand 45 degrees apart; at Loading's default of 0.1 seconds a frame, the light
    /// goes round in 0.8 seconds.
    /// </summary>
    private const int SpinnerDots = 8;

    public static void BuildBackdrop(World world, SceneObject canvas)
    {
        var backdrop = new SceneObject(world, UIAssistant.VIEW_NAME_BACKGROUND, canvas);
        backdrop.AddComponent<UIBackdrop>().Color = new Color(0.08f, 0.12f, 0.2f, 0.62f);
        var view = backdrop.AddComponent(new View { Category = world.Flow.Backdrop.Category, Name = world.Flow.Backdrop.Name, ShowAnimation = ViewAnimation.Fade });
        // Added after the UIBackdrop and the View, since its Awake looks both up on this object
        // and skips one it does not find.
        backdrop.AddComponent<BackgroundView>();

        // The back key may leave a screen again once no pop-up with a backdrop is left.
        view.VisibilityChanged += (_, state) =>
        {
            if (state == VisibilityState.Hidden)
            {
                UIAssistant.main?.CanExit(UIAssistant.VIEW_NAME_BACKGROUND);
            }
        };
        view.Hide(instant: true);
    }

    public static void BuildOverlays(World world, SceneObject canvas, UIAssistant? ui)
    {
        // Creation order is drawing order: toasts lie lowest, then banner, spinner and blocker,
        // with the curtain over them all.
        var toasts = new SceneObject(world, "Toasts", canvas);
        UIRect.Of(toasts).Stretch();
        var alarm = BuildBanner(world, canvas);
        var loading = BuildSpinner(world, canvas);
        var blocker = BuildBlocker(world, canvas, "TransparentView");
        var curtain = BuildCurtain(world, canvas);
        // Without an assistant the overlays are still built, but nothing is given a reference to
        // them here.
        if (ui is not null)
        {
            ui.toastLayer = toasts;
            ui.alarmView = alarm;
            ui.loadingView = loading;
            ui.transparentView = blocker;
            ui.switchView = curtain;
        }
    }

    private static AlarmView BuildBanner(World world, SceneObject canvas)
    {
        var banner = UiKit.Box(world, "AlarmView", canvas, UIAnchor.Center, new Vector2(0, -260), new Vector2(940, 150));
        UiKit.Panel(banner, UiKit.Ink.WithAlpha(0.94f)).RaycastTarget = false;
        var text = UiKit.Label(banner, "Message", "", 46, Color.White);
        text.Wrap = true;
        // Margins of 40 on both sides leave 860 of the banner's 940 units for the wrapped text.
        UIRect.Of(text.SceneObject).Stretch(40, 0, 40, 0);
        var group = banner.AddComponent<CanvasGroup>();
        // Together with the panel's RaycastTarget being off, this lets taps through to whatever is
        // under the banner.
        group.BlocksRaycasts = false;
        var alarm = banner.AddComponent<AlarmView>();
        alarm.txtMessage = text;
        alarm.canvasgroup = group;
        banner.SetActive(false);
        return alarm;
    }

    private static Loading BuildSpinner(World world, SceneObject canvas)
    {
        var spinner = new SceneObject(world, "Loading", canvas);
        UIRect.Of(spinner).Reference = UILayoutReference.Screen;
        UIRect.Of(spinner).Stretch();

        // The spinner blocks the pointer while it turns, like the blocker.
        spinner.AddComponent<UIImage>().Color = new Color(0f, 0f, 0f, 0.25f);
        var card = UiKit.Box(world, "Card", spinner, UIAnchor.Center, Vector2.Zero, new Vector2(220, 220));
        UiKit.Panel(card, UiKit.Paper.WithAlpha(0.95f));
        var loading = spinner.AddComponent<Loading>();
        for (var i = 0; i < SpinnerDots; i++)
        {
            var angle = i * MathF.Tau / SpinnerDots;
            // With y pointing down, dot 0 sits at the top (0, -62), dot 2 at the right (62, 0) and
            // dot 4 at the bottom. Loading lights the dots in list order, so adding them this way
            // makes the light run clockwise.
            var at = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * 62f;
            loading.imgLoadings.Add(UiKit.Icon(world, "Dot" + i, card, BuiltInSprites.SoftCircle, UIAnchor.Center, at, new Vector2(38, 38), UiKit.Leaf));
        }

        // Turned off only once the dots are in the list; ShowLoadingView turns it on again, and
        // Loading then restarts from dot 0.
        spinner.SetActive(false);
        return loading;
    }

    private static SceneObject BuildBlocker(World world, SceneObject canvas, string name)
    {
        var blocker = new SceneObject(world, name, canvas);
        UIRect.Of(blocker).Reference = UILayoutReference.Screen;
        UIRect.Of(blocker).Stretch();
        // A clear image draws nothing but still catches the pointer, as its RaycastTarget is not
        // turned off.
        blocker.AddComponent<UIImage>().Color = Color.Clear;
        blocker.SetActive(false);
        return blocker;
    }

    private static SwitchView BuildCurtain(World world, SceneObject canvas)
    {
        var curtain = new SceneObject(world, "SwitchView", canvas);
        UIRect.Of(curtain).Reference = UILayoutReference.Screen;
        UIRect.Of(curtain).Stretch();
        var view = curtain.AddComponent<SwitchView>();
        view.Layout = UIRect.Of(curtain);
        // The curtain has a blocker of its own, separate from the assistant's transparentView;
        // created first, it lies under both panels.
        view.bg = BuildBlocker(world, curtain, "Blocker");
        view.top = BuildPanel(world, curtain, "Top", UIAnchor.Top);
        view.bottom = BuildPanel(world, curtain, "Bottom", UIAnchor.Bottom);
        return view;
    }

    private static UIRect BuildPanel(World world, SceneObject curtain, string name, UIAnchor anchor)
    {
        // The two panels are 2000 units high together, against the 1920 BoardScreen reckons with
        // for the screen's height.
        var panel = UiKit.Box(world, name, curtain, anchor, Vector2.Zero, new Vector2(1080, 1000));
        panel.AddComponent<UIImage>().Color = UiKit.Leaf;

        // A band of soft dots along the edge where the two panels meet.
        var edge = anchor == UIAnchor.Top ? UIAnchor.Bottom : UIAnchor.Top;
        var band = UiKit.Box(world, "Edge", panel, edge, Vector2.Zero, new Vector2(1080, 80));
        // Anchoring x from 0 to 1 with a width delta of 0 makes the band as wide as its panel,
        // while the y anchors from Box keep it on the chosen edge.
        UIRect.Of(band).AnchorMin = new Vector2(0f, UIRect.Of(band).AnchorMin.Y);
        UIRect.Of(band).AnchorMax = new Vector2(1f, UIRect.Of(band).AnchorMax.Y);
        UIRect.Of(band).SizeDelta = new Vector2(0f, 80f);
        band.AddComponent<UIImage>().Color = Color.FromHex("#4FA77A");
        for (var i = 0; i < 9; i++)
        {
            // Offsets run from 60 to 1020 in steps of 120, spreading nine dots over the 1080
            // units.
            UiKit.Icon(world, "Dot" + i, band, BuiltInSprites.SoftCircle, UIAnchor.Left, new Vector2(60 + (i * 120), 0), new Vector2(44, 44), UiKit.Paper.WithAlpha(0.5f));
        }

        // The top panel alone carries the game's name, raised from its lower edge, where the band
        // lies.
        if (anchor == UIAnchor.Top)
        {
            var title = UiKit.Box(world, "Title", panel, UIAnchor.Bottom, new Vector2(0, -160), new Vector2(900, 180));
            UiKit.Label(title, "Caption", GameInfo.Name, 130, Color.White).OutlineColor = Color.FromHex("#3E8F66");
        }

        panel.SetActive(false);
        return UIRect.Of(panel);
    }
}
