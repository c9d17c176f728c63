using Dovelane.Engine;

namespace Dovelane;

/// <summary>The hands that views show for the tutorial: interface hands inside their views, world hands over world objects.</summary>
public sealed partial class TutorialAssistant
{
    /// <summary>The hand last shown by <see cref="ShowHandUI"/> or <see cref="ShowHand"/>; the spotlight of a step is placed on it.</summary>
    public SceneObject? tutorialHand;

    /// <summary>The blink that runs the shown hand.</summary>
    public HandBlink? handSequence;

    /// <summary>The interface hand last shown, while it is on screen; null otherwise.</summary>
    public SceneObject? ShownInterfaceHand =>
        tutorialHand is { IsDestroyed: false, ActiveInHierarchy: true } hand && hand.GetComponent<UIRect>() is not null ? hand : null;

    /// <summary>
    /// A view's hand (an interface hand, or a world hand when it has no interface rectangle) through the running
    /// tutorial; without one (a view tested alone) it only shows or hides.
    /// </summary>
    public static void ShowViewHand(bool show, SceneObject? hand)
    {
        if (main is not { } tutorial)
        {
            hand?.SetActive(show);
        }
        else if (hand?.GetComponent<UIRect>() is null)
        {
            tutorial.ShowHand(show, hand);
        }
        else
        {
            tutorial.ShowHandUI(show, hand);
        }
    }

    /// <summary>Shows or hides a hand made of interface images; it blinks its first two images while shown.</summary>
    public void ShowHandUI(bool show, SceneObject? hand)
    {
        var images = hand?.GetComponentsInChildren<UIImage>(includeInactive: true);
        Blink(show, hand, images is { Count: >= 2 }, blink => blink.Images = [images![0], images[1]]);
    }

    /// <summary>Shows or hides a hand in the world; it blinks its first sprite while shown.</summary>
    public void ShowHand(bool show, SceneObject? hand)
    {
        var sprite = hand?.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        Blink(show, hand, sprite is not null, blink => blink.Sprites = [sprite!]);
    }

    /// <summary>Hides a hand, or shows it blinking when it has what blinks (<paramref name="canBlink"/>) and is not shown yet.</summary>
    private void Blink(bool show, SceneObject? hand, bool canBlink, Action<HandBlink> bind)
    {
        if (hand is null || hand.IsDestroyed || (show && !canBlink))
        {
            return;
        }

        var blink = hand.GetComponent<HandBlink>() ?? hand.AddComponent<HandBlink>();
        if (!show)
        {
            blink.Enabled = false;
            hand.SetActive(false);
            if (tutorialHand == hand)
            {
                tutorialHand = null;
            }

            return;
        }

        tutorialHand = hand;
        if (hand.ActiveSelf && blink.Enabled)
        {
            return;
        }

        bind(blink);
        handSequence = blink;
        hand.SetActive(true);
        blink.Restart();
    }
}
