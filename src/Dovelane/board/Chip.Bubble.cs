using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The web and the bubble around a chip: freeing, popping, the bubble's countdown and the coin it leaves.</summary>
public sealed partial class Chip
{
    public const float BubbleCheckInterval = 0.2f;

    private readonly WaitForSeconds _bubbleWait = new(BubbleCheckInterval);

    /// <summary>Frees a webbed chip.</summary>
    public void Unlock()
    {
        if (!web)
        {
            return;
        }

        web = false;
        targetWeb?.SetActive(false);
        AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_web);
    }

    /// <summary>Starts the bubble's life: it expires <c>bubble_timer</c> seconds from now. The caller sets <see cref="bubble"/>.</summary>
    public void MakeBubble()
    {
        if (targetBubble is null)
        {
            return;
        }

        var expiry = MomentMath.AddSeconds(MomentText.LocalNow(World.Clock), ProjectParameters.Current.bubble_timer);
        SetBubbleTime(MomentText.FromCalendar(expiry));
    }

    /// <summary>Frees the chip from its bubble (paid or by advert).</summary>
    public void PopBubble()
    {
        if (!bubble)
        {
            return;
        }

        bubble = false;
        bubbleState = BubbleState.StandBy;
        SetBubbleTime("");
        targetBubble?.SetActive(false);
        AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_bubble);
    }

    /// <summary>Gives the bubble up: the chip goes and, since it is still bubbled, leaves a coin.</summary>
    public void RemoveBubble()
    {
        if (!bubble)
        {
            return;
        }

        SetBubbleTime("");
        DestroyChip();
    }

    public void StartBubbleTime()
    {
        // NOTE: the template wakes the chip before its logic is added; there is no bubble to time then.
        if (logic is null || targetBubble is null || !SceneObject.ActiveInHierarchy || GetBubbleTime().Length == 0 || _bubbleRoutine is { IsDone: false })
        {
            return;
        }

        _bubbleRoutine = StartRoutine(BubbleCountdown());
    }

    private IEnumerator BubbleCountdown()
    {
        while (bubble && BoundedBubbleTime() is { Length: > 0 } time)
        {
            // NOTE: an advert for this bubble holds the countdown; it expires once the advert is over.
            if (bubbleState == BubbleState.StandBy && IsMomentReached(time))
            {
                _bubbleRoutine = null;
                DestroyChip();
                yield break;
            }

            yield return _bubbleWait;
        }

        _bubbleRoutine = null;
    }

    // A clock set back leaves the saved expiry further away than a bubble lives; it is held to one life from now.
    private string BoundedBubbleTime()
    {
        var time = GetBubbleTime();
        var bounded = TimerBound.Clamp(time, ProjectParameters.Current.bubble_timer, World.Clock, "bubble of", chipType);
        if (!ReferenceEquals(bounded, time))
        {
            SetBubbleTime(bounded);
        }

        return bounded;
    }

    private bool IsMomentReached(string time) =>
        MomentText.TryRead(time, World.Clock, out var moment) && (moment - MomentText.LocalNow(World.Clock)).TotalMilliseconds <= 0;

    /// <summary>An expired bubble leaves a coin ("Gold" level 1) that flies onto its slot.</summary>
    public void ReturnCoin()
    {
        if (targetBubble is null || slot is not { } target || FieldAssistant.main is not { } field)
        {
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_bubble);
        var coin = field.CreateChip(ItemTapChip.Gold, 1, target.SceneObject.Position, 0f);
        target.chip = coin;
        coin.MoveToParent(true, false);
        if (IsSelectedSlot(target))
        {
            UIAssistant.RaiseUpdateDescription(coin);
        }

        ProfileAssistant.main?.SetItemUnlockLevel(ItemTapChip.Gold, 1);
    }

    // The board's selection is the pressed slot until the input exposes its selection frame.
    private static bool IsSelectedSlot(Slot target) => ControlAssistant.main?.GetSelectedSlot() == target;
}
