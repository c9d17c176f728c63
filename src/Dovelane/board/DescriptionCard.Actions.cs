using Dovelane.Engine;

namespace Dovelane;

/// <summary>The card's paid and free actions besides selling: skips, the web, the chest and the chain viewer.</summary>
public sealed partial class DescriptionCard
{
    public const string DESC_SKIP = "DESC_SKIP";
    public const string DESC_UNLOCK = "DESC_UNLOCK";
    public const string TEXT_NOTI_NEEDTOJEWELS = "TEXT_NOTI_NEEDTOJEWELS";
    public const float PopTime = 0.1f;

    /// <summary>Finishes the running timer for jewels.</summary>
    public void OnSkipClick()
    {
        if (itemClicked || ButtonsSettling || ActionableChip() is not { } chip)
        {
            return;
        }

        // NOTE: taken before the timer is finished: a producer redrawing the card as it finishes frees the press again.
        itemClicked = true;
        if (!Paid(CardActions.Skip(chip, TimerOf(chip)), "GOTO_STORE_SKIP"))
        {
            itemClicked = false;
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_TimeSkip);
        UpdateDescription();
        LogAction("SKIP");
    }

    /// <summary>The advert button: pops a bubble, or finishes a producer's timer once a day.</summary>
    public void OnSkipADClick()
    {
        if (itemClicked || ButtonsSettling || ActionableChip() is not { web: false } chip || AdsAssistantS.Instance is not { } ads)
        {
            return;
        }

        if (chip.bubble)
        {
            BubbleAdvert(chip, ads);
            return;
        }

        if (TimerOf(chip) is not { Skippable: true } timer || !CanSkipByAdvert(chip, timer))
        {
            return;
        }

        itemClicked = true;
        _actionChip = chip;
        LogAction("SKIP_AD");
        ads.ShowRewardVideo(AdsAssistantS.Placement.Time_Skip, rewarded =>
        {
            _actionChip = null;
            itemClicked = false;
            if (rewarded && IsAlive(chip))
            {
                chip.SetSkipADTime(MomentText.FromClock(World.Clock));
                chip.SkipChip();
            }

            UpdateDescription();
        });
    }

    /// <summary>Frees a webbed chip for jewels; the hidden boxes beside it open.</summary>
    public void OnUnlockClick()
    {
        if (itemClicked || ButtonsSettling || ActionableChip() is not { } chip)
        {
            return;
        }

        // NOTE: taken before the web is paid: a new producer's discovery may redraw the card meanwhile.
        var other = _actionChip;
        itemClicked = true;
        _actionChip = chip;
        if (!Paid(CardActions.Unlock(chip), "GOTO_STORE_UNLOCK"))
        {
            itemClicked = false;
            _actionChip = other;
            return;
        }

        chip.ScaleDownAnim(() => FinishUnlock(chip), false, PopTime);
        LogAction("UNLOCK");
    }

    /// <summary>Starts opening the described chest; only one chest of the board may be opening.</summary>
    public void OnOpenClick()
    {
        if (!ButtonsSettling)
        {
            OpenSelectedChest();
        }
    }

    /// <summary>Opens the described chest; the board's tap on it comes here straight, the card's button after it has settled.</summary>
    private void OpenSelectedChest()
    {
        if (itemClicked || ActionableChip() is not { } chip)
        {
            return;
        }

        // NOTE: taken before the chest starts, as the opening's first tick may redraw the card.
        itemClicked = true;
        var opened = CardActions.OpenChest(chip, OpeningSeconds(chip), World.Clock);
        if (!opened.Done)
        {
            itemClicked = false;
            if (opened.Refusal == CardActionRefusal.OtherChestOpening)
            {
                UIAssistant.main?.ShowAlarmView(Text(SessionAssistant.TEXT_NOTI_ONLYONECHEST), AlarmView.MessageType.Warning);
            }

            return;
        }

        UpdateDescription();
        TutorialAssistant.main?.CheckTutorial();
        LogAction("OPEN");
    }

    /// <summary>A closed chest was tapped: open it when the card offers that.</summary>
    public void OpenChest()
    {
        if (buttonType == ButtonType.Open && IsShown(openBtn))
        {
            OpenSelectedChest();
        }
    }

    /// <summary>Opens the chain viewer on the described chip's chain.</summary>
    public void OnInfoClick()
    {
        var (type, level) = selectedChip is { IsDestroyed: false } chip ? (chip.chipType, chip.level)
            : selectedChipInfo is { } info ? (info.name, info.level)
            : ("", 0);
        if (type.Length == 0)
        {
            return;
        }

        LogAction("DESCRIPTION_INFO");
        UIAssistant.RaiseUpdateTechTree(type, level);
        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TECHTREEVIEW);
    }

    private void FinishUnlock(Chip chip)
    {
        _actionChip = null;
        CardActions.FreeWeb(chip);
        chip.UpdateChip();
        chip.ScaleUpAnim(PopTime, null);
        RedrawIfDescribed(chip);
        CheckTutorial();
    }

    private void RedrawIfDescribed(Chip chip)
    {
        if (selectedChip == chip)
        {
            UpdateDescription();
        }
    }

    /// <summary>The described chip when an action may start on it: on the board and not in the middle of another action.</summary>
    private Chip? ActionableChip() =>
        isShowing && !isUndo && selectedChip is { } chip && IsAlive(chip) && chip.slot is not null && chip != _actionChip ? chip : null;

    private static bool IsAlive(Chip chip) => !chip.IsDestroyed && !chip.destroying;

    /// <summary>
    /// Whether a paid action was done; the price it asked is shown either way, and a short balance is told
    /// with the way to the store.
    /// </summary>
    private bool Paid(CardActionResult result, string storeAction)
    {
        if (result.Refusal == CardActionRefusal.NotOffered)
        {
            return false;
        }

        jewel = result.Price;
        if (result.Refusal == CardActionRefusal.NotEnoughJewels)
        {
            UIAssistant.main?.ShowAlarmView(Text(TEXT_NOTI_NEEDTOJEWELS), AlarmView.MessageType.Warning);
            LogAction(storeAction);
        }

        return result.Done;
    }
}
