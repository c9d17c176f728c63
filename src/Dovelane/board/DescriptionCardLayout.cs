/*
 * Creates the description card's objects in code and gives the card the references and click
 * handlers it works with. Build adds the card component first, then fills its fields while making
 * the title, time row, description and action buttons. Each button starts hidden; the card later
 * switches buttons on or off and calls arrangeButtons, which runs Arrange over the order captured
 * here. Placement therefore follows visibility: a button shown without that call keeps its old
 * position.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the description card in the board screen's bottom band, between the bag and the bonus button.</summary>
public static class DescriptionCardLayout
{
    public const string ObjectName = "DescriptionCard";
    /// <summary>
    /// Shared by three places: the buttons' own size, the step between them in Arrange, and the
    /// strip kept free under the description.
    /// </summary>
    public static readonly Vector2 ButtonSize = new(168f, 66f);
    private const float ButtonGap = 8f;
    private const float Margin = 12f;

    public static DescriptionCard Build(World world, SceneObject area)
    {
        var root = new SceneObject(world, ObjectName, area);
        UIRect.Of(root).Stretch();
        UiKit.Panel(root, UiKit.Paper);
        var card = root.AddComponent<DescriptionCard>();

        var title = new SceneObject(world, "Title", root);
        // The right inset of 210 keeps a long title clear of the time box, which starts 80 from
        // the edge and is 128 wide, so it reaches 208.
        UIRect.Of(title).Stretch(18f, 8f, 210f, 136f);
        card.titleArea = title;
        card.titleText = UiKit.Label(title, "Text", "", 34f, UiKit.Ink);
        card.titleText.Align = TextAlign.Left;

        var info = UiKit.Button(world, "Info", root, UIAnchor.TopRight, new Vector2(-Margin, 8f), new Vector2(56f, 56f), "i", UiKit.Leaf);
        info.OnClick += card.OnInfoClick;
        card.infoIcon = info.SceneObject;

        var time = UiKit.Box(world, "Time", root, UIAnchor.TopRight, new Vector2(-80f, 10f), new Vector2(128f, 52f));
        UiKit.Panel(time, UiKit.Ink.WithAlpha(0.08f));
        UiKit.Icon(world, "Icon", time, "icon_timer", UIAnchor.Left, new Vector2(4f, 0f), new Vector2(36f, 36f));
        // The card toggles the whole box, so the icon and background disappear together with the
        // text when no time is shown.
        card.subDescription = time;
        card.subDescriptionText = UiKit.Label(time, "Text", "", 24f, UiKit.Ink);
        UIRect.Of(card.subDescriptionText.SceneObject).Stretch(40f, 0f, 4f, 0f);

        var description = new SceneObject(world, "Description", root);
        // The bottom inset is 66 + 16 = 82; the buttons stand 10 above the edge and reach 76,
        // which leaves 6 between them and the text.
        UIRect.Of(description).Stretch(18f, 66f, 18f, ButtonSize.Y + 16f);
        card.descriptionText = UiKit.Label(description, "Text", "", 27f, UiKit.Ink.WithAlpha(0.85f), UiKit.BodyFont);
        card.descriptionText.Align = TextAlign.TopLeft;
        card.descriptionText.Wrap = true;

        (card.sellBtn, card.sellBtnText) = ActionButton(world, root, "Sell", "BUTTON_SELL", "icon_coin", UiKit.Sun, card.OnSellClick);
        (card.undoBtn, card.undoBtnText) = ActionButton(world, root, "Undo", "BUTTON_UNDO", "icon_coin", UiKit.Ink, card.OnUndoClick);
        (card.skipBtn, card.skipBtnText) = ActionButton(world, root, "Skip", "BUTTON_SKIP", "icon_jewel", UiKit.Leaf, card.OnSkipClick);
        (card.skipBtnAD, _) = ActionButton(world, root, "SkipAD", "BUTTON_WATCH", "icon_timer", UiKit.Ink, card.OnSkipADClick);
        (card.unlockBtn, card.unlockBtnText) = ActionButton(world, root, "Unlock", "BUTTON_UNLOCK", "icon_jewel", UiKit.Leaf, card.OnUnlockClick);
        (card.bubbleBtn, card.bubbleBtnText) = ActionButton(world, root, "Bubble", "BUTTON_POP", "icon_jewel", UiKit.Leaf, card.OnBubbleClick);
        (card.bubbleRemoveBtn, _) = ActionButton(world, root, "BubbleRemove", "BUTTON_TO_COIN", "icon_coin", UiKit.Sun, card.OnBubbleRemoveClick);
        (card.openBtn, card.openBtnText) = ActionButton(world, root, "Open", "BUTTON_OPEN", "icon_timer", UiKit.Leaf, card.OnOpenClick);
        // These two buttons show a fixed word where the others show an amount, so their value
        // labels are not handed to the card and are filled once here.
        SetFixedValue(card.skipBtnAD, "BUTTON_VIDEO");
        SetFixedValue(card.bubbleRemoveBtn, "BUTTON_FREE");

        // NOTE: right to left in this order, so the advert button sits beside the paid one it replaces.
        UIButton?[] order = [card.bubbleRemoveBtn, card.sellBtn, card.undoBtn, card.skipBtnAD, card.skipBtn, card.unlockBtn, card.bubbleBtn, card.openBtn];
        card.arrangeButtons = () => Arrange(order);
        if (UIAssistant.main is { } ui)
        {
            ui.descriptionOpenButton = card.openBtn?.SceneObject;
        }

        return card;
    }

    /// <summary>Lines the shown buttons up from the card's right edge.</summary>
    private static void Arrange(UIButton?[] order)
    {
        // With three buttons shown, x runs -12, -188, -364: each step is 168 + 8. A hidden button
        // takes no step, so the row has no holes.
        var x = -Margin;
        foreach (var button in order)
        {
            if (button is { SceneObject.ActiveSelf: true })
            {
                UIRect.Of(button.SceneObject).AnchoredPosition = new Vector2(x, -10f);
                x -= ButtonSize.X + ButtonGap;
            }
        }
    }

    private static (UIButton Button, UILabel Value) ActionButton(World world, SceneObject root, string name, string captionKey, string icon, Color color, Action onClick)
    {
        var obj = UiKit.Box(world, name, root, UIAnchor.BottomRight, new Vector2(-Margin, -10f), ButtonSize);
        UiKit.Panel(obj, color);
        var caption = UiKit.Label(obj, "Caption", Text(captionKey), 20f, Color.White);
        // Caption and value split the height of 66: the caption gets 24 at the top, the value 40
        // below it, starting at 46 where the icon (12 + 34) ends.
        UIRect.Of(caption.SceneObject).Stretch(8f, 2f, 8f, 40f);
        UiKit.Icon(world, "Icon", obj, icon, UIAnchor.BottomLeft, new Vector2(12f, -6f), new Vector2(34f, 34f));
        // SetFixedValue finds this label by the name "Value", so both must change together.
        var value = UiKit.Label(obj, "Value", "", 28f, Color.White);
        value.OutlineColor = color;
        UIRect.Of(value.SceneObject).Stretch(46f, 24f, 8f, 2f);
        var button = obj.AddComponent<UIButton>();
        button.OnClick += onClick;
        obj.SetActive(false);
        return (button, value);
    }

    private static void SetFixedValue(UIButton? button, string key)
    {
        // A null button or a missing label is passed over without an error.
        if (button?.SceneObject.Find("Value")?.GetComponent<UILabel>() is { } label)
        {
            label.Text = Text(key);
        }
    }

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
