/*
 * Builds the advert card as two nested objects under the canvas. The root carries the AdvertCard
 * component, and its child container holds all the visible parts. The card toggles just the
 * container, and IsShowing reads that container's active state. Build fills the card's container
 * and label fields, which Show and the countdown later use, and returns the card with its
 * container hidden.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the full-screen card that stands for a rewarded advert.</summary>
public static class AdvertCardLayout
{
    public const string ObjectName = "AdvertCard";

    public static AdvertCard Build(World world, SceneObject canvas)
    {
        var root = new SceneObject(world, ObjectName, canvas);
        UIRect.Of(root).Stretch();
        var card = root.AddComponent<AdvertCard>();

        var container = new SceneObject(world, "Container", root);
        UIRect.Of(container).Reference = UILayoutReference.Screen;
        UIRect.Of(container).Stretch();
        var backdrop = container.AddComponent<UIImage>();
        backdrop.Sprite = world.Assets.GetSprite(BuiltInSprites.White);
        backdrop.Color = Color.FromHex("#22303F");
        card.container = container;

        var content = new SceneObject(world, "Content", container);
        UIRect.Of(content).Stretch();
        var title = UiKit.Box(world, "Title", content, UIAnchor.Center, new Vector2(0, -260), new Vector2(900, 140));
        UiKit.Label(title, "Text", Text(AdvertCard.ADVERT_TITLE), 84, Color.White);
        UiKit.Icon(world, "Icon", content, "Jewel_04", UIAnchor.Center, new Vector2(0, 0), new Vector2(260, 260));
        var countdown = UiKit.Box(world, "Countdown", content, UIAnchor.Center, new Vector2(0, 240), new Vector2(900, 100));
        // Starts empty because Show writes it: with 5 seconds remaining, the first text is
        // formatted with 5.
        card.countdownText = UiKit.Label(countdown, "Text", "", 56, Color.White, UiKit.BodyFont);

        var close = UiKit.Button(world, AdvertCard.CloseButtonName, content, UIAnchor.TopRight, new Vector2(-40, 60), new Vector2(260, 110), Text(AdvertCard.ADVERT_CLOSE), UiKit.Sun);
        // If no caption is found the field stays null, and the card skips the switch to the
        // collect text.
        card.closeCaption = close.SceneObject.Find("Caption")?.GetComponent<UILabel>();
        close.OnClick += card.OnClose;
        // Hidden last, so the card waits for Show.
        container.SetActive(false);
        return card;
    }

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
