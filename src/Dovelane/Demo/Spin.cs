using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class Spin : Component
{
    /// <summary>Counter-clockwise degrees per second.</summary>
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void Update() =>
        SceneObject.LocalRotation += DegreesPerSecond * World.Time.DeltaTime;
}
