/*
 * Assembles the loading screen in code and hands its caption and pop-up to SplashScreenAssistant,
 * which drives them from then on. Build adds the camera and canvas, then the backdrop and caption
 * card, then the version check and the assistant. The pop-up comes last because its button calls
 * the assistant.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the start-up scene: the loading caption, the update pop-up, the version check and the assistant that runs the start.</summary>
public static class StartupScene
{
    /// <summary>
    /// Must not be empty: the caption routine waits for a text, then wraps it in full stops, first
    /// as ". Loading .".
    /// </summary>
    public const string LoadingText = "Loading";
    public const string UpdateLaterButton = "UpdateLater";

    public static void Build(World world)
    {
        new SceneObject(world, "Main Camera").AddComponent<Camera2D>();
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();

        // The game's sky and title, so the few frames of loading already look like the game.
        var sky = new SceneObject(world, "Sky", canvas);
        UIRect.Of(sky).Reference = UILayoutReference.Screen;
        UIRect.Of(sky).Stretch();
        sky.AddComponent(new UIImage { Color = Color.FromHex("#CDEBE4") });
        var title = UiKit.Box(world, "Title", canvas, UIAnchor.Center, new Vector2(0, -200), new Vector2(900, 200));
        UiKit.Label(title, "Caption", GameInfo.Name, 150, UiKit.Ink);

        var card = UiKit.Box(world, "LoadingCard", canvas, UIAnchor.Center, new Vector2(0, 60), new Vector2(700, 140));
        UiKit.Panel(card, UiKit.Paper);
        var caption = UiKit.Label(card, "LoadingCaption", LoadingText, 56, UiKit.Ink);

        // The loading routine asks this component whether the check is done; without it that wait
        // would run to its time limit.
        new SceneObject(world, "VersionAssistant").AddComponent<VersionAssistant>();
        var splash = new SceneObject(world, "SplashScreenAssistant").AddComponent<SplashScreenAssistant>();
        splash.txtLoading = caption;
        splash.uiViewDownload = AddUpdatePopup(world, canvas, splash);
    }

    private static SceneObject AddUpdatePopup(World world, SceneObject canvas, SplashScreenAssistant splash)
    {
        var popup = UiKit.Box(world, "UpdatePopup", canvas, UIAnchor.Center, Vector2.Zero, new Vector2(800, 500));
        UiKit.Panel(popup, UiKit.Paper);
        var message = UiKit.Label(popup, "Message", "A new version is out.", 48, UiKit.Ink);
        UIRect.Of(message.SceneObject).AnchoredPosition = new Vector2(0, 100);
        var later = UiKit.Button(world, UpdateLaterButton, popup, UIAnchor.Bottom, new Vector2(0, -60), new Vector2(400, 120), "Later", UiKit.Leaf);
        // Clears showViewDownload besides hiding the box; the loading routine waits on that flag
        // without a limit, so this click lets the start go on.
        later.OnClick += splash.HideUpdatePopup;
        popup.SetActive(false);
        return popup;
    }
}
