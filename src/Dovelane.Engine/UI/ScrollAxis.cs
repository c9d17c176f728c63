namespace Dovelane.Engine;

/// <summary>The direction a <see cref="UIScrollList"/> moves its content.</summary>
public enum ScrollAxis
{
    Vertical,
    Horizontal,
}
