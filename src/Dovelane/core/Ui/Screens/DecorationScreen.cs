using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The decoration screen: a see-through overlay of the decoration world with the large play button that takes
/// the player to the main board through the curtain.
/// </summary>
internal static class DecorationScreen
{
    public const string PlayButtonName = "PlayButton";
    public const string PlayKey = "BUTTON_PLAY";

    public static SceneObject Build(World world, SceneObject parent)
    {
        var screen = new SceneObject(world, UIAssistant.VIEW_CATEGORY_DECORATION, parent);
        UIRect.Of(screen).Stretch();

        // NOTE: nothing of the overlay but its buttons catches the pointer, so drags and taps reach the world.
        var view = screen.AddComponent(new View { Category = GameScreens.DecorationView.Category, Name = GameScreens.DecorationView.Name, ShowAnimation = ViewAnimation.None, HideAnimation = ViewAnimation.None });

        AddPlayButton(world, screen);
        view.Hide(instant: true);
        GlobalMissionButtonLayout.Build(world, screen);
        return screen;
    }

    private static void AddPlayButton(World world, SceneObject screen)
    {
        var shadow = UiKit.Box(world, "PlayShadow", screen, UIAnchor.Bottom, new Vector2(0, -142), new Vector2(440, 150));
        UiKit.Panel(shadow, Color.FromHex("#2F7A55").WithAlpha(0.55f)).RaycastTarget = false;
        var button = UiKit.Button(world, PlayButtonName, screen, UIAnchor.Bottom, new Vector2(0, -154), new Vector2(440, 150), Text(PlayKey), UiKit.Sun);
        var caption = button.SceneObject.Find("Caption")!.GetComponent<UILabel>()!;
        caption.FontSize = 80;
        caption.OutlineColor = Color.FromHex("#D98A2B");
        UIRect.Of(caption.SceneObject).Stretch(80, 0, 0, 0);
        UiKit.Icon(world, "Icon", button.SceneObject, "Energy_05", UIAnchor.Left, new Vector2(24, 0), new Vector2(108, 108));
        button.SceneObject.AddComponent<PlayButton>();
        button.SceneObject.AddComponent<ShinyEffect>();
    }

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
