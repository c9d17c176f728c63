using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The delivery of a matched order: its chips fly into the card, the stars fly to the top bar, the card leaves.</summary>
public sealed partial class MainMissionView
{
    private readonly OrderDelivery _delivery = new();
    private bool _delivering;

    /// <summary>
    /// Delivers the order when the board can fill it now (see <see cref="OrderDelivery"/>): a status left
    /// MATCHED by a change the panel has not seen yet never pays without the chips.
    /// </summary>
    public void OnClickMission()
    {
        if (dataInfo is not { } order || MainMissionContainerView.missionBusy)
        {
            Refuse();
            return;
        }

        var container = SceneObject.Parent?.Parent?.GetComponent<MainMissionContainerView>();
        var refusal = _delivery.Deliver(new MainOrder(order), container?.gameModeKey ?? GameModeKey.MAIN);
        if (refusal != DeliveryRefusal.None)
        {
            Refuse();
            if (refusal == DeliveryRefusal.Stale)
            {
                UIAssistant.RaiseMainMissionUpdate();
            }

            return;
        }

        DoneMissionView();
    }

    /// <summary>Plays the delivery booked by <see cref="OnClickMission"/>: the chips fly, then the card leaves.</summary>
    private void DoneMissionView()
    {
        // NOTE: busy before anything else, so a second tap in this frame or during the animation is ignored.
        MainMissionContainerView.missionBusy = true;
        _delivering = true;
        AnimateMission();
        TutorialAssistant.main?.HideTutorialHand(false);
        tutorialHand?.SetActive(false);
        TutorialAssistant.main?.CheckTutorial();
        if (ProfileAssistant.main is { } profile)
        {
            profile.UpdateQuest(true, GameModeKey.MAIN);
        }
        else
        {
            UIAssistant.RaiseMainMissionUpdate();
        }

        PlayLeaving();
    }

    /// <summary>Sends the taken chips off the board: first chip to group 1, second to group 2, third to group 3, more to group 1.</summary>
    private void AnimateMission()
    {
        objDone?.SetActive(false);
        for (var n = 0; n < _delivery.Chips.Count; n++)
        {
            var chip = _delivery.Chips[n];
            var slot = _delivery.Slots[n];
            if (ControlAssistant.main is { } control && control.GetSelectedSlot() == slot)
            {
                control.InitCursor();
                UIAssistant.RaiseUpdateDescription(null);
            }

            slot.SetMissionBackground(Slot.CheckType.None);
            chip.SetSortingLayer(1000, UIAssistant.LAYER_UI, true);
            var target = TargetOf(groups[n < groups.Length ? n : 0]);
            var obj = chip.SceneObject;
            World.Tweens.Sequence()
                .Append(obj.MoveTo(target, 0.5f))
                .Join(obj.ScaleTo(0.8f, 0.5f))
                .AppendCallback(() =>
                {
                    FieldAssistant.main?.ShowParticle(ContentAssistant.FX_FlashCoin, target, 1f, 1000, UIAssistant.LAYER_UI);
                    chip.DestroyChip();
                })
                .SetTarget(obj);
        }

        SessionAssistant.main?.EventCounter();
    }

    private Vector3 TargetOf(MissionGroup group)
    {
        var point = group.missionImage is { } image ? UIRect.Of(image.SceneObject).CanvasCenter : UIRect.Of(SceneObject).CanvasCenter;
        return new Vector3(World.CameraView.CanvasToWorld(point), 0f);
    }

    private void PlayLeaving()
    {
        StopSequence();
        var sequence = World.Tweens.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() =>
            {
                if (heartPoint is not null)
                {
                    var at = new Vector3(World.CameraView.CanvasToWorld(UIRect.Of(heartPoint).CanvasCenter), 0f);
                    FieldAssistant.main?.ShowParticle(ContentAssistant.FX_Heart, at, null, Vector3.One, 1.5f, 1000, UIAssistant.LAYER_UI);
                }

                AudioAssistant.Shot(AudioAssistant.SOUND_Mission_clear);
            })
            .AppendInterval(0.5f)
            .AppendCallback(() =>
            {
                if (rewardStarObj is not null)
                {
                    StarFlight.Fly(World, UIRect.Of(rewardStarObj).CanvasCenter, dataInfo?.RewardCoin ?? 0);
                }

                rewardObj?.SetActive(false);
            })
            .AppendInterval(0.7f);
        if (personImage is not null)
        {
            var person = UIRect.Of(personImage.SceneObject);
            var size = MainMissionViewLayout.PersonSize;
            sequence.Append(person.MoveAnchoredTo(personImgPos + new Vector2(0f, size.Y * 0.3f), 0.5f).SetEase(Ease.InBack))
                .Append(person.SizeTo(new Vector2(size.X, 0f), 0.4f).SetEase(Ease.InBack))
                .Join(person.MoveAnchoredTo(personImgPos + new Vector2(0f, size.Y), 0.4f).SetEase(Ease.InBack));
        }

        viewSequence = sequence.AppendCallback(() =>
            {
                AudioAssistant.Shot(AudioAssistant.SOUND_Messy);
                SceneObject.SetActive(false);
                EndDelivery();
                UIAssistant.RaiseMainMissionUpdate();
            })
            .SetTarget(SceneObject);
    }

    /// <summary>Frees the panel; also when the card goes away mid-delivery, so the panel never stays busy.</summary>
    private void EndDelivery()
    {
        if (_delivering)
        {
            _delivering = false;
            MainMissionContainerView.missionBusy = false;
        }
    }

    /// <summary>A small shake: the order cannot be delivered now.</summary>
    private void Refuse()
    {
        if (viewSequence is { IsActive: true } || _delivering)
        {
            return;
        }

        viewSequence = SceneObject.ShakeRotation(5f, 0.35f, 12);
    }
}
