using System.Numerics;

namespace Dovelane.Engine;

/// <summary>A circle in the object's local units; the larger axis of the object's scale sizes it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var obj = SceneObject;
        var center = obj.TransformPoint(Offset);
        var scale = obj.LossyScale;
        var radius = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return Vector2.DistanceSquared(worldPoint, center) <= radius * radius;
    }
}
