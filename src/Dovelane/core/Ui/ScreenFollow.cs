using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Tells an interface object when the screen it sits on shows or hides: at once for the state the screen is
/// in now (an object on no screen counts as shown), then on every change, until disposed.
/// </summary>
public sealed class ScreenFollow : IDisposable
{
    private readonly View? _screen;
    private readonly Action _shown;
    private readonly Action _hidden;

    public ScreenFollow(SceneObject obj, Action shown, Action hidden)
    {
        _screen = ScreenViews.Of(obj);
        _shown = shown;
        _hidden = hidden;
        if (_screen is not null)
        {
            _screen.VisibilityChanged += OnVisibility;
        }

        if (_screen is null || _screen.IsVisible)
        {
            shown();
        }
    }

    public void Dispose()
    {
        if (_screen is not null)
        {
            _screen.VisibilityChanged -= OnVisibility;
        }
    }

    private void OnVisibility(View view, VisibilityState state)
    {
        if (state is VisibilityState.Showing or VisibilityState.Visible)
        {
            _shown();
        }
        else
        {
            _hidden();
        }
    }
}
