namespace Dovelane;

/// <summary>The bubble's actions: pop it for jewels or an advert, or give it up for a coin.</summary>
public sealed partial class DescriptionCard
{
    public const string DESC_BUBBLE = "DESC_BUBBLE";

    /// <summary>Pops a bubble for jewels.</summary>
    public void OnBubbleClick()
    {
        if (itemClicked || ButtonsSettling || ActionableChip() is not { } chip || !Paid(CardActions.PayBubble(chip), "GOTO_STORE_BUBBLE"))
        {
            return;
        }

        itemClicked = true;
        LogAction("BUBBLE");
        PopPaidBubble(chip);
    }

    /// <summary>Gives the bubble up: the chip goes and leaves a coin.</summary>
    public void OnBubbleRemoveClick()
    {
        if (itemClicked || ButtonsSettling || ActionableChip() is not { bubble: true } chip || chip.bubbleState != Chip.BubbleState.StandBy)
        {
            return;
        }

        itemClicked = true;
        chip.RemoveBubble();
        UpdateDescription();
        SessionAssistant.main?.EventCounter();
        LogAction("BUBBLE_REMOVE");
    }

    private void BubbleAdvert(Chip chip, AdsAssistantS ads)
    {
        if (chip.bubbleState != Chip.BubbleState.StandBy)
        {
            return;
        }

        itemClicked = true;
        _actionChip = chip;
        LogAction("BUBBLE_AD");

        // NOTE: the bubble's countdown holds while its advert plays, so it cannot expire under the player.
        CardActions.HoldBubble(chip);
        ads.ShowRewardVideo(AdsAssistantS.Placement.Bubble_Skip, rewarded =>
        {
            _actionChip = null;
            if (rewarded && IsAlive(chip) && chip.bubble)
            {
                PopPaidBubble(chip);
                return;
            }

            if (IsAlive(chip))
            {
                chip.bubbleState = Chip.BubbleState.StandBy;
            }

            itemClicked = false;
            UpdateDescription();
        });
    }

    private void PopPaidBubble(Chip chip)
    {
        _actionChip = chip;

        // NOTE: held through the pop animation too: the bubble was paid for and must not turn into a coin now.
        CardActions.HoldBubble(chip);
        chip.ScaleDownAnim(() =>
        {
            _actionChip = null;
            CardActions.PopBubble(chip);
            chip.UpdateChip();
            chip.ScaleUpAnim(PopTime, null);
            RedrawIfDescribed(chip);
            CheckTutorial();
        }, false, PopTime);
    }
}
