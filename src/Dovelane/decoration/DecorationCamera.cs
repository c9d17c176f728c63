using Dovelane.Engine;

namespace Dovelane;

/// <summary>The decoration world's camera: drag with inertia, zoom, the map's bounds and smooth moves to a point.</summary>
public sealed class DecorationCamera : Component
{
    public static DecorationCamera? main { get; private set; }

    public Camera2D? targetCamera;
    public SpriteRenderer? mapRenderer;

    protected override void Awake()
    {
        main = this;
        targetCamera ??= SceneObject.GetComponent<Camera2D>();
    }

    protected override void OnDestroy()
    {
        if (main == this)
        {
            main = null;
        }
    }
}
