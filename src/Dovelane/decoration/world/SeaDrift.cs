using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Boats far out at sea and clouds over the water, each drifting slowly sideways on a
/// <see cref="ParallaxOffset"/>; the clouds draw over everything that stands in the world.
/// </summary>
public static class SeaDrift
{
    public const string DriftName = "Drift";

    // Above every standing thing's order (a foot at the map's bottom is about 1200).
    private const int CloudOrder = 5000;

    private static readonly Color CloudTint = Color.White.WithAlpha(0.8f);

    private static readonly (string Name, float X, float Y, float Size, float Speed, float Reach)[] Boats =
    [
        ("ferry", -9f, 23.2f, 1.4f, 1.2f, 4f), ("sailboat", 6f, 22.6f, 1.2f, -1.6f, 3f), ("speedboat", -3f, 20.2f, 0.9f, 2.4f, 3f),
        ("sailboat", 12f, 21f, 0.9f, -1f, 2.5f),
    ];

    private static readonly (float X, float Y, float Size, float Speed, float Reach)[] Clouds =
    [
        (-8f, 22f, 3.4f, 2f, 5f), (1.5f, 21.4f, 2.8f, 2.6f, 5f), (11f, 23.4f, 3f, -1.8f, 5f), (-11f, 20.6f, 2.4f, -2.2f, 4f),
    ];

    public static void Build(World world, SceneObject root)
    {
        var drift = new SceneObject(world, DriftName, root);
        foreach (var (name, x, y, size, speed, reach) in Boats)
        {
            var renderer = QuestDecorationBuilder.AddPiece(world, drift, DecoPiece.Of(name, x, y, size), Vector2.Zero, 0);
            Drift(renderer, speed, reach);
        }

        foreach (var (x, y, size, speed, reach) in Clouds)
        {
            var cloud = DecoPiece.Of("cloud", x, y, size) with { Height = size * 0.7f, Tint = CloudTint };
            var renderer = QuestDecorationBuilder.AddPiece(world, drift, cloud, Vector2.Zero, 0);
            renderer.SortingOrder = CloudOrder;
            Drift(renderer, speed, reach);
        }
    }

    private static void Drift(SpriteRenderer renderer, float speed, float reach)
    {
        var parallax = renderer.SceneObject.AddComponent<ParallaxOffset>();
        parallax.Speed = speed;
        parallax.OffsetScale = reach;
        parallax._renderer = renderer;
    }
}
