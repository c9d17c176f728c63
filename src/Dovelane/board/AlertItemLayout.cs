/*
 * Puts together the pop-up's picture, description and sell button, and hands the parts that change
 * to an AlertItemView, whose SetChip fills them in for each sale. The pop-up is hidden once built,
 * then given a flow node and a show signal under the same name.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the sale confirmation pop-up and its flow node.</summary>
public static class AlertItemLayout
{
    public const string SellButtonName = "SellConfirm";
    public const string POPUP_SELL_TITLE = "POPUP_SELL_TITLE";
    public const string BUTTON_SELL = "BUTTON_SELL";
    public static readonly ViewKey Key = new("Popup", UIAssistant.SIGNAL_NAME_ALERTITEM);

    public static void Build(World world, SceneObject canvas)
    {
        var popup = PopupFrame.Build(world, canvas, Key, new Vector2(860, 820), Text(POPUP_SELL_TITLE));
        var view = popup.AddComponent<AlertItemView>();
        view.chipImage = UiKit.Icon(world, "Icon", popup, BuiltInSprites.White, UIAnchor.Top, new Vector2(0, 120), new Vector2(240, 240));
        var description = UiKit.Box(world, "Description", popup, UIAnchor.Top, new Vector2(0, 380), new Vector2(740, 160));
        view.descriptionText = UiKit.Label(description, "Text", "", 48, UiKit.Ink, UiKit.BodyFont);
        view.descriptionText.Wrap = true;

        var sell = UiKit.Button(world, SellButtonName, popup, UIAnchor.Bottom, new Vector2(0, -60), new Vector2(380, 130), Text(BUTTON_SELL), UiKit.Sun);
        UiKit.Icon(world, "Coin", sell.SceneObject, "icon_coin", UIAnchor.Left, new Vector2(24, 0), new Vector2(70, 70));
        // The button's own caption doubles as the price label: it starts with the sell text, which
        // SetChip replaces with the price. The left margin of 100 clears the coin, 70 wide from
        // 24.
        var caption = sell.SceneObject.Find("Caption")!;
        UIRect.Of(caption).Stretch(100, 0, 20, 0);
        view.priceText = caption.GetComponent<UILabel>();
        sell.OnClick += view.OnClickSell;
        PopupFrame.HideAtOnce(popup);

        world.Flow.AddNode(new FlowNode(UIAssistant.SIGNAL_NAME_ALERTITEM, Key) { IsPopup = true, ShowsBackdrop = true });
        world.Flow.MapSignal(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_ALERTITEM, UIAssistant.SIGNAL_NAME_ALERTITEM);
    }

    /// <summary>
    /// Falls back to the key itself when there is no localization manager or it returns null, so
    /// the pop-up can still be built.
    /// </summary>
    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
