using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The claim: the rule pays, the rewards fly off to where the player will find them, then the pop-up redraws.</summary>
public sealed partial class LevelPopup
{
    public const string EnergyFlightChip = "Energy";
    public const int EnergyFlightLevel = 5;
    public const float EnergyFlightSeconds = 0.7f;

    /// <summary>Claims the level; rewards go to the main board's bonus items and the pop-up redraws when they are in.</summary>
    public void OnClickLevelUp()
    {
        if (!canClick || Profile is not { } profile)
        {
            return;
        }

        canClick = false;
        var energyBefore = profile.local_profile.user_energe;
        if (LevelUpClaim.Claim(profile, BonusItem.main) is not { } rewards)
        {
            canClick = true;
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_LevelUp);
        if (profile.local_profile.user_energe != energyBefore)
        {
            FlyEnergy();
        }

        // NOTE: an empty reward list has nothing to wait for; the claim completes at once instead of never.
        if (rewards.Count == 0)
        {
            OnRewardsArrived();
            return;
        }

        var target = RewardTarget();
        var arrived = 0;
        for (var i = 0; i < rewards.Count; i++)
        {
            var group = GetRewardGroup(i);
            group.rewardShadow?.SetActive(false);
            if (group.rewardObject?.SceneObject is not { } reward)
            {
                arrived++;
                continue;
            }

            var seconds = World.Random.Range(FlyMinSeconds, FlyMaxSeconds);
            var rect = UIRect.Of(reward);
            if (target is not null)
            {
                rect.MoveAnchoredTo(rect.AnchoredPosition + (target.Value - rect.CanvasCenter), seconds).SetEase(Ease.InBack).SetTarget(reward);
            }

            reward.ScaleTo(FlownScale, seconds).SetEase(Ease.InBack).SetTarget(reward).OnComplete(() =>
            {
                reward.SetActive(false);
                AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
                if (++arrived == rewards.Count)
                {
                    OnRewardsArrived();
                }
            });
        }

        if (arrived == rewards.Count)
        {
            OnRewardsArrived();
        }
    }

    /// <summary>The energy top-up flies from the claim button to the top bar's energy, which then counts it in.</summary>
    private void FlyEnergy()
    {
        static void Arrived()
        {
            TopContainer.main?.TopInfoUpdate(TopContainer.TopItem.Energe);
            AudioAssistant.Shot(AudioAssistant.SOUND_Earn_energy);
        }

        if (levelUpButton is null || TopContainer.main?.energeIcon is not { } icon)
        {
            Arrived();
            return;
        }

        var sprite = World.Assets.GetSprite(ChipArt.SpriteName(EnergyFlightChip, EnergyFlightLevel) ?? "");
        RewardFlight.Fly(sprite, levelUpButton.UIRect.CanvasCenter, UIRect.Of(icon).CanvasCenter, new Vector2(150f, 150f),
            SceneObject.Parent ?? SceneObject, EnergyFlightSeconds, Arrived);
    }

    /// <summary>Where the rewards fly, in canvas points: the main board's bonus button from the board, else the play button.</summary>
    private Vector2? RewardTarget()
    {
        var ui = UIAssistant.main;
        var fromBoard = ui?.GetPreviousActiveNode() == UIAssistant.NODE_NAME_INGAME;
        var button = fromBoard
            ? ui?.mainBonusButton ?? BonusButtonOf(GameModeKey.MAIN)
            : ui?.GetPreviousActiveNode() == UIAssistant.NODE_NAME_EVENT_APPLE ? ui.eventAppleBackButton : ui?.playButton;
        return button is null ? null : UIRect.Of(button).CanvasCenter;
    }

    private SceneObject? BonusButtonOf(GameModeKey mode)
    {
        foreach (var root in World.Roots)
        {
            foreach (var view in root.GetComponentsInChildren<BonusButtonView>(includeInactive: true))
            {
                if (view.gameModeThisView == mode)
                {
                    return view.SceneObject;
                }
            }
        }

        return null;
    }

    private void OnRewardsArrived()
    {
        TopContainer.main?.TopInfoUpdate(TopContainer.TopItem.Level);
        if (UIAssistant.main?.GetCurrentNodeName() != UIAssistant.NODE_NAME_LEVEL)
        {
            return;
        }

        // The guided first level-up hands back to the game once its rewards are in; the guide goes on from there.
        if (TutorialAssistant.CurrentStep == (int)TutorialTask.TUTORIALTYPE.LEVEL_UP && Profile?.local_profile.user_level > 1)
        {
            World.Flow.GoBack();
            return;
        }

        UpdateView();
    }
}
