using System.Numerics;
using Dovelane.Engine;
using static Dovelane.DecoPiece;

namespace Dovelane;

/// <summary>
/// The ground of the decoration world: the map (whose bounds keep the camera inside), lawns, the road, the
/// sand and the sea, and the scenery that is never restored (trees, hedges, the cottage's walls).
/// </summary>
public static class WorldMap
{
    public const string MapName = "WorldMap";
    public const string GroundName = "Ground";
    public const string SceneryName = "Scenery";

    public static readonly Vector2 Size = new(30f, 54f);

    /// <summary>The map's centre: it reaches further south than the areas, so the garden's gate can sit above the play button.</summary>
    public static readonly Vector2 Centre = new(0f, -3f);

    private static readonly Color Grass = Color.FromHex("#9BD37E");
    private static readonly Color Lawn = Color.FromHex("#B2E08E");
    private static readonly Color Meadow = Color.FromHex("#A8D88A");
    private static readonly Color Road = Color.FromHex("#E6CF9C");
    private static readonly Color Sand = Color.FromHex("#F3E1AE");
    private static readonly Color Sea = Color.FromHex("#5DB9E2");
    private static readonly Color Shallow = Color.FromHex("#8ED3EE");
    private static readonly Color Hedge = Color.FromHex("#5FA860");

    /// <summary>Builds the map under <paramref name="root"/> and returns its renderer, the camera's bounds.</summary>
    public static SpriteRenderer Build(World world, SceneObject root)
    {
        var map = new SceneObject(world, MapName, root) { LocalPosition = new Vector3(Centre, 0f) };
        var mapRenderer = map.AddComponent<SpriteRenderer>();
        mapRenderer.Sprite = world.Assets.GetSprite(BuiltInSprites.White);
        mapRenderer.Size = Size;
        mapRenderer.Color = Grass;
        mapRenderer.SortingLayerName = WorldSorting.GroundLayer;
        mapRenderer.SortingOrder = -1000;

        var ground = new SceneObject(world, GroundName, root);
        for (var i = 0; i < Ground.Length; i++)
        {
            var renderer = QuestDecorationBuilder.AddPiece(world, ground, Ground[i], Vector2.Zero, 0);
            renderer.SortingLayerName = WorldSorting.GroundLayer;
            renderer.SortingOrder = -900 + i;
        }

        var scenery = new SceneObject(world, SceneryName, root);
        foreach (var piece in Scenery())
        {
            QuestDecorationBuilder.AddPiece(world, scenery, piece, Vector2.Zero, 0);
        }

        return mapRenderer;
    }

    // Back to front: each later shape lies over the earlier ones.
    private static readonly DecoPiece[] Ground =
    [
        Shape(BuiltInSprites.RoundedPanel, 0f, -16f, 27f, 14f, Lawn),
        Shape(BuiltInSprites.RoundedPanel, 0f, -0.5f, 27f, 13f, Meadow),
        Shape(BuiltInSprites.White, 0f, 12.5f, 30f, 8f, Sand),
        Shape(BuiltInSprites.White, 0f, 20.5f, 30f, 8f, Sea),
        Shape(BuiltInSprites.SoftCircle, 0f, 16.6f, 34f, 2.2f, Shallow),
        Shape(BuiltInSprites.RoundedPanel, 0f, -6.3f, 1.8f, 7.5f, Road),
        Shape(BuiltInSprites.RoundedPanel, 0f, 6.1f, 1.8f, 6.5f, Road),
        Shape(BuiltInSprites.RoundedPanel, 0f, -2.9f, 14f, 1.4f, Road),
        Shape(BuiltInSprites.RoundedPanel, 0f, 11.6f, 20f, 1.3f, Road),
        Shape(BuiltInSprites.SoftCircle, -6.2f, 0.2f, 2.6f, 1.1f, Road),
        Ripple(-10f, 22.5f, 1.6f), Ripple(4f, 22f, 1.4f), Ripple(-1f, 23.2f, 1.1f), Ripple(7f, 20.6f, 1.2f), Ripple(-12f, 18.5f, 1.2f),
        Ripple(-7.5f, 21.2f, 0.9f), Ripple(12.5f, 22.8f, 1f), Of("spiral-shell", -6f, 15.2f, 0.5f),
        Of("crab", 5f, 15.3f, 0.6f), Of("four-leaf-clover", 3f, -22.5f, 0.5f), Of("mushroom", -11f, -16.5f, 0.6f),
    ];

    private static DecoPiece Ripple(float x, float y, float width) =>
        Shape(BuiltInSprites.SoftCircle, x, y, width, width * 0.22f, Color.White.WithAlpha(0.55f));

    private static IEnumerable<DecoPiece> Scenery()
    {
        // The garden's hedge along its sides, with the gate's gap at the bottom.
        for (var y = -22.5f; y <= -9.5f; y += 1.3f)
        {
            yield return Of("evergreen-tree", -13.6f, y, 1.6f);
            yield return Of("evergreen-tree", 13.6f, y + 0.6f, 1.6f);
        }

        for (var x = -12f; x <= 12f; x += 1.6f)
        {
            if (MathF.Abs(x) > 1.8f)
            {
                yield return Shape(BuiltInSprites.SoftCircle, x, -23.2f, 1.9f, 1.2f, Hedge);
            }
        }

        yield return Of("fence", -2.6f, -22f, 1.6f);
        yield return Of("fence", 2.6f, -22f, 1.6f);
        yield return Of("deciduous-tree", -10.5f, -20.5f, 2.6f);
        yield return Of("deciduous-tree", 10.8f, -9.8f, 2.8f);
        yield return Of("deciduous-tree", -11f, -8f, 2.6f);
        yield return Of("deciduous-tree", 11.6f, 4f, 2.6f);
        yield return Of("evergreen-tree", -12f, 4.5f, 2.4f);
        yield return Of("deciduous-tree", -3.5f, 5.5f, 2.2f);
        yield return Of("evergreen-tree", 4.5f, 5.8f, 2f);
        yield return Of("deciduous-tree", 9.5f, -7.5f, 2.4f);
        yield return Of("white-flower", -2f, -7f, 0.5f);
        yield return Of("tulip", 2.5f, -6.5f, 0.5f);
        yield return Of("sunflower", 12.2f, -15.5f, 0.8f);

        // The cottage's walls stand from the start; the roof, door and windows are quests.
        yield return Shape(BuiltInSprites.RoundedPanel, CottageArea.House.X, CottageArea.House.Y, 5.2f, 3.2f, Color.FromHex("#FBEBD0"));
    }
}
