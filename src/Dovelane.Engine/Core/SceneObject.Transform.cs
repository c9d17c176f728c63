/*
 * Turns local position, rotation and scale into world values through the chain of parents. The
 * setters store the local value and mark this object and its descendants dirty; WorldMatrix is
 * rebuilt on the next read, fetching the parent's matrix on the way. Code that writes the fields
 * directly, as ResetTransform and SetParent do, must call MarkTransformDirty itself, or readers
 * get a stale matrix.
 */
using System.Numerics;

namespace Dovelane.Engine;

/// <summary>The 2D transform: local position (z orders nothing, it is carried), rotation in degrees, scale.</summary>
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Matrix3x2 _worldMatrix = Matrix3x2.Identity;
    private bool _worldDirty = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkTransformDirty();
        }
    }

    /// <summary>Rotation around z in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkTransformDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkTransformDirty();
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                // Points are row vectors, so the factors apply left to right: scale, rotate, move,
                // then the parent. With scale 2, rotation 90 and position (5, 0), the point (1, 0)
                // becomes (2, 0), then (0, 2), then (5, 2).
                var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                    * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _worldDirty = false;
            }

            return _worldMatrix;
        }
    }

    public Vector3 Position
    {
        get
        {
            var m = WorldMatrix;
            // Z bypasses the matrix and just adds up: local 3 under a parent at 2 gives 5.
            return new Vector3(m.M31, m.M32, _localPosition.Z + (Parent?.Position.Z ?? 0f));
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            Matrix3x2.Invert(Parent.WorldMatrix, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>
    /// Summed without wrapping, so 350 under a parent at 20 gives 370.
    /// </summary>
    public float Rotation => _localRotation + (Parent?.Rotation ?? 0f);

    /// <summary>
    /// Multiplied axis by axis up the chain; rotation between the levels plays no part.
    /// </summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    /// <summary>Local position 0, rotation 0, scale 1.</summary>
    public void ResetTransform()
    {
        _localPosition = Vector3.Zero;
        _localRotation = 0f;
        _localScale = Vector3.One;
        MarkTransformDirty();
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    internal void MarkTransformDirty()
    {
        // PERF: a dirty object's descendants are dirty too (computing a child cleans its parent
        // first), so marking can stop here.
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkTransformDirty();
        }
    }
}
