/*
 * Draws one event order as a card and turns a tap on it into a delivery. UpdateView has to bind an
 * order before a tap does anything; OnClickMission then lets OrderDelivery recheck the board and
 * book the order, and only a booked delivery reaches the animations in DoneMissionView. The flag
 * isHiding is the shared gate: while the card leaves, updates, taps and ActiveOff do nothing. The
 * field viewSequence keeps the latest pop-in or leaving tween, so the next one can kill it first.
 */
using System.Globalization;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// One event order: the animal who asks, the one chip it wants and the event coins it pays; it lights up
/// when the chip is on the board and leaves with a happy face once delivered.
/// </summary>
public sealed class MissionView : Component
{
    public UIImage? missionImage;
    public SceneObject? matchedBackground;
    public SceneObject? infoButton;
    public SceneObject? missionContainer;
    public SceneObject? reactionObject;
    public UIImage? animalImage;
    public UILabel? rewardCoinText;
    public SceneObject? rewardCoinTransform;
    public SceneObject? targetTransform;
    public Tween? viewSequence;
    public MissionEventAppleInfo? dataInfo;
    public bool isHiding;

    private readonly OrderDelivery _delivery = new();

    /// <summary>The view shows an order that is still to be delivered.</summary>
    public bool IsActiveOrder =>
        dataInfo is { status: not MissionEventAppleData.MissionStatus.COMPLETE } && !isHiding && SceneObject.ActiveSelf;

    public void UpdateView(MissionEventAppleInfo? _data)
    {
        // A null order leaves the card as it stands; it does not hide it.
        if (_data is null || isHiding)
        {
            return;
        }

        // NOTE: any hidden view pops in, even for the order it showed before: a new event reopens order 1000.
        if (!SceneObject.ActiveSelf)
        {
            // A tween still running would go on writing the scale that is reset here. The zero
            // scale comes before activation so the card does not flash at full size, and the
            // container and reaction are swapped back because a delivery leaves them the other way
            // round.
            viewSequence?.Kill();
            SceneObject.LocalScale = Vector3.Zero;
            SceneObject.SetActive(true);
            missionContainer?.SetActive(true);
            reactionObject?.SetActive(false);
            viewSequence = SceneObject.ScaleTo(1f, 0.5f).SetTarget(SceneObject);
        }

        if (_data != dataInfo)
        {
            SceneObject.Name = nameof(MissionView) + "_" + _data.Id.ToString(CultureInfo.InvariantCulture);
        }

        dataInfo = _data;
        if (rewardCoinText is not null)
        {
            rewardCoinText.Text = _data.RewardEventCoin.ToString(CultureInfo.InvariantCulture);
        }

        var wanted = WantedChip.Of(_data.NeedItem);
        if (missionImage is not null)
        {
            missionImage.Sprite = FieldAssistant.main?.GetChipImage(wanted.Type, wanted.Level);
        }

        if (animalImage is not null)
        {
            animalImage.Sprite = Portraits.GetPeopleSprite(World, _data.Animal);
        }

        // The status only chooses between info button and matched background; a delivery checks
        // the board itself.
        var matched = _data.status == MissionEventAppleData.MissionStatus.MATCHED;
        infoButton?.SetActive(!matched);
        matchedBackground?.SetActive(matched);
    }

    public void ActiveOff()
    {
        if (!isHiding)
        {
            SceneObject.SetActive(false);
        }
    }

    /// <summary>Delivers the order when its chip stands free on the board now (see <see cref="OrderDelivery"/>); a stale MATCHED pays nothing.</summary>
    public void OnClickMission()
    {
        if (dataInfo is not { } order || isHiding)
        {
            return;
        }

        // The mode decides which expansion opens the bottom row, so it affects which chips count
        // as deliverable.
        var mode = SceneObject.Parent?.GetComponent<MissionContainerView>()?.gameModeKey ?? GameModeKey.EVENT_APPLE;
        var refusal = _delivery.Deliver(new EventOrder(order), mode);
        // A stale order was just reopened with the bits of the chips still found, so the panels
        // must redraw; NotMatched changed nothing and needs no redraw.
        if (refusal == DeliveryRefusal.Stale)
        {
            UIAssistant.RaiseMissionUpdate(UIAssistant.MissionUpdateType.MISSION);
        }

        if (refusal == DeliveryRefusal.None)
        {
            DoneMissionView(_delivery.Chips[0], _delivery.Slots[0]);
        }
    }

