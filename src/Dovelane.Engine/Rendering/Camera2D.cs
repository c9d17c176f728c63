using System.Numerics;

namespace Dovelane.Engine;

/// <summary>The orthographic world camera: looks at its object's position; the latest enabled one is main.</summary>
public sealed class Camera2D : Component
{
    public float OrthographicSize { get; set; } = 9.6f;

    public CameraView View
    {
        get
        {
            var p = SceneObject.Position;
            return new CameraView(new Vector2(p.X, p.Y), OrthographicSize, World.Screen.Size);
        }
    }

    protected internal override void OnEnable() => World.SetMainCamera(this);

    protected internal override void OnDisable() => World.ClearMainCamera(this);
}
