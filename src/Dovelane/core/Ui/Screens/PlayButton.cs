using Dovelane.Engine;

namespace Dovelane;

/// <summary>The decoration screen's play button: goes to the main board through the curtain.</summary>
public sealed class PlayButton : Component
{
    public void OnClick()
    {
        if (UIAssistant.main is { } ui && !ui.IsSwitching())
        {
            TutorialAssistant.main?.HideTutorialHand(true);
            ui.SwitchViewToGame(GameModeKey.MAIN);
        }
    }

    protected override void Awake()
    {
        if (SceneObject.GetComponent<UIButton>() is { } button)
        {
            button.OnClick += OnClick;
        }
    }
}
