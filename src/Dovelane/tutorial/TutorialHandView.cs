using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// A step's own hand, drawn over the spotlight: it taps at one target, or moves from one target to another
/// (wait 0.5 s, fade in 0.5 s, move 1 s, fade out 0.5 s, again), following its targets as they move.
/// </summary>
public sealed class TutorialHandView : Component
{
    /// <summary>How far the fingertip dips while tapping, in canvas units.</summary>
    public const float TapDip = 18f;

    public UIImage? hand;
    public UIImage? ring;

    public TutorialTarget? From { get; private set; }

    /// <summary>Where a moving hand goes; null for a tapping hand.</summary>
    public TutorialTarget? To { get; private set; }

    public float Phase { get; private set; }

    public string Kind => To is null ? "tap" : "move";

    public void Show(TutorialTarget from, TutorialTarget? to)
    {
        From = from;
        To = to;
        Phase = 0f;
        SceneObject.SetActive(true);
        Apply();
    }

    protected override void LateUpdate()
    {
        Phase = (Phase + World.Time.UnscaledDeltaTime) % HandBlink.Period;
        Apply();
    }

    private void Apply()
    {
        if (From is null)
        {
            return;
        }

        var alpha = HandBlink.AlphaAt(Phase);
        var moving = Math.Clamp((Phase - HandBlink.Wait - HandBlink.Fade) / HandBlink.Stay, 0f, 1f);
        var at = To is null ? From.Canvas : Vector2.Lerp(From.Canvas, To.Canvas, Ease(moving));
        UIRect.Of(SceneObject).PlaceAt(at);
        if (hand is not null)
        {
            hand.Color = hand.Color.WithAlpha(alpha);
            var dip = To is null ? MathF.Max(0f, MathF.Sin(Phase * MathF.Tau * 1.5f)) * TapDip * alpha : 0f;
            UIRect.Of(hand.SceneObject).AnchoredPosition = HandOffset + new Vector2(0f, dip - (To is null ? TapDip : 0f));
        }

        if (ring is not null)
        {
            // The ring swells under the fingertip while the hand presses.
            var press = To is null ? alpha : alpha * (1f - moving);
            ring.Color = ring.Color.WithAlpha(0.55f * press);
            ring.SceneObject.LocalScale = new Vector3(0.6f + (0.4f * press), 0.6f + (0.4f * press), 1f);
        }
    }

    /// <summary>The hand picture's offset from the fingertip, so the tip of its finger touches the target.</summary>
    public static readonly Vector2 HandOffset = new(-16f, -72f);

    private static float Ease(float t) => t * t * (3f - (2f * t));
}
