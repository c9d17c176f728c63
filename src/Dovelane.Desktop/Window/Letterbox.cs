using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Window;

/// <summary>
/// Fits the portrait canvas into a window at one scale, centred, with bars where the aspects
/// differ; maps points both ways.
/// </summary>
internal readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        var scale = MathF.Max(0f, MathF.Min(windowWidth / ScreenInfo.ReferenceWidth, windowHeight / ScreenInfo.ReferenceHeight));
        var size = new Vector2(ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight) * scale;
        return new Letterbox(scale, (new Vector2(windowWidth, windowHeight) - size) / 2f);
    }

    /// <summary>The canvas's rectangle in window coordinates.</summary>
    public RectF CanvasRect => new(Offset.X, Offset.Y, ScreenInfo.ReferenceWidth * Scale, ScreenInfo.ReferenceHeight * Scale);

    public Vector2 CanvasToWindow(Vector2 canvas) => Offset + (canvas * Scale);

    public RectF CanvasToWindow(RectF canvas) => new(Offset.X + (canvas.X * Scale), Offset.Y + (canvas.Y * Scale), canvas.Width * Scale, canvas.Height * Scale);

    /// <summary>The canvas point under a window point; outside 0..1080 × 0..1920 in the bars.</summary>
    public Vector2 WindowToCanvas(Vector2 window) => Scale > 0f ? (window - Offset) / Scale : Vector2.Zero;

    public static bool IsOnCanvas(Vector2 canvas) =>
        canvas.X >= 0f && canvas.Y >= 0f && canvas.X < ScreenInfo.ReferenceWidth && canvas.Y < ScreenInfo.ReferenceHeight;
}
