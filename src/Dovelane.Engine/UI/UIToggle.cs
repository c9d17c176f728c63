namespace Dovelane.Engine;

/// <summary>
/// An on/off switch flipped by a click. Its checkmark object (by default the child "Checkmark") shows
/// while it is on; in a <see cref="UIToggleGroup"/> at most one is on and a click cannot turn it off.
/// </summary>
public sealed class UIToggle : UISelectable, IPointerClickHandler
{
    private bool _isOn;
    private UIToggleGroup? _group;

    public SceneObject? Checkmark { get; set; }

    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public UIToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Remove(this);
            _group = value;
            if (IsActiveAndEnabled)
            {
                _group?.Add(this);
            }
        }
    }

    /// <summary>Shows a stored value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool on) => Set(on, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(_isOn && _group is not null))
        {
            IsOn = !_isOn;
        }
    }

    protected internal override void Awake()
    {
        base.Awake();
        Checkmark ??= SceneObject.Find("Checkmark");
        Checkmark?.SetActive(_isOn);
    }

    protected internal override void OnEnable() => _group?.Add(this);

    protected internal override void OnDisable() => _group?.Remove(this);

    private void Set(bool on, bool notify)
    {
        if (on == _isOn)
        {
            return;
        }

        _isOn = on;
        Checkmark?.SetActive(on);
        if (on)
        {
            _group?.TurnOffAllBut(this);
        }

        if (notify)
        {
            OnValueChanged?.Invoke(on);
        }
    }
}
