namespace Dovelane.Engine;

/// <summary>An interface control the player uses (button, toggle, text field); it can be switched off.</summary>
public abstract class UISelectable : Component
{
    private UIRect? _rect;

    public bool Interactable { get; set; } = true;

    /// <summary>Enabled, interactable, and no canvas group above it turns interaction off.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && UITree.AllowsInteraction(SceneObject);

    public UIRect UIRect => _rect ??= UIRect.Of(SceneObject);

    protected internal override void Awake() => _ = UIRect;
}
