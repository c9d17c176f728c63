using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A step's guidance: the message bubble, its own hand and the spotlight.</summary>
public sealed partial class TutorialTask
{
    public const float MessageDelay = 0.5f;
    public const float MessageGrowTime = 0.5f;

    /// <summary>Shows the step's message, away from the point it talks about so it never covers it.</summary>
    public void ShowMessageView(Vector2 target)
    {
        if (messageView is null || messageView.ActiveSelf)
        {
            return;
        }

        messageSequence?.Kill();
        if (messageView.GetComponentInChildren<UILabel>(includeInactive: true) is { } label)
        {
            label.Text = LocalizationAssistant.main?[MessageKey] ?? MessageKey;
        }

        TutorialMessagePlacement.Place(messageView, target);
        messageView.LocalScale = Vector3.Zero;
        messageView.SetActive(true);
        var bubble = messageView;
        messageSequence = World.Tweens.Sequence()
            .AppendInterval(MessageDelay)
            .AppendCallback(() => bubble.LocalScale = new Vector3(0.5f, 0.5f, 1f))
            .Append(bubble.ScaleTo(1f, MessageGrowTime).SetEase(Ease.OutBack))
            .SetTarget(bubble);
    }

    /// <summary>The hand tapping at a target, until the step ends or an action hides it.</summary>
    public void ShowTapHand(TutorialTarget target) => ShowOwnHand(target, null);

    /// <summary>The hand moving from one target to another, following them if they move.</summary>
    public void ShowMoveHand(TutorialTarget from, TutorialTarget to) => ShowOwnHand(from, to);

    /// <summary>Lights the target and dims the rest of the screen.</summary>
    public void ShowLight(TutorialTarget target, float size)
    {
        if (tutorialLight is null || tutorialLight.IsDestroyed)
        {
            tutorialLight = ContentAssistant.main?.GetItem<TutorialLight>(ContentAssistant.TutorialLight);
            if (tutorialLight is null)
            {
                return;
            }

            var light = tutorialLight.SceneObject;
            light.Name = tutorialType + "_Light";
            light.SetParent(SceneObject, worldPositionStays: false);
            UIRect.Of(light).Stretch();
            light.LocalScale = Vector3.One;
            light.SetAsFirstSibling();
        }

        tutorialLight.SetLightInfo(target, size);
        tutorialLight.OnShow(0f);
    }

    private void ShowOwnHand(TutorialTarget from, TutorialTarget? to)
    {
        if (tutorialHand is { IsDestroyed: false, SceneObject.ActiveSelf: true })
        {
            return;
        }

        if (ContentAssistant.main?.GetItem<TutorialHandView>(ContentAssistant.TutorialHand) is not { } hand)
        {
            return;
        }

        hand.SceneObject.SetParent(SceneObject, worldPositionStays: false);
        hand.SceneObject.SetAsLastSibling();
        hand.Show(from, to);
        tutorialHand = hand;
    }
}