    public void OnClickInfo()
    {
        if (isHiding || dataInfo is null)
        {
            return;
        }

        var wanted = WantedChip.Of(dataInfo.NeedItem);
        UIAssistant.RaiseUpdateTechTree(wanted.Type, wanted.Level);
        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, MainMissionView.TechTreeViewName);
    }

    /// <summary>Plays the delivery booked by <see cref="OnClickMission"/>: the chip flies, the animal reacts, the card leaves.</summary>
    private void DoneMissionView(Chip chip, Slot slot)
    {
        // Set before the update is raised below, so an UpdateView call it leads to cannot rebind
        // the leaving card.
        isHiding = true;
        AnimateMission(chip, slot);
        UIAssistant.RaiseMissionUpdate(UIAssistant.MissionUpdateType.MISSION);
        viewSequence?.Kill();
        // The 0.7 s wait outlasts the chip's 0.5 s flight, so the chip lands before the container
        // disappears. With a reaction the whole exit takes 0.7 + 0.3 + 0.5 = 1.5 s, without one
        // 1.2 s.
        var sequence = World.Tweens.Sequence()
            .AppendInterval(0.7f)
            .AppendCallback(() =>
            {
                missionContainer?.SetActive(false);
                if (reactionObject is not null)
                {
                    reactionObject.LocalScale = Vector3.Zero;
                    reactionObject.SetActive(true);
                }
            });
        if (reactionObject is not null)
        {
            sequence.Append(reactionObject.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack));
        }

        viewSequence = sequence.Append(SceneObject.ScaleTo(0f, 0.5f))
            .AppendCallback(() =>
            {
                // The card is inactive and unlocked before the update is raised, so UpdateView can
                // fill it again and pop it in. OnKill also unlocks it, or a sequence cut short
                // would leave it refusing every order.
                SceneObject.SetActive(false);
                isHiding = false;
                UIAssistant.RaiseMissionUpdate(UIAssistant.MissionUpdateType.MISSION);
            })
            .OnKill(() => isHiding = false)
            .SetTarget(SceneObject);
    }

    private void AnimateMission(Chip chip, Slot slot)
    {
        // The cursor and description would otherwise still point at the delivered chip.
        if (ControlAssistant.main is { } control && control.GetSelectedSlot() == slot)
        {
            control.InitCursor();
            UIAssistant.RaiseUpdateDescription(null);
        }

        slot.SetMissionBackground(Slot.CheckType.None);
        chip.SetSortingLayer(1000, UIAssistant.LAYER_UI, true);
        SessionAssistant.main?.EventCounter();
        // The target is a canvas point, but the chip moves in world space, hence the conversion.
        var point = missionImage is not null ? UIRect.Of(missionImage.SceneObject).CanvasCenter : UIRect.Of(SceneObject).CanvasCenter;
        var target = new Vector3(World.CameraView.CanvasToWorld(point), 0f);
        var obj = chip.SceneObject;
        // This sequence is separate from viewSequence, so killing the card's tween does not stop
        // the chip from landing and being destroyed.
        World.Tweens.Sequence()
            .Append(obj.MoveTo(target, 0.5f))
            .Join(obj.ScaleTo(0.5f, 0.5f))
            .AppendCallback(() =>
            {
                FieldAssistant.main?.ShowParticle(ContentAssistant.FX_FlashCoin, target, 1f, 1000, UIAssistant.LAYER_UI);
                chip.DestroyChip();
                // Only the show depends on these two objects; the order was booked before the
                // flight began.
                if (rewardCoinTransform is not null && targetTransform is not null)
                {
                    StarFlight.FlyCoin(World, UIRect.Of(rewardCoinTransform).CanvasCenter, UIRect.Of(targetTransform).CanvasCenter);
                }
            })
            .SetTarget(obj);
    }
}
