using System.Numerics;

namespace Dovelane;

/// <summary>Production on the board: the tap on a selected producer, self production onto free neighbours, and the chest being opened.</summary>
public sealed partial class SessionAssistant
{
    public const string TEXT_NOTI_SELFREACHING = "TEXT_NOTI_SELFREACHING";
    public const string TEXT_NOTI_RECHARING = "TEXT_NOTI_RECHARING";
    public const string TEXT_NOTI_BOARDFULL = "TEXT_NOTI_BOARDFULL";
    public const string TEXT_NOTI_CHESTOPENING = "TEXT_NOTI_CHESTOPENING";
    public const string TEXT_NOTI_ONLYONECHEST = "TEXT_NOTI_ONLYONECHEST";
    public const string TEXT_NOTI_TUTORIAL_HOLD = "TEXT_NOTI_TUTORIAL_HOLD";

    /// <summary>
    /// The charges a tap producer keeps back during the tutorial (step 16 or lower): it only produces while
    /// its count is above this limit.
    /// </summary>
    public static int TutorialChargeLimit(int maxAmount, int step) => ReachingChip.TutorialLimit(maxAmount, step);

    /// <summary>The tap on a selected chip: produce, use a tap item, or say why not.</summary>
    public void GenProduction(Slot? slot)
    {
        if (slot?.chip is not { } chip || chip.web || chip.bubble || ProfileAssistant.main is not { } profile)
        {
            return;
        }

        var type = chip.dataType;
        if (type == Chip.Type.SelfReachingProduct)
        {
            Toast(slot, chip.GetSelfCount() > 0 ? TEXT_NOTI_SELFREACHING : TEXT_NOTI_RECHARING);
            return;
        }

        if (type == Chip.Type.ItemTap)
        {
            UseSpecialChip(chip);
            return;
        }

        if (DataAssistantS.Instance?.GetItemData().IsProducerType(chip.chipType, chip.level) != true)
        {
            return;
        }

        var isChest = type == Chip.Type.Chest;
        var unlimited = profile.IsInfinityEnergy();
        if (profile.local_profile.user_energe <= 0 && !isChest && !unlimited)
        {
            World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_ENERGYPOPUP);
            return;
        }

        if (type == Chip.Type.ReachingProduct && IsHeldBackByTutorial(chip))
        {
            // The guide holds the producer's taps back for now; the player is told why, never left guessing.
            Toast(slot, TEXT_NOTI_TUTORIAL_HOLD);
            return;
        }

        if (SearchNearEmptySlot(slot, null, null) is not { } target)
        {
            Toast(slot, TEXT_NOTI_BOARDFULL);
            return;
        }

        if (type is Chip.Type.ReachingProduct or Chip.Type.ReachingAndSelfProduct && chip.GetGenCount() <= 0)
        {
            // Only the notice: the producer's own check below refuses the tap.
            var selfCharged = type == Chip.Type.ReachingAndSelfProduct && chip.GetSelfCount() > 0;
            Toast(slot, selfCharged ? TEXT_NOTI_SELFREACHING : TEXT_NOTI_RECHARING);
        }

        if (isChest && (!chip.IsOpened() || IsTimerRunning(chip)))
        {
            RefuseClosedChest(slot, chip);
            return;
        }

        if (!chip.AbleProduct(target) || FieldAssistant.main?.GetNewProduct(chip, false) is not { } product)
        {
            return;
        }

        target.chip = product;
        product.MoveToParent(true, false, () =>
        {
            ProfileAssistant.main?.UpdateQuest(true, GameMode);
            ShowProductFeedback(product, target);
        });

        // NOTE: energy is taken only once the product stands on the board, so a failed tap costs nothing.
        if (!isChest && !unlimited)
        {
            profile.IncreaseEnerge(-1, true);
        }

        EventCounter();
    }

    /// <summary>One product of a self producer on a free neighbour (never the locked row or the selected slot); the slot it went to, or null.</summary>
    public Slot? GenSelfProduction(Slot slot)
    {
        if (slot.chip is not { } chip || SearchNeighborEmptySlot(slot) is not { } target ||
            FieldAssistant.main?.GetNewProduct(chip, true) is not { } product)
        {
            return null;
        }

        target.chip = product;
        product.MoveToParent(true, false, () =>
        {
            ProfileAssistant.main?.UpdateQuest(true, GameMode);
            if (product.isNew)
            {
                ShowNewText(target, target.SceneObject);
            }
        });
        EventCounter();
        return target;
    }

    /// <summary>The chest whose opening timer runs now (the first in board order outside the locked row), or null.</summary>
    public Chip? GetNowOpeningChest()
    {
        var field = FieldAssistant.main;
        foreach (var slot in Slot.all.Values)
        {
            if (field?.IsLockSlot(slot.coord) != true && slot.chip is { dataType: Chip.Type.Chest } chest &&
                chest.IsOpened() && IsTimerRunning(chest))
            {
                return chest;
            }
        }

        return null;
    }

    /// <summary>The producer timer ends later than now; an end already passed counts as done even before the chip's tick clears it.</summary>
    private bool IsTimerRunning(Chip chip) => MomentText.IsLaterThanNow(chip.GetGenTime(), World.Clock);

    private static bool IsHeldBackByTutorial(Chip chip)
    {
        var step = TutorialAssistant.CurrentStep;
        if (step > MergeExtrasAfterStep || chip.dataInfo is not { } info)
        {
            return false;
        }

        var record = DataAssistantS.Instance?.GetProducerData().GetReachingProduct(info.ReachingProduct);
        return record is not null && chip.GetGenCount() <= TutorialChargeLimit(record.MaxAmount, step);
    }

    /// <summary>A chest that is closed or still opening says so, or offers to open when no other chest is opening.</summary>
    private void RefuseClosedChest(Slot slot, Chip chest)
    {
        if (chest.IsOpened())
        {
            Toast(slot, TEXT_NOTI_CHESTOPENING);
        }
        else if (GetNowOpeningChest() is not null)
        {
            Toast(slot, TEXT_NOTI_ONLYONECHEST);
        }
        else
        {
            UIAssistant.RaiseDescriptionOpenChest();
        }
    }

    /// <summary>"New" for a first find, else a cheer by the product's feedback level.</summary>
    private static void ShowProductFeedback(Chip product, Slot target)
    {
        var feedback = product.GetChipInfo()?.FeedBack ?? 0;
        var effect = product.isNew ? ContentAssistant.FX_TextNew
            : feedback > 1 ? ContentAssistant.FX_TextWow
            : feedback == 1 ? ContentAssistant.FX_TextOmg
            : null;
        if (effect is not null)
        {
            FieldAssistant.main?.ShowParticle(effect, target.SceneObject.Position, target.SceneObject, Vector3.One, 2f, 1000, UIAssistant.LAYER_UI);
        }
    }

    private static void Toast(Slot slot, string key) =>
        UIAssistant.main?.ShowToastView(slot.SceneObject, LocalizationAssistant.main?[key] ?? key);
}
