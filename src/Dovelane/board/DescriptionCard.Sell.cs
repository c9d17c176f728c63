using Dovelane.Engine;

namespace Dovelane;

/// <summary>Selling the described chip for coins, and buying it back with the undo.</summary>
public sealed partial class DescriptionCard
{
    public const string DESC_SELL = "DESC_SELL";
    public const string DESC_UNDO = "DESC_UNDO";
    public const float SellShrinkTime = 0.3f;

    /// <summary>The sell button: chips whose record asks for it are confirmed in the "AlertItem" pop-up first.</summary>
    public void OnSellClick()
    {
        if (itemClicked || ButtonsSettling || SellableChip() is not { } chip)
        {
            return;
        }

        if (chip.GetChipInfo() is { SaleConform: > 0 })
        {
            AlertItemView.main?.SetChip(chip, price);
            World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_ALERTITEM);
            return;
        }

        SellConfirm();
    }

    /// <summary>Sells the described chip: it leaves the board, its coins are paid, and the card offers the undo.</summary>
    public void SellConfirm()
    {
        // NOTE: checked again here: the confirmation pop-up calls this later, when the chip may have changed.
        if (!isShowing || itemClicked || SellableChip() is not { } chip)
        {
            return;
        }

        itemClicked = true;
        World.Tweens.KillAll(chip.SceneObject);
        selectedChipInfo = CardSale.Sell(chip, price);
        chip.ScaleDownAnim(null, true, SellShrinkTime);
        ControlAssistant.main?.InitCursor();
        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_coin);
        isUndo = true;
        UpdateDescription();
        LogAction("SELL");
        CheckTutorial();
    }

    /// <summary>
    /// Buys the sold chip back: it returns to its slot, or to the nearest empty slot when that one was taken
    /// meanwhile; on a full board nothing is charged.
    /// </summary>
    public void OnUndoClick()
    {
        if (itemClicked || ButtonsSettling || !isUndo || selectedChipInfo is not { } info)
        {
            return;
        }

        var bought = CardSale.Undo(info, price, out var chip, out var slot);
        if (bought.Refusal == CardActionRefusal.NotEnoughGold)
        {
            UIAssistant.main?.ShowAlarmView(Text("TEXT_NOTI_NEEDTOCOINS"), AlarmView.MessageType.Warning);
            LogAction("GOTO_STORE_UNDO");
        }
        else if (bought.Refusal == CardActionRefusal.BoardFull)
        {
            UIAssistant.main?.ShowAlarmView(Text(SessionAssistant.TEXT_NOTI_BOARDFULL), AlarmView.MessageType.Warning);
        }

        if (!bought.Done || chip is null || slot is null)
        {
            return;
        }

        itemClicked = true;
        chip.ScaleUpAnim(SellShrinkTime, null);
        ControlAssistant.main?.gameCursor?.SetSlot(slot);
        isUndo = false;
        selectedChipInfo = null;
        selectedChip = chip;
        UpdateDescription();
        LogAction("UNDO");
        CheckTutorial();
    }

    /// <summary>The described chip when it can be sold now, else null.</summary>
    private Chip? SellableChip() =>
        !isUndo && selectedChip is { IsDestroyed: false, destroying: false, web: false, bubble: false, slot: not null } chip &&
        chip != _actionChip && price >= 0 && (buttonType is ButtonType.Sell || IsShown(sellBtn))
            ? chip
            : null;

    private static void CheckTutorial()
    {
        TutorialAssistant.main?.HideTutorialHand(false);
        TutorialAssistant.main?.CheckTutorial();
    }
}
