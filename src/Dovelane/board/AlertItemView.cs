using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The confirmation pop-up "AlertItem" shown before selling a chip whose record asks for it.</summary>
public sealed class AlertItemView : Component
{
    public const string POPUP_SELL_DESC = "POPUP_SELL_DESC";

    public static AlertItemView? main => World.Current?.Services.Get<AlertItemView>();

    public UIImage? chipImage;
    public UILabel? descriptionText;
    public UILabel? priceText;

    /// <summary>Shows what is about to be sold and for how much.</summary>
    public void SetChip(Chip chip, int price)
    {
        if (chipImage is not null)
        {
            chipImage.Sprite = FieldAssistant.main?.GetChipImage(chip.chipType, chip.level);
        }

        var name = LocalizationAssistant.main?[DiscoverItemView.CHIPNAME_PREFIX + chip.Key] ?? chip.Key;
        var format = LocalizationAssistant.main?[POPUP_SELL_DESC] ?? POPUP_SELL_DESC;
        if (descriptionText is not null)
        {
            descriptionText.Text = string.Format(CultureInfo.InvariantCulture, format, name);
        }

        if (priceText is not null)
        {
            priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The pop-up's sell button: closes it and has the card sell.</summary>
    public void OnClickSell()
    {
        UIAssistant.main?.GoBack();
        UIAssistant.RaiseDescriptionSellConfirm();
    }

    protected override void Awake() => World.Services.Register(this);

    protected override void OnDestroy() => World.Services.Unregister(this);
}
