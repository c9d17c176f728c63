using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The flight of a paid quest's rewards from their places in the pop-up to where they were credited.</summary>
public sealed partial class TaskPopup
{
    private const float FlightTime = 0.7f;
    private const float ShrinkTime = 0.5f;
    private const int FlightOrder = 1000;

    /// <summary>Rewards of the last payment whose chips have landed.</summary>
    public int ArrivedRewards { get; private set; }

    /// <summary>
    /// Flies the rewards, already credited, to their targets; each target redraws when its chip lands. Paid from
    /// the board, the screen then switches to the decoration world, where the quest's completion show starts.
    /// </summary>
    public void RewardAnimation(bool switchToDeco, QuestInfo quest, IReadOnlyList<QuestReward> rewards)
    {
        ArrivedRewards = 0;
        if (rewards.Count == 0)
        {
            // A quest without rewards has nothing to wait for.
            FinishFlights(switchToDeco, quest);
            return;
        }

        for (var k = 0; k < rewards.Count; k++)
        {
            var reward = rewards[k];
            var from = k == 0 ? rewardA.rewardImage : rewardB.rewardImage;
            Fly(reward, from, switchToDeco, () =>
            {
                ArrivedRewards++;
                if (ArrivedRewards == rewards.Count)
                {
                    FinishFlights(switchToDeco, quest);
                }
            });
        }
    }

    private void Fly(QuestReward reward, UIImage? from, bool fromBoard, Action landed)
    {
        var start = from is null ? Vector3.Zero : WorldOf(UIRect.Of(from.SceneObject).CanvasCenter);
        var target = TargetOf(reward, fromBoard);
        var parent = UIAssistant.main?.SceneObject;
        if (FieldAssistant.main is not { } field || parent is null)
        {
            Land(reward, null, target);
            landed();
            return;
        }

        var chip = field.CreateChip(reward.Type, reward.Level, start, 1f, parent);
        chip.level = reward.Level;
        chip.mockup = true;
        chip.SetSortingLayer(FlightOrder, UIAssistant.LAYER_UI, false);
        chip.SceneObject.ScaleTo(0.5f, ShrinkTime).SetEase(Ease.InExpo);
        chip.SceneObject.MoveTo(target, FlightTime).SetEase(Ease.InExpo).OnComplete(() =>
        {
            Land(reward, chip, target);
            landed();
        });
    }

    private static void Land(QuestReward reward, Chip? chip, Vector3 at)
    {
        FieldAssistant.main?.ShowParticle(ContentAssistant.FX_FlashCoin, at, 1f, FlightOrder, UIAssistant.LAYER_UI);
        if (chip is { SceneObject.IsDestroyed: false })
        {
            chip.SceneObject.Destroy();
        }

        if (reward.Icon is { } icon)
        {
            TopContainer.main?.TopInfoUpdate(icon);
            if (icon == TopContainer.TopItem.Energe)
            {
                AudioAssistant.Shot(AudioAssistant.SOUND_Earn_energy);
            }
        }
        else
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
        }
    }

    private static void FinishFlights(bool switchToDeco, QuestInfo quest)
    {
        if (switchToDeco)
        {
            UIAssistant.main?.SwitchViewToMain(() => DecorationAssistant.main?.CompleteQuest(quest));
        }
    }

    private Vector3 TargetOf(QuestReward reward, bool fromBoard)
    {
        if (reward.Icon is { } icon && TopContainer.main is { } top)
        {
            return top.GetIconWorldPosition(icon);
        }

        var button = fromBoard ? UIAssistant.main?.mainBonusButton : UIAssistant.main?.playButton;
        return button is null ? Vector3.Zero : WorldOf(UIRect.Of(button).CanvasCenter);
    }

    private Vector3 WorldOf(Vector2 canvasPoint) => new(World.CameraView.CanvasToWorld(canvasPoint), 0f);
}
