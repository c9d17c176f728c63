using Dovelane.Engine;

namespace Dovelane;

/// <summary>The board screen's way back to the decoration world: the same as the back key on the board.</summary>
public sealed class InGameExitButton : Component
{
    public void OnClick() => UIAssistant.main?.LeaveBoard();

    protected override void Awake()
    {
        if (SceneObject.GetComponent<UIButton>() is { } button)
        {
            button.OnClick += OnClick;
        }
    }
}
