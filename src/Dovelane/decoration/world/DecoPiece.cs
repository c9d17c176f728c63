using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// One sprite of a decoration: which picture, where from the decoration's centre, how large, its tint, and
/// a bias of its draw order for a thing that sits on another (a window on a roof).
/// </summary>
public readonly record struct DecoPiece(string Sprite, float X, float Y, float Width, float Height, Color Tint, float Rotation = 0f, int Bias = 0)
{
    /// <summary>A square picture of one of the world's sprites ("deco-" + name), untinted.</summary>
    public static DecoPiece Of(string name, float x, float y, float size, float rotation = 0f) =>
        new(DecoSprites.Name(name), x, y, size, size, Color.White, rotation);

    /// <summary>A tinted built-in shape ("white", "soft-circle", "rounded-panel").</summary>
    public static DecoPiece Shape(string builtIn, float x, float y, float width, float height, Color tint) =>
        new(builtIn, x, y, width, height, tint);

    /// <summary>The same piece drawn over things that stand lower than its foot.</summary>
    public DecoPiece OnTop(int bias = 400) => this with { Bias = bias };
}
