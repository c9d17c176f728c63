using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Builds the tutorial hand a view shows over one of its buttons: a soft ring where the finger touches and the
/// pointing hand beside it, hidden until the tutorial shows it. Its centre is the button's, so the spotlight
/// that lights the hand lights the button.
/// </summary>
public static class TutorialHandUI
{
    public const string Name = "TutorialHand";

    /// <summary>Which side of the button the hand comes from.</summary>
    public enum From
    {
        Above = 0,
        Below = 1,
    }

    public static SceneObject Build(World world, SceneObject button, From side, float reach = 0.85f)
    {
        var hand = new SceneObject(world, Name, button);
        UIRect.Of(hand).Stretch();
        UiKit.Icon(world, "Ring", hand, BuiltInSprites.SoftCircle, UIAnchor.Center, Vector2.Zero, new Vector2(110f, 110f), Color.White.WithAlpha(0f));
        var picture = UiKit.Icon(world, "Hand", hand, TutorialTemplates.HandSprite, UIAnchor.Center, Vector2.Zero, TutorialTemplates.HandSize, Color.White.WithAlpha(0f));

        // The fingertip rests inside the button, a little past its centre towards the hand's side.
        var size = UIRect.Of(button).Rect.Size;
        var tip = side == From.Above ? new Vector2(0f, -size.Y * reach * 0.5f) : new Vector2(0f, size.Y * reach * 0.5f);
        var offset = side == From.Above ? TutorialHandView.HandOffset : -TutorialHandView.HandOffset;
        UIRect.Of(picture.SceneObject).AnchoredPosition = tip + offset;
        UIRect.Of(hand.Find("Ring")!).AnchoredPosition = tip;
        if (side == From.Below)
        {
            picture.SceneObject.LocalRotation = 180f;
        }

        hand.AddComponent<HandBlink>().Enabled = false;
        hand.SetActive(false);
        return hand;
    }
}
