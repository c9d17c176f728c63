namespace Dovelane.Engine;

/// <summary>Clips the object's children to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class UIMask : Component
{
    protected internal override void Awake() => UIRect.Of(SceneObject);
}
