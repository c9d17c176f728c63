using Dovelane.Engine;

namespace Dovelane;

/// <summary>The dimmed backdrop behind pop-ups: a tap on it closes the pop-up, but only while it is shown.</summary>
public sealed class BackgroundView : Component
{
    public static event Action DismissEvent = () => { };

    public bool isVisible;

    public void BackgroundViewState(VisibilityState visibleState) => isVisible = visibleState == VisibilityState.Visible;

    public void OnClick()
    {
        if (isVisible)
        {
            DismissEvent();
            UIAssistant.main?.GoBack();
        }
    }

    protected override void Awake()
    {
        if (SceneObject.GetComponent<UIBackdrop>() is { } backdrop)
        {
            backdrop.Clicked += OnClick;
        }

        if (SceneObject.GetComponent<View>() is { } view)
        {
            view.VisibilityChanged += (_, state) => BackgroundViewState(state);
        }
    }
}
