using System.Numerics;

namespace Dovelane.Engine;

/// <summary>A scrolling list of interface rows (stub until the interface layer fills it in).</summary>
public sealed class UIScrollList : Component
{
    /// <summary>0..1 on each axis; y 1 is the top, 0 the bottom.</summary>
    public Vector2 NormalizedPosition { get; set; } = new(0f, 1f);
}
