namespace Tovik.Utils;

/// <summary>A neighbour's direction on the board; <see cref="Utils.SideOffset"/> gives its offset.</summary>
public enum Side
{
    Null = 0,
    Top = 1,
    Bottom = 2,
    Right = 3,
    Left = 4,
    TopRight = 5,
    TopLeft = 6,
    BottomRight = 7,
    BottomLeft = 8,
}
