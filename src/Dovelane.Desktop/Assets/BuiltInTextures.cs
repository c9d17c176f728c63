using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Assets;

/// <summary>The generated textures behind <see cref="BuiltInSprites"/>: white shapes with smooth edges, tinted when drawn.</summary>
internal static class BuiltInTextures
{
    private const int CircleSize = 256;
    private const int PanelSize = 96;
    private const int PanelRadius = 28;
    private const int PanelBorder = 32;

    public static IReadOnlyList<BuiltInTexture> All { get; } =
    [
        new(BuiltInSprites.White, 1, 1, Vector4.Zero, () => [255, 255, 255, 255]),
        new(BuiltInSprites.SoftCircle, CircleSize, CircleSize, Vector4.Zero, () => Shape(CircleSize, CircleSize, Circle)),
        new(BuiltInSprites.RoundedPanel, PanelSize, PanelSize, new Vector4(PanelBorder), () => Shape(PanelSize, PanelSize, Panel)),
    ];

    /// <summary>White pixels whose alpha is the coverage a distance function gives (negative inside).</summary>
    private static byte[] Shape(int width, int height, Func<float, float, float> distance)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var coverage = Math.Clamp(0.5f - distance(x + 0.5f, y + 0.5f), 0f, 1f);
                var i = ((y * width) + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(coverage * 255f);
            }
        }

        return pixels;
    }

    private static float Circle(float x, float y)
    {
        const float softness = 5f;

        // The soft rim fades out a texel before the texture's edge, so clamped sampling shows no seam.
        const float radius = (CircleSize / 2f) - (softness / 2f) - 1f;
        var d = Vector2.Distance(new Vector2(x, y), new Vector2(CircleSize / 2f)) - radius;

        // A soft rim rather than a hard anti-aliased edge: it reads as a rounded bead when small.
        return d / softness;
    }

    private static float Panel(float x, float y)
    {
        const float half = PanelSize / 2f;
        const float inset = 1f;
        var q = Vector2.Abs(new Vector2(x - half, y - half)) - new Vector2(half - inset - PanelRadius);
        var outside = Vector2.Max(q, Vector2.Zero).Length();
        var inside = MathF.Min(MathF.Max(q.X, q.Y), 0f);
        return outside + inside - PanelRadius;
    }
}
