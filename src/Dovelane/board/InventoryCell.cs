using System.Globalization;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// One cell of the bag's list: a stored chip (tap to take it out, the info button opens its chain), an empty
/// cell, the next cell to buy with its price, or a locked cell beyond it.
/// </summary>
public sealed class InventoryCell : Component
{
    public const string TEXT_NOTI_NEEDTOCOINS = "TEXT_NOTI_NEEDTOCOINS";
    public const string StoreCoinPosition = "Coin";
    public const string InfoButtonName = "Info";
    public const string PurchaseButtonName = "Purchase";

    public UIImage? iconImg;
    public SceneObject? infoBtn;
    public SceneObject? itemParent;
    public SceneObject? buttonPurchase;
    public SceneObject? lockIcon;
    public UILabel? priceText;
    public InventorySlotSettings? slotSettings;
    public bool itemClicked;
    public Vector3 iconOriginScale = Vector3.One;
    public int price;
    public int index;

    /// <summary>The object the icon of a chip taken out flies over.</summary>
    public SceneObject? flightLayer;

    /// <summary>The bag size this cell buys when it is the purchase cell; 0 otherwise.</summary>
    public int purchaseSize;

    /// <summary>Draws the cell for the stored chip at <paramref name="cellIndex"/> (null for none).</summary>
    public void UpdateBag(InventorySlotSettings? slot, int cellIndex, InventoryProfile bag)
    {
        slotSettings = slot;
        index = cellIndex;
        var hasChip = slot is not null;
        var open = cellIndex < bag.maxSize;
        var nextPrice = bag.NextPrice;
        var buys = cellIndex == bag.maxSize && nextPrice is not null;
        itemParent?.SetActive(open);
        infoBtn?.SetActive(open && hasChip);
        buttonPurchase?.SetActive(buys);
        lockIcon?.SetActive(!open && !buys);
        purchaseSize = buys ? bag.maxSize + 1 : 0;
        price = buys ? nextPrice!.Value : 0;
        if (priceText is not null)
        {
            priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        }

        itemClicked = false;
        if (iconImg is not null)
        {
            iconImg.SceneObject.LocalScale = iconOriginScale;
            iconImg.SceneObject.SetActive(open && hasChip);
            iconImg.Sprite = hasChip ? FieldAssistant.main?.GetChipImage(slot!.chip, slot.chip_level) : null;
        }
    }

    /// <summary>Takes the stored chip back onto the board; a full board keeps it in the bag.</summary>
    public void OnItemClick()
    {
        if (slotSettings is null || itemClicked || SessionAssistant.main is not { } session)
        {
            return;
        }

        // NOTE: the picture and its place are taken first: taking the chip out redraws this cell at once.
        var sprite = iconImg?.Sprite;
        var from = iconImg is null ? Vector2.Zero : UIRect.Of(iconImg.SceneObject).CanvasCenter;
        var size = iconImg is null ? Vector2.Zero : UIRect.Of(iconImg.SceneObject).Rect.Size;
        if (session.TakeOutOfInventory(index) is null)
        {
            return;
        }

        itemClicked = true;
        if (flightLayer is not null && ControlAssistant.main?.inventoryButton is { } bagButton)
        {
            InventoryImg.Launch(sprite, from, size, flightLayer, UIRect.Of(bagButton).CanvasCenter);
        }
    }

    /// <summary>Opens the chain of the stored chip.</summary>
    public void OnInfoClick()
    {
        if (slotSettings is not { } stored)
        {
            return;
        }

        UIAssistant.RaiseUpdateTechTree(stored.chip, stored.chip_level);
        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TECHTREEVIEW);
    }

    /// <summary>Buys this cell; each drawing of the cell takes one click.</summary>
    public void OnClickPurchase()
    {
        if (itemClicked || purchaseSize == 0 || InventoryProfile.main is not { } bag || ProfileAssistant.main is not { } profile)
        {
            return;
        }

        itemClicked = true;
        switch (bag.Grow(purchaseSize, profile))
        {
            case InventoryProfile.PurchaseResult.Bought:
                AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
                break;
            case InventoryProfile.PurchaseResult.NotEnoughGold:
                UIAssistant.main?.ShowAlarmView(LocalizationAssistant.main?[TEXT_NOTI_NEEDTOCOINS] ?? TEXT_NOTI_NEEDTOCOINS);
                Log.Info("InventoryCell :: GOTO_STORE_INVENTORY :: not enough coins");
                UIAssistant.RaiseUpdateStorePosition(StoreCoinPosition);
                World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_STORE);
                break;
        }
    }
}
