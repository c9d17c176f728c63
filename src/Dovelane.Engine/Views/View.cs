namespace Dovelane.Engine;

/// <summary>
/// A named part of the interface that shows and hides with an animation, reporting every change of
/// visibility as a view signal and through <see cref="VisibilityChanged"/>. Hidden views are inactive.
/// The flow finds a view once it has been enabled, so build views active and hide them at once.
/// </summary>
public sealed class View : Component
{
    public const float DefaultDuration = 0.25f;

    private readonly ViewPose _pose = new();
    private string _category = "";
    private string? _name;
    private ViewKey? _registeredKey;
    private VisibilityState? _state;

    // 0 is the hidden pose, 1 the shown one; a reversal runs back from wherever it stands.
    private float _progress;

    public string Category
    {
        get => _category;
        set
        {
            _category = value;
            Reregister();
        }
    }

    /// <summary>The view's name within its category; the object's name unless set.</summary>
    public new string Name
    {
        get => _name ?? SceneObject.Name;
        set
        {
            _name = value;
            Reregister();
        }
    }

    public ViewKey Key => new(Category, Name);

    public ViewAnimation ShowAnimation { get; set; } = ViewAnimation.Fade;

    public ViewAnimation HideAnimation { get; set; } = ViewAnimation.Fade;

    /// <summary>Seconds of unscaled time a show or hide takes, so a paused game still opens its pop-ups.</summary>
    public float Duration { get; set; } = DefaultDuration;

    /// <summary>Until the first show or hide, an active object counts as visible and an inactive one as hidden.</summary>
    public VisibilityState Visibility =>
        _state ?? (SceneObject.ActiveSelf ? VisibilityState.Visible : VisibilityState.Hidden);

    /// <summary>Shown, or on its way there.</summary>
    public bool IsVisible => Visibility is VisibilityState.Visible or VisibilityState.Showing;

    public event Action<View, VisibilityState>? VisibilityChanged;

    public void Show(bool instant = false)
    {
        var from = Visibility;
        if (IsDestroyed || from == VisibilityState.Visible || (from == VisibilityState.Showing && !instant))
        {
            return;
        }

        if (from == VisibilityState.Hidden)
        {
            _pose.Capture(SceneObject);
            _progress = 0f;
        }

        if (from != VisibilityState.Showing)
        {
            SceneObject.SetActive(true);
            Report(VisibilityState.Showing);
            if (_state != VisibilityState.Showing)
            {
                return; // a listener changed its mind
            }
        }

        if (instant || ShowAnimation == ViewAnimation.None || Duration <= 0f || !SceneObject.ActiveInHierarchy)
        {
            FinishShow();
            return;
        }

        _pose.Apply(SceneObject, ShowAnimation, _progress);
    }

    public void Hide(bool instant = false)
    {
        var from = Visibility;
        if (IsDestroyed || from == VisibilityState.Hidden || (from == VisibilityState.Hiding && !instant))
        {
            return;
        }

        if (from == VisibilityState.Visible)
        {
            _pose.Capture(SceneObject);
            _progress = 1f;
        }

        if (from != VisibilityState.Hiding)
        {
            Report(VisibilityState.Hiding);
            if (_state != VisibilityState.Hiding)
            {
                return;
            }
        }

        // An object outside an active hierarchy gets no Update, so it could never finish animating.
        if (instant || HideAnimation == ViewAnimation.None || Duration <= 0f || !SceneObject.ActiveInHierarchy)
        {
            FinishHide();
            return;
        }

        _pose.Apply(SceneObject, HideAnimation, _progress);
    }

    protected internal override void OnEnable() => Register();

    protected internal override void Update()
    {
        if (_state is not (VisibilityState.Showing or VisibilityState.Hiding))
        {
            return;
        }

        var step = Duration > 0f ? World.Time.UnscaledDeltaTime / Duration : 1f;
        if (_state == VisibilityState.Showing)
        {
            _progress += step;
            if (_progress >= 1f)
            {
                FinishShow();
                return;
            }

            _pose.Apply(SceneObject, ShowAnimation, _progress);
        }
        else
        {
            _progress -= step;
            if (_progress <= 0f)
            {
                FinishHide();
                return;
            }

            _pose.Apply(SceneObject, HideAnimation, _progress);
        }
    }

    protected internal override void OnDestroy() => Unregister();

    private void FinishShow()
    {
        _progress = 1f;
        _pose.Restore(SceneObject);
        Report(VisibilityState.Visible);
    }

    private void FinishHide()
    {
        _progress = 0f;
        _pose.Restore(SceneObject);

        // NOTE: deactivate before reporting, so listeners of "Hidden" find the object already off.
        SceneObject.SetActive(false);
        Report(VisibilityState.Hidden);
    }

    private void Report(VisibilityState state)
    {
        _state = state;
        World.Signals.Send(new Signal(SignalKind.View, Category, Name) { Visibility = state, Source = SceneObject });
        VisibilityChanged?.Invoke(this, state);
    }

    private void Register()
    {
        if (_registeredKey is null && !IsDestroyed)
        {
            _registeredKey = Key;
            World.Flow.Views.Register(Key, this);
        }
    }

    private void Unregister()
    {
        if (_registeredKey is { } key)
        {
            World.Flow.Views.Unregister(key, this);
            _registeredKey = null;
        }
    }

    private void Reregister()
    {
        if (_registeredKey is not null)
        {
            Unregister();
            Register();
        }
    }
}
