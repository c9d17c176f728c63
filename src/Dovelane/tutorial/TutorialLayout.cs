/*
 * Creates the tutorial canvas and a parent holding one child per tutorial type before END. Each
 * child gets its TutorialTask, its destination chips and a hidden message bubble. The parent is
 * handed to the TutorialAssistant, which later deactivates the children and activates the one for
 * the current step.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Builds the tutorial's canvas, over the interface and under nothing but the dragged chip: one object per step,
/// each with its task and its message bubble (a portrait of the guide and the text).
/// </summary>
public static class TutorialLayout
{
    public const string CanvasName = "TutorialCanvas";
    public const string ParentName = "Tutorial";
    public const string GuidePortrait = "face_Mira";
    public static readonly Vector2 BubbleSize = new(980f, 260f);

    public static SceneObject Build(World world, TutorialAssistant? tutorial)
    {
        var root = new SceneObject(world, CanvasName);
        root.AddComponent<Canvas>().SortingLayerName = UIAssistant.LAYER_TUTORIAL;
        var parent = new SceneObject(world, ParentName, root);
        UIRect.Of(parent).Stretch();
        // Child order is the step number: TutorialAssistant takes the task from GetChild(step).
        // Another child placed among these would shift the steps after it.
        for (var i = 0; i < (int)TutorialTask.TUTORIALTYPE.END; i++)
        {
            var type = (TutorialTask.TUTORIALTYPE)i;
            var step = new SceneObject(world, $"{i}. {type}", parent);
            UIRect.Of(step).Stretch();
            var task = step.AddComponent<TutorialTask>();
            task.tutorialType = type;
            task.destChips = TutorialSteps.DestChips(type);
            task.messageView = Bubble(world, step);
        }

        // Must happen before the assistant's Start routine collects the steps from parentTutorial.
        // Without an assistant, the caller still gets the parent.
        if (tutorial is not null)
        {
            tutorial.parentTutorial = parent;
        }

        return parent;
    }

    private static SceneObject Bubble(World world, SceneObject step)
    {
        var bubble = UiKit.Box(world, "Message", step, UIAnchor.TopLeft, Vector2.Zero, BubbleSize);
        // With a centred pivot, a position names the bubble's middle, 490 units from its sides and
        // 130 from its top and bottom.
        UIRect.Of(bubble).Pivot = new Vector2(0.5f, 0.5f);
        var shadow = UiKit.Box(world, "Shadow", bubble, UIAnchor.Center, new Vector2(0f, 10f), BubbleSize);
        // The bubble's panels are not raycast targets, so they do not catch touches meant for what
        // lies beneath.
        UiKit.Panel(shadow, UiKit.Ink.WithAlpha(0.28f)).RaycastTarget = false;
        var card = UiKit.Box(world, "Card", bubble, UIAnchor.Center, Vector2.Zero, BubbleSize);
        UiKit.Panel(card, UiKit.Paper).RaycastTarget = false;
        var ring = UiKit.Box(world, "Guide", card, UIAnchor.Left, new Vector2(30f, 0f), new Vector2(190f, 190f));
        UiKit.Panel(ring, Color.FromHex("#FFE3B8")).RaycastTarget = false;
        UiKit.Icon(world, "Portrait", ring, GuidePortrait, UIAnchor.Center, Vector2.Zero, new Vector2(172f, 172f));
        var text = UiKit.Label(card, "Text", "", 46f, UiKit.Ink, UiKit.BodyFont);
        text.Wrap = true;
        // The portrait ring ends 220 units in (30 + 190), so an inset of 250 leaves a gap of 30
        // before the text.
        UIRect.Of(text.SceneObject).Stretch(250f, 24f, 40f, 24f);
        bubble.SetActive(false);
        return bubble;
    }
}
