/*
 * Connects a tap on the play button to the switch to the main board, and shows or hides a tutorial
 * hand above the button on request. Awake needs the UIButton to be on the object already, and
 * subscribes to the tutorial's event; OnDestroy takes that subscription back.
 */
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The decoration screen's play button: goes to the main board through the curtain; the tutorial points at it.</summary>
public sealed class PlayButton : Component
{
    public SceneObject? tutorialHand;

    public void OnClick()
    {
        // A tap during a running switch is ignored, so a double tap starts just one.
        if (UIAssistant.main is { } ui && !ui.IsSwitching())
        {
            TutorialAssistant.main?.HideTutorialHand(true);
            ui.SwitchViewToGame(GameModeKey.MAIN);
        }
    }

    public void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        // The event carries a view type, and requests for other views are ignored here.
        if (viewType == TutorialAssistant.VIEWTYPE.Decoration_Play)
        {
            TutorialAssistant.ShowViewHand(show, tutorialHand);
        }
    }

    protected override void Awake()
    {
        if (SceneObject.GetComponent<UIButton>() is { } button)
        {
            button.OnClick += OnClick;
        }

        tutorialHand = TutorialHandUI.Build(World, SceneObject, TutorialHandUI.From.Above);
        // Subscribed after the hand is built, so a request finds it in place.
        TutorialAssistant.ShowTutorialHand += ShowTutorialHand;
    }

    protected override void OnDestroy() => TutorialAssistant.ShowTutorialHand -= ShowTutorialHand;
}
