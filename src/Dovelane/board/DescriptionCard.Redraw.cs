/*
 * Draws the card from the state of the selected chip. UpdateDescription takes the first case that
 * fits: undo after a sale, no usable chip, web, bubble, then the row RowOf picks by type.
 * UpdateButtonType may replace that row with None, and it swaps the visible buttons only when the
 * row really changes, which also frees itemClicked for a new press. UpdateTitle and ShowPrices
 * remember what they last wrote and skip unchanged text, so repeated redraws stay cheap. Set price
 * before calling UpdateButtonType, as a negative price removes the Sell row.
 */
using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Drawing the card for the selected chip: its title, its action row and its prices.</summary>
public sealed partial class DescriptionCard
{
    public const string DESCRIPTIONCARD_UNDO = "DESCRIPTIONCARD_UNDO";
    public const string DESCRIPTIONCARD_WEB = "DESCRIPTIONCARD_WEB";
    public const string DESCRIPTIONCARD_BUBBLE = "DESCRIPTIONCARD_BUBBLE";
    public const string TEXT_LEVEL = "TEXT_LEVEL";
    public const string TEXT_MAXLEVEL = "TEXT_MAXLEVEL";
    public const string TEXT_LOCKED = "TEXT_LOCKED";
    public const int UnlockFromStep = (int)TutorialTask.TUTORIALTYPE.INGAME_2;
    public const int SellFromStep = (int)TutorialTask.TUTORIALTYPE.BONUS_1;

    /// <summary>How long new buttons ignore taps: the second tap of a double click meant the old ones.</summary>
    public const double ButtonSettleSeconds = 0.35;

    /// <summary>
    /// Starts at negative infinity, so taps are accepted until the first row change. After a change
    /// at 10.00 s, a tap at 10.20 s is ignored and one at 10.40 s is accepted.
    /// </summary>
    private double _buttonsChangedAt = double.NegativeInfinity;

    /// <summary>The buttons changed a moment ago; a tap now was aimed at the ones before.</summary>
    private bool ButtonsSettling => World.Time.UnscaledTime - _buttonsChangedAt < ButtonSettleSeconds;

    private Chip? _shownTitleChip;
    private bool _shownTitleWeb;
    /// <summary>
    /// No price has this start value, so the first ShowPrices call writes the labels.
    /// </summary>
    private int _shownPrice = int.MinValue;
    private int _shownJewel = int.MinValue;

    /// <summary>Redraws the card for <see cref="selectedChip"/>; while a timer or bubble is shown it redraws itself every 0.2 s.</summary>
    public void UpdateDescription()
    {
        _redrawIn = -1f;

        // NOTE: after a sale the described chip is gone; the card keeps its title and offers the undo.
        if (isShowing && isUndo && selectedChipInfo is not null)
        {
            UpdateButtonType(ButtonType.Undo);
            ShowDescription(DESCRIPTIONCARD_UNDO);
            // price still holds the amount of the sale, which is what OnUndoClick charges.
            ShowPrices();
            arrangeButtons?.Invoke();
            return;
        }

        if (!isShowing || selectedChip is not { IsDestroyed: false, destroying: false } chip)
        {
            ShowEmpty();
            return;
        }

        UpdateTitle(chip);

        var info = chip.GetChipInfo();
        if (chip.web)
        {
            UpdateButtonType(ButtonType.Unlock);
            ShowDescription(DESCRIPTIONCARD_WEB);
            jewel = info?.UnlockJewel ?? 0;
        }
        else if (chip.bubble)
        {
            jewel = info?.BubbleUnlockJewel ?? 0;
            UpdateBubble(chip);
        }
        else
        {
            // A chip without a record gets -1, which means not for sale; UpdateButtonType on the
            // next line relies on this value being set already.
            price = info?.SaleGold ?? -1;
            UpdateButtonType(RowOf(chip));
            UpdateChipLocalization(chip);
            UpdateSkipType(chip);
            if (buttonType == ButtonType.Open)
            {
                SetButtonOpen(chip);
            }
        }

        ShowPrices();
        // Runs even when the row is unchanged, because UpdateBubble switches its buttons after
        // UpdateButtonType has arranged them.
        arrangeButtons?.Invoke();
    }

    /// <summary>Shows the buttons of an action row; a row the tutorial does not allow yet becomes <see cref="ButtonType.None"/>.</summary>
    public void UpdateButtonType(ButtonType type)
    {
        var step = TutorialAssistant.CurrentStep;
        if ((type == ButtonType.Unlock && step < UnlockFromStep) || (type == ButtonType.Sell && step < SellFromStep))
        {
            type = ButtonType.None;
        }

        // A chip that cannot be sold offers no sale.
        if (type == ButtonType.Sell && price < 0)
        {
            type = ButtonType.None;
        }

        // A timed redraw usually lands here with the same row. Returning keeps itemClicked and the
        // settling time as they are, so a running action is not freed and taps are not blocked
        // again every 0.2 s.
        if (type == buttonType)
        {
            return;
        }

        buttonType = type;
        // A new row accepts a new press: SellConfirm sets itemClicked, and its switch from Sell to
        // Undo clears it here.
        itemClicked = false;
        _buttonsChangedAt = World.Time.UnscaledTime;
        HideAllButtons();
        switch (type)
        {
            case ButtonType.Undo:
                Show(undoBtn);
                break;
            case ButtonType.Unlock:
                Show(unlockBtn);
                break;
            case ButtonType.Bubble:
                Show(bubbleBtn);
                Show(bubbleRemoveBtn);
                break;
            case ButtonType.Sell:
                Show(sellBtn);
                break;
            // Both rows turn on the skip button alone at this point. ButtonType.None has no case,
            // so it leaves the buttons hidden.
            case ButtonType.Skip or ButtonType.Sell_Skip:
                Show(skipBtn);
                break;
            case ButtonType.Open:
                Show(openBtn);
                break;
        }

        arrangeButtons?.Invoke();
    }

