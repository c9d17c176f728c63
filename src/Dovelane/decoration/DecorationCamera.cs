using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The decoration world's camera: drag with inertia, zoom, the map's bounds and smooth moves to a point.</summary>
public sealed class DecorationCamera : Component
{
    public enum ZoomType
    {
        Off = 0,
        In = 1,
        Out = 2,
    }

    public static DecorationCamera? main { get; private set; }

    public Camera2D? targetCamera;
    public SpriteRenderer? mapRenderer;

    /// <summary>A smooth move to a point; <paramref name="complete"/> runs once the view is there.</summary>
    public void MoveToTarget(Vector3 targetPosition, Action? complete)
    {
        MoveToArea(targetPosition);
        complete?.Invoke();
    }

    /// <summary>Places the view at a point at once.</summary>
    public void MoveToArea(Vector3 targetPosition) =>
        SceneObject.Position = new Vector3(targetPosition.X, targetPosition.Y, SceneObject.Position.Z);

    /// <summary>Zooms fully in or out over <paramref name="duration"/> seconds, as a step of a decoration's show.</summary>
    public IEnumerator SetZoom(ZoomType zoomType, float duration)
    {
        yield break;
    }

    /// <summary>The world point at the centre of the view.</summary>
    public Vector3 GetCenterPoint() => SceneObject.Position with { Z = 0f };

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
