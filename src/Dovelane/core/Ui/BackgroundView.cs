using Dovelane.Engine;

namespace Dovelane;

/// <summary>The dimmed backdrop behind pop-ups: a tap on it closes the pop-up, but only while it is shown.</summary>
public sealed class BackgroundView : Component
{
    public static event Action DismissEvent
    {
        add => Events.DismissEvent += value;
        remove => Events.DismissEvent -= value;
    }

    // NOTE: the listeners live in the current world, so a view of an ended world is never called again.
    private static BackgroundViewEvents Events => WorldLocal.Of<BackgroundViewEvents>();

    public bool isVisible;

    public void BackgroundViewState(VisibilityState visibleState) => isVisible = visibleState == VisibilityState.Visible;

    public void OnClick()
    {
        if (isVisible)
        {
            Events.DismissEvent?.Invoke();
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
