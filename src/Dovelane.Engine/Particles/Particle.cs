using System.Numerics;

namespace Dovelane.Engine;

/// <summary>One live particle, in the units of its system's simulation space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Tint;
    public int SpriteIndex;
}
