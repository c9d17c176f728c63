using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The jewel actions of the description card on a board chip: finish a timer, free a web, pop a bubble,
/// open a chest. Each checks the chip, charges once and books the change; the card keeps its own guards
/// (a press already taken, buttons still settling) and plays the animation.
/// </summary>
public static class CardActions
{
    /// <summary>Finishes the running timer of <paramref name="chip"/> for its skip price.</summary>
    public static CardActionResult Skip(Chip chip, DescriptionCard.RunningTimer? timer)
    {
        if (chip is not { web: false, bubble: false } || timer is not { Skippable: true } running)
        {
            return CardActionResult.NotOffered;
        }

        var price = SkipPrice.Of(running.Duration, running.Remaining, running.TopPrice);
        if (!SpendJewels(price, DescriptionCard.DESC_SKIP))
        {
            return new(CardActionRefusal.NotEnoughJewels, price);
        }

        chip.SkipChip();
        return new(CardActionRefusal.None, price);
    }

    /// <summary>
    /// Charges the freeing of a webbed chip, from the tutorial step that offers it; a reaching producer is
    /// counted as new and the hidden boxes beside it open. The web itself goes in <see cref="FreeWeb"/>.
    /// </summary>
    public static CardActionResult Unlock(Chip chip)
    {
        if (chip is not { web: true, slot: { } slot } || TutorialAssistant.CurrentStep < DescriptionCard.UnlockFromStep)
        {
            return CardActionResult.NotOffered;
        }

        var price = chip.GetChipInfo()?.UnlockJewel ?? 0;
        if (!SpendJewels(price, DescriptionCard.DESC_UNLOCK))
        {
            return new(CardActionRefusal.NotEnoughJewels, price);
        }

        if (chip.dataType == Chip.Type.ReachingProduct)
        {
            SessionAssistant.main?.UpdateNewProducer(chip);
        }

        SessionAssistant.main?.UnboxingNearBy(slot);
        return new(CardActionRefusal.None, price);
    }

    /// <summary>The paid web goes: the chip is free, its level is known, the board is written into the profile.</summary>
    public static void FreeWeb(Chip chip)
    {
        chip.Unlock();
        ProfileAssistant.main?.SetItemUnlockLevel(chip.chipType, chip.level);
        AfterBoardChange(save: true);
    }

    /// <summary>
    /// Charges the popping of a bubble waiting on the board; the bubble is held from then on, so it is paid
    /// once and cannot turn into a coin before <see cref="PopBubble"/>.
    /// </summary>
    public static CardActionResult PayBubble(Chip chip)
    {
        if (chip is not { bubble: true, bubbleState: Chip.BubbleState.StandBy })
        {
            return CardActionResult.NotOffered;
        }

        var price = chip.GetChipInfo()?.BubbleUnlockJewel ?? 0;
        if (!SpendJewels(price, DescriptionCard.DESC_BUBBLE))
        {
            return new(CardActionRefusal.NotEnoughJewels, price);
        }

        HoldBubble(chip);
        return new(CardActionRefusal.None, price);
    }

    /// <summary>Holds a paid bubble (by jewels or an advert) until it pops.</summary>
    public static void HoldBubble(Chip chip) => chip.bubbleState = Chip.BubbleState.InAD;

    /// <summary>The paid bubble pops and the board is written into the profile.</summary>
    public static void PopBubble(Chip chip)
    {
        chip.PopBubble();
        AfterBoardChange(save: true);
    }

    /// <summary>Starts opening a closed chest for <paramref name="seconds"/>; only one chest of the board opens at a time.</summary>
    public static CardActionResult OpenChest(Chip chip, int seconds, IClock clock)
    {
        if (chip is not { web: false, bubble: false } || chip.GetLogic() is not ChestChip chest || chip.IsOpened())
        {
            return CardActionResult.NotOffered;
        }

        if (SessionAssistant.main?.GetNowOpeningChest() is { } other && other != chip)
        {
            return new(CardActionRefusal.OtherChestOpening, 0);
        }

        chest.StartOpening();
        chip.SetGenTime(seconds > 0 ? MomentText.FromCalendar(MomentMath.AddSeconds(MomentText.LocalNow(clock), seconds)) : "");
        return new(CardActionRefusal.None, 0);
    }

    /// <summary>After the board changed: the orders look again (and the field is written into the profile with <paramref name="save"/>).</summary>
    public static void AfterBoardChange(bool save)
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

    // NOTE: a negative price from the tables is refused by Spend and meets the same path as a short balance.
    private static bool SpendJewels(int amount, string from) =>
        ProfileAssistant.main?.Spend(ProfileCurrency.Jewel, amount, from, true) == true;
}
