namespace Dovelane.Engine;

/// <summary>Names of the sprites every host generates itself, so scenes can draw before any art ships.</summary>
public static class BuiltInSprites
{
    /// <summary>One white texel: plain quads, backdrops, tinted bars.</summary>
    public const string White = "white";

    /// <summary>A white disc with a soft edge (256 texels across).</summary>
    public const string SoftCircle = "soft-circle";

    /// <summary>A white rounded rectangle with nine-slice borders, for panels and buttons.</summary>
    public const string RoundedPanel = "rounded-panel";
}
