namespace Dovelane;

/// <summary>The names of the decoration world's own sprites (assets/sprites/deco/).</summary>
public static class DecoSprites
{
    public const string Prefix = "deco-";

    public static string Name(string name) => Prefix + name;
}
