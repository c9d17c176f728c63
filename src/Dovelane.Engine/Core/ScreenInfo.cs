using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// The logical screen: always the portrait reference canvas (1080 × 1920 units); the window host
/// letterboxes it. The safe area is the part free of notches and bars, in the same units.
/// </summary>
public sealed class ScreenInfo
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public Vector2 Size { get; } = new(ReferenceWidth, ReferenceHeight);

    public float Width => Size.X;

    public float Height => Size.Y;

    public RectF SafeArea { get; set; } = new(0, 0, ReferenceWidth, ReferenceHeight);

    /// <summary>Dots per inch of the canvas as shown (window pixels per canvas unit × the monitor's dpi).</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>Target frames per second the host should keep (the power-saving switch halves it).</summary>
    public int TargetFrameRate { get; set; } = 60;
}
