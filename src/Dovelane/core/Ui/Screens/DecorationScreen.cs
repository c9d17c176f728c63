using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The decoration screen in its first form: the game's sky over a garden of hills, the title, and a large
/// play button that takes the player to the main board through the curtain.
/// </summary>
internal static class DecorationScreen
{
    public const string PlayButtonName = "PlayButton";
    public const string PlayKey = "BUTTON_PLAY";
    public const string SubtitleKey = "DECORATION_SUBTITLE";

    public static SceneObject Build(World world, SceneObject parent)
    {
        var screen = new SceneObject(world, UIAssistant.VIEW_CATEGORY_DECORATION, parent);
        UIRect.Of(screen).Stretch();

        // The hills reach past the edges so no corner shows; the mask keeps them off the letterbox.
        screen.AddComponent<UIMask>();
        var view = screen.AddComponent(new View { Category = GameScreens.DecorationView.Category, Name = GameScreens.DecorationView.Name, ShowAnimation = ViewAnimation.None, HideAnimation = ViewAnimation.None });

        AddScenery(world, screen);
        var title = UiKit.Box(world, "Title", screen, UIAnchor.Top, new Vector2(0, 400), new Vector2(960, 200));
        UiKit.Label(title, "Caption", GameInfo.Name, 160, UiKit.Ink).OutlineColor = UiKit.Paper;
        var subtitle = UiKit.Box(world, "Subtitle", screen, UIAnchor.Top, new Vector2(0, 590), new Vector2(900, 80));
        UiKit.Label(subtitle, "Caption", Text(SubtitleKey), 50, UiKit.Ink.WithAlpha(0.8f), UiKit.BodyFont);

        AddPlayButton(world, screen);
        view.Hide(instant: true);
        GlobalMissionButtonLayout.Build(world, screen);
        return screen;
    }

    private static void AddScenery(World world, SceneObject screen)
    {
        UiKit.Fill(world, "Sky", screen, Color.FromHex("#BFE6F0"));
        UiKit.Icon(world, "Sun", screen, BuiltInSprites.SoftCircle, UIAnchor.TopRight, new Vector2(-90, 220), new Vector2(300, 300), UiKit.Sun.WithAlpha(0.9f));
        Cloud(world, screen, new Vector2(170, 270), 1f);
        Cloud(world, screen, new Vector2(760, 170), 0.7f);

        // Hills from the back to the front, wider than the canvas so a wide window shows no edge.
        Hill(world, screen, "HillBack", new Vector2(-260, 1180), new Vector2(1300, 900), Color.FromHex("#9ED3A8"));
        Hill(world, screen, "HillRight", new Vector2(560, 1250), new Vector2(640, 900), Color.FromHex("#86C795"));
        Hill(world, screen, "HillFront", new Vector2(-200, 1480), new Vector2(1700, 1000), UiKit.Leaf);

        // A few finished things of the garden, to say what the board is for.
        string[] things = ["Tools_05", "Fish_06", "Bedding_04", "Jewelry_05"];
        Vector2[] places = [new(190, 1150), new(880, 1200), new(330, 1380), new(760, 1420)];
        for (var i = 0; i < things.Length; i++)
        {
            UiKit.Icon(world, things[i], screen, things[i], UIAnchor.TopLeft, places[i] - new Vector2(80, 80), new Vector2(160, 160));
        }
    }

    private static void Cloud(World world, SceneObject screen, Vector2 at, float scale)
    {
        var cloud = UiKit.Box(world, "Cloud", screen, UIAnchor.TopLeft, at, new Vector2(300, 120) * scale);
        var white = Color.White.WithAlpha(0.85f);
        UiKit.Icon(world, "A", cloud, BuiltInSprites.SoftCircle, UIAnchor.Left, Vector2.Zero, new Vector2(170, 110) * scale, white);
        UiKit.Icon(world, "B", cloud, BuiltInSprites.SoftCircle, UIAnchor.Center, new Vector2(0, -25 * scale), new Vector2(190, 150) * scale, white);
        UiKit.Icon(world, "C", cloud, BuiltInSprites.SoftCircle, UIAnchor.Right, Vector2.Zero, new Vector2(170, 110) * scale, white);
    }

    private static void Hill(World world, SceneObject screen, string name, Vector2 at, Vector2 size, Color color)
    {
        var hill = UiKit.Box(world, name, screen, UIAnchor.TopLeft, at, size);
        var image = hill.AddComponent<UIImage>();
        image.Sprite = world.Assets.GetSprite(BuiltInSprites.RoundedPanel);
        image.BorderScale = 6f;
        image.Color = color;
        image.RaycastTarget = false;
    }

    private static void AddPlayButton(World world, SceneObject screen)
    {
        var shadow = UiKit.Box(world, "PlayShadow", screen, UIAnchor.Bottom, new Vector2(0, -212), new Vector2(560, 190));
        UiKit.Panel(shadow, Color.FromHex("#2F7A55").WithAlpha(0.55f)).RaycastTarget = false;
        var button = UiKit.Button(world, PlayButtonName, screen, UIAnchor.Bottom, new Vector2(0, -226), new Vector2(560, 190), Text(PlayKey), UiKit.Sun);
        var caption = button.SceneObject.Find("Caption")!.GetComponent<UILabel>()!;
        caption.FontSize = 96;
        caption.OutlineColor = Color.FromHex("#D98A2B");
        UIRect.Of(caption.SceneObject).Stretch(90, 0, 0, 0);
        UiKit.Icon(world, "Icon", button.SceneObject, "Energy_05", UIAnchor.Left, new Vector2(30, 0), new Vector2(130, 130));
        button.SceneObject.AddComponent<PlayButton>();
    }

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
