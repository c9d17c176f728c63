namespace Dovelane.Engine;

/// <summary>The nine point anchor presets of a <see cref="UIRect"/>, named from the top-left.</summary>
public enum UIAnchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