    /// <summary>The row for a chip that is neither webbed nor bubbled, by its type.</summary>
    private ButtonType RowOf(Chip chip)
    {
        switch (chip.dataType)
        {
            case Chip.Type.Chest:
                if (chip.GetLogic() is ChestChip chest && chest.IsOpening())
                {
                    return ButtonType.Skip;
                }

                // A closed chest can be opened only while no chest is opening; with no session the
                // lookup gives null and Open is still offered.
                return !chip.IsOpened() && SessionAssistant.main?.GetNowOpeningChest() is null ? ButtonType.Open : ButtonType.None;
            case Chip.Type.ItemTap:
            case Chip.Type.HiddenBox:
                return ButtonType.None;
            case Chip.Type.DisposableProduct:
                return chip.chipType == DisposableChip.Bank ? ButtonType.None : ButtonType.Sell;
            case Chip.Type.ReachingProduct or Chip.Type.ReachingAndSelfProduct:
                // A count of 3 or an unloaded -1 gives Sell, while 0 gives Sell_Skip. A
                // ReachingAndSelfProduct chip is judged by GetGenCount() alone.
                return ChargeRow(chip.GetGenCount());
            case Chip.Type.SelfReachingProduct:
                return ChargeRow(chip.GetSelfCount());
            default:
                return ButtonType.Sell;
        }
    }

    // −1 is a producer not yet loaded: it is full.
    private static ButtonType ChargeRow(int count) => count == -1 || count > 0 ? ButtonType.Sell : ButtonType.Sell_Skip;

    private void UpdateTitle(Chip chip)
    {
        // The web flag is part of the test so that freeing the chip removes the locked prefix.
        if (_shownTitleChip == chip && _shownTitleWeb == chip.web)
        {
            return;
        }

        _shownTitleChip = chip;
        _shownTitleWeb = chip.web;
        var level = chip.IsMax() ? Text(TEXT_MAXLEVEL) : Text(TEXT_LEVEL) + " " + chip.level.ToString(CultureInfo.InvariantCulture);
        var title = ChipName(chip.Key) + " (" + level + ")";
        SetText(titleText, chip.web ? "[" + Text(TEXT_LOCKED) + "] " + title : title);
    }

    private void UpdateBubble(Chip chip)
    {
        // An unreadable end time counts as 0 seconds left, which hides the bubble's buttons below.
        var remaining = MomentText.TryRead(chip.GetBubbleTime(), World.Clock, out var end)
            ? (end - MomentText.LocalNow(World.Clock)).TotalSeconds
            : 0d;
        UpdateButtonType(ButtonType.Bubble);
        ShowDescription(DESCRIPTIONCARD_BUBBLE);
        var timing = remaining > 0d;
        // Must follow UpdateButtonType, which turns both buttons on when the row changes; here
        // they go off again once the time is up.
        bubbleBtn?.SceneObject.SetActive(timing);
        bubbleRemoveBtn?.SceneObject.SetActive(timing);
        skipBtnAD?.SceneObject.SetActive(timing && chip.bubbleState == Chip.BubbleState.StandBy);
        ShowRemaining(timing ? remaining : -1d, withHours: false);
        ArmRedraw();
    }

    private void ShowPrices()
    {
        if (price != _shownPrice)
        {
            _shownPrice = price;
            var coins = price.ToString(CultureInfo.InvariantCulture);
            SetText(sellBtnText, coins);
            SetText(undoBtnText, coins);
        }

        if (jewel != _shownJewel)
        {
            _shownJewel = jewel;
            var jewels = jewel.ToString(CultureInfo.InvariantCulture);
            SetText(skipBtnText, jewels);
            SetText(unlockBtnText, jewels);
            SetText(bubbleBtnText, jewels);
        }
    }

    private void HideAllButtons()
    {
        foreach (var button in (ReadOnlySpan<UIButton?>)[sellBtn, skipBtn, skipBtnAD, unlockBtn, openBtn, undoBtn, bubbleBtn, bubbleRemoveBtn])
        {
            button?.SceneObject.SetActive(false);
        }

        subDescription?.SetActive(false);
        // Forgets the remembered second, so a countdown in the next row is not taken for one
        // already shown.
        _shownSecond = int.MinValue;
    }

    private static void Show(UIButton? button) => button?.SceneObject.SetActive(true);

    private static bool IsShown(UIButton? button) => button?.SceneObject.ActiveSelf ?? false;

    private static string ChipName(string key) => Text(DiscoverItemView.CHIPNAME_PREFIX + key);
}
