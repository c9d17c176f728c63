using System.Numerics;

namespace Dovelane.Engine;

/// <summary>A shape in world units on a scene object, placed by its world pose, that point queries can hit.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Centre of the shape in the object's local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>When it was last enabled; the later one wins among equally sorted colliders.</summary>
    internal long EnableSequence { get; set; }

    /// <summary>True when the shape, as the object's pose places it, covers the world point.</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    protected internal override void OnEnable() => World.Physics.Add(this);

    protected internal override void OnDisable() => World.Physics.Remove(this);
}
