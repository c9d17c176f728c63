namespace Dovelane.Engine;

/// <summary>Something an interface object shows: it draws into its rectangle and may catch the pointer.</summary>
public abstract class UIGraphic : Component
{
    private UIRect? _rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>True when the pointer's ray cast can land on this object.</summary>
    public bool RaycastTarget { get; set; } = true;

    public UIRect UIRect => _rect ??= UIRect.Of(SceneObject);

    protected internal override void Awake() => _ = UIRect;

    /// <summary>Adds this graphic's commands for a frame; <paramref name="pose"/> places it.</summary>
    protected internal abstract void Emit(DrawList list, in UIPose pose);
}
