using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// An orthographic view of the world onto the canvas: the world point at the canvas centre and the
/// world height that fills the canvas (twice the orthographic size). World y grows upward.
/// </summary>
public readonly record struct CameraView(Vector2 Center, float OrthographicSize, Vector2 CanvasSize)
{
    /// <summary>Canvas units per world unit.</summary>
    public float PixelsPerUnit => CanvasSize.Y / (2f * OrthographicSize);

    public Vector2 WorldToCanvas(Vector2 world) =>
        new((CanvasSize.X / 2f) + ((world.X - Center.X) * PixelsPerUnit), (CanvasSize.Y / 2f) - ((world.Y - Center.Y) * PixelsPerUnit));

    public Vector2 CanvasToWorld(Vector2 canvas) =>
        new(Center.X + ((canvas.X - (CanvasSize.X / 2f)) / PixelsPerUnit), Center.Y - ((canvas.Y - (CanvasSize.Y / 2f)) / PixelsPerUnit));

    /// <summary>The world rectangle that is in view: min and max corners.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            var half = new Vector2(CanvasSize.X / PixelsPerUnit / 2f, OrthographicSize);
            return (Center - half, Center + half);
        }
    }
}
