using System.Numerics;

namespace Dovelane.Engine;

/// <summary>A rectangle in the object's local units; it moves, scales and turns with the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(SceneObject.WorldMatrix, out var toLocal))
        {
            return false;
        }

        var local = Vector2.Transform(worldPoint, toLocal) - Offset;
        return MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
    }
}
