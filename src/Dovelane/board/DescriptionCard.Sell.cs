using System.Numerics;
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
        if (!isShowing || itemClicked || SellableChip() is not { slot: { } slot } chip)
        {
            return;
        }

        itemClicked = true;
        selectedChipInfo = SelectedChipInfo.Of(chip, slot.coord);
        World.Tweens.KillAll(chip.SceneObject);
        chip.ParentRemove();
        chip.ScaleDownAnim(null, true, SellShrinkTime);
        ControlAssistant.main?.InitCursor();
        ProfileAssistant.main?.IncreaseGold(price, DESC_SELL, true);
        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_coin);
        AfterBoardChange(save: true);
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
        if (itemClicked || ButtonsSettling || !isUndo || selectedChipInfo is not { } info || FieldAssistant.main is not { } field)
        {
            return;
        }

        if (!HasGold(price, "GOTO_STORE_UNDO"))
        {
            return;
        }

        var slot = Slot.GetSlot(info.position);
        if (slot is { chip: not null })
        {
            slot = FieldAssistant.main is { } board ? SessionAssistant.SearchNearOpenSlot(board, slot) : null;
        }

        if (slot is null)
        {
            UIAssistant.main?.ShowAlarmView(Text(SessionAssistant.TEXT_NOTI_BOARDFULL), AlarmView.MessageType.Warning);
            return;
        }

        itemClicked = true;
        ProfileAssistant.main?.IncreaseGold(-price, DESC_UNDO, true);
        var chip = field.CreateChip(info.name, info.level, slot.SceneObject.Position, 0f, slot.SceneObject);
        chip.SceneObject.LocalPosition = Vector3.Zero;
        info.ApplyTo(chip);
        slot.chip = chip;
        chip.ScaleUpAnim(SellShrinkTime, null);
        ControlAssistant.main?.gameCursor?.SetSlot(slot);
        AfterBoardChange(save: true);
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

    private bool HasGold(int amount, string storeAction)
    {
        if ((ProfileAssistant.main?.local_profile.user_gold ?? 0) >= amount)
        {
            return true;
        }

        UIAssistant.main?.ShowAlarmView(Text("TEXT_NOTI_NEEDTOCOINS"), AlarmView.MessageType.Warning);
        LogAction(storeAction);
        return false;
    }

    /// <summary>After the board changed: the orders look again (and the field is written into the profile with <paramref name="save"/>).</summary>
    private static void AfterBoardChange(bool save)
    {
        if (SessionAssistant.main is not { } session)
        {
            return;
        }

        if (save)
        {
            ProfileAssistant.main?.UpdateQuest(true, session.GameMode);
        }

        session.EventCounter();
    }

    private static void CheckTutorial()
    {
        TutorialAssistant.main?.HideTutorialHand(false);
        TutorialAssistant.main?.CheckTutorial();
    }
}
