/*
 * Makes the two buttons and hands their parts to the classes that run them. The bag button's
 * object and sprites go to ControlAssistant, if there is one; the bonus button gets a
 * BonusButtonView, which takes its icon, badge, count and tutorial hand and answers its clicks.
 * Missing atlas sprites are replaced by tinted panels, so the buttons can still be seen.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the board screen's own controls below the board: the bag button on the left, the bonus button on the right.</summary>
public static class BoardControls
{
    public const string BonusButtonName = "BonusButton";
    public const string BagClosedSprite = "ui_button_blue";
    public const string BagOpenSprite = "ui_button_green";
    public const string BonusSprite = "ui_button_orange";
    public const string BagIcon = "icon_bag";
    public const string BadgeSprite = "ui_badge";

    public static readonly Vector2 ButtonSize = new(190f, 176f);
    /// <summary>
    /// Measured from the bottom left corner. The bonus button negates X, so the two stand 48 in
    /// from opposite sides at the same height.
    /// </summary>
    public static readonly Vector2 Margin = new(48f, -64f);

    /// <summary>The berry line: the outline of numbers on a badge.</summary>
    private static readonly Color BerryLine = Color.FromHex("#8E2220");

    public static void Build(World world, SceneObject boardScreen)
    {
        // Only the event screen's node name selects the event mode; a screen of another name
        // counts as the main board.
        var mode = boardScreen.Name == UIAssistant.NODE_NAME_EVENT_APPLE ? GameModeKey.EVENT_APPLE : GameModeKey.MAIN;
        BuildBagButton(world, boardScreen);
        BuildBonusButton(world, boardScreen, mode);
    }

    private static void BuildBagButton(World world, SceneObject screen)
    {
        var button = UiKit.Box(world, ControlAssistant.InventoryButtonName, screen, UIAnchor.BottomLeft, Margin, ButtonSize);
        var closed = world.Assets.GetSprite(BagClosedSprite);
        var face = Face(button, closed, UiKit.Ink);
        Icon(world, button, world.Assets.GetSprite(BagIcon), new Vector2(104f, 104f));
        button.AddComponent<UIButton>();
        if (ControlAssistant.main is { } control)
        {
            control.inventoryButton = button;
            // Index 0 is the closed face and index 1 the open one. The face's own sprite is used
            // because it already includes the fallback; without the open sprite both entries are
            // the same and the look does not change.
            control.inventoryImages = [face.Sprite, world.Assets.GetSprite(BagOpenSprite) ?? face.Sprite];
            control.inventoryOpen = false;
        }
    }

    private static void BuildBonusButton(World world, SceneObject screen, GameModeKey mode)
    {
        var position = new Vector2(-Margin.X, Margin.Y);
        var button = UiKit.Box(world, BonusButtonName, screen, UIAnchor.BottomRight, position, ButtonSize);
        Face(button, world.Assets.GetSprite(BonusSprite), UiKit.Sun);
        // Starts without a sprite and therefore fully transparent. Whatever sets the sprite later
        // must set the colour too, or nothing shows.
        var icon = Icon(world, button, null, new Vector2(144f, 144f));
        var badge = UiKit.Box(world, "Count", button, UIAnchor.TopRight, new Vector2(14f, -14f), new Vector2(72f, 72f));
        var badgeImage = UiKit.Panel(badge, Color.White);
        badgeImage.Sprite = world.Assets.GetSprite(BadgeSprite) ?? badgeImage.Sprite;
        // Compares the name because the sprite may be the panel's own by now. White leaves the
        // atlas badge in its own colours, while the plain panel is tinted red.
        badgeImage.Color = badgeImage.Sprite?.Name == BadgeSprite ? Color.White : Color.FromHex("#F0524F");
        // Lets a tap on the badge reach the button beneath it.
        badgeImage.RaycastTarget = false;
        var count = UiKit.Label(badge, "Text", "0", 34f, Color.White);
        count.OutlineColor = BerryLine;
        count.OutlineWidth = 3f;

        var view = button.AddComponent<BonusButtonView>();
        view.gameModeThisView = mode;
        view.icon = icon;
        view.itemCount = badge;
        view.itemCountText = count;
        view.tutorialHand = TutorialHandUI.Build(world, button, TutorialHandUI.From.Above);
        button.AddComponent<UIButton>().OnClick += view.OnClickBonusItem;
    }

    /// <summary>The button's face: the atlas button sprite, or a rounded panel of the fallback colour.</summary>
    private static UIImage Face(SceneObject button, Sprite? sprite, Color fallback)
    {
        // White leaves an atlas sprite untinted; the fallback colour is only for the plain panel,
        // whose sprite is then kept.
        var image = UiKit.Panel(button, sprite is null ? fallback : Color.White);
        image.Sprite = sprite ?? image.Sprite;
        return image;
    }

    private static UIImage Icon(World world, SceneObject button, Sprite? sprite, Vector2 size)
    {
        var obj = UiKit.Box(world, "Icon", button, UIAnchor.Center, new Vector2(0f, -6f), size);
        var image = obj.AddComponent<UIImage>();
        image.Sprite = sprite;
        image.Color = sprite is null ? Color.Clear : Color.White;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
