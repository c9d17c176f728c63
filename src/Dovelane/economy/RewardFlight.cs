using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A picture that flies across the interface from one canvas point to another, shrinking, then goes.</summary>
public static class RewardFlight
{
    public const float EndScale = 0.5f;

    /// <summary>Starts a flight over <paramref name="parent"/>; <paramref name="arrived"/> runs when it lands, also when the flight is cut short.</summary>
    public static void Fly(Sprite? sprite, Vector2 from, Vector2 to, Vector2 size, SceneObject parent, float seconds, Action arrived)
    {
        if (sprite is null)
        {
            arrived();
            return;
        }

        var rect = UiKit.FlyingImage(parent, nameof(RewardFlight), sprite, from, size);
        var obj = rect.SceneObject;

        var landed = false;
        void Land()
        {
            if (landed)
            {
                return;
            }

            landed = true;
            arrived();
            if (!obj.IsDestroyed)
            {
                obj.Destroy();
            }
        }

        obj.ScaleTo(EndScale, seconds).SetEase(Ease.InBack).SetTarget(obj);
        rect.MoveAnchoredTo(rect.AnchoredPosition + (to - from), seconds).SetEase(Ease.InBack).SetTarget(obj)
            .OnComplete(Land).OnKill(Land);
    }
}
