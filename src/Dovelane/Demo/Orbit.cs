using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>Moves its object round a centre (world units) at a steady angular speed.</summary>
public sealed class Orbit : Component
{
    public Vector2 Centre { get; set; }

    public float Radius { get; set; } = 2f;

    /// <summary>Radians per second; negative goes clockwise.</summary>
    public float Speed { get; set; } = 0.5f;

    /// <summary>Starting angle in radians.</summary>
    public float Phase { get; set; }

    protected override void Awake() => Place();

    protected override void Update() => Place();

    private void Place()
    {
        var angle = Phase + (Speed * (float)World.Time.Time);
        var z = SceneObject.LocalPosition.Z;
        SceneObject.LocalPosition = new Vector3(Centre + (Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))), z);
    }
}
