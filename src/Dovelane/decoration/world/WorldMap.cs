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
    private static readonly Color Meadow = Color.FromHex("#B6DC88");
    private static readonly Color Road = Color.FromHex("#E6CF9C");
    private static readonly Color RoadEdge = Color.FromHex("#CDB07A");
    private static readonly Color SandRoadEdge = Color.FromHex("#D2A877");
    private static readonly Color Boardwalk = Color.FromHex("#E8C594");
    private static readonly Color Sand = Color.FromHex("#F3E1AE");
    private static readonly Color Sea = Color.FromHex("#5DB9E2");
    private static readonly Color Shallow = Color.FromHex("#8ED3EE");
    private static readonly Color ShadowTint = Color.FromHex("#2E4A2A").WithAlpha(0.2f);

    // Shadows lie over every ground shape and under everything that stands.
    private const int ShadowOrder = -100;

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
        var order = -900;
        foreach (var piece in Ground.Concat(GroundDetails.Pieces()))
        {
            AddGround(world, ground, piece, order++);
        }

        foreach (var shadow in QuestShadows.Pieces())
        {
            AddGround(world, ground, shadow, ShadowOrder);
        }

        var scenery = new SceneObject(world, SceneryName, root);
        foreach (var (name, x, y, size) in GardenScenery.Standing().Concat(CottageScenery.Standing).Concat(HarbourScenery.Standing))
        {
            // A soft shadow on the ground at the thing's foot.
            AddGround(world, ground, Of("soft-shadow", x, y - (size * 0.42f), size * 0.8f) with { Height = size * 0.26f }, ShadowOrder);
            QuestDecorationBuilder.AddPiece(world, scenery, Of(name, x, y, size), Vector2.Zero, 0);
        }

        foreach (var (name, x, y, size) in GardenScenery.Flying.Concat(CottageScenery.Flying).Concat(HarbourScenery.Afloat))
        {
            QuestDecorationBuilder.AddPiece(world, scenery, Of(name, x, y, size), Vector2.Zero, 0);
        }

        // The cottage's walls stand from the start; the roof, door and windows are quests.
        AddGround(world, ground, Shape(BuiltInSprites.SoftCircle, CottageArea.House.X, CottageArea.House.Y - 1.6f, 6.4f, 1f, ShadowTint), ShadowOrder);
        QuestDecorationBuilder.AddPiece(world, scenery, Of("wall", CottageArea.House.X, CottageArea.House.Y, 5.2f) with { Height = 3.2f }, Vector2.Zero, 0);

        SeaDrift.Build(world, root);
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
        Shape(BuiltInSprites.RoundedPanel, 0f, -6.3f, 2.2f, 7.9f, RoadEdge),
        Shape(BuiltInSprites.RoundedPanel, 0f, 6.1f, 2.2f, 6.9f, RoadEdge),
        Shape(BuiltInSprites.RoundedPanel, 0f, -2.9f, 14.4f, 1.8f, RoadEdge),
        Shape(BuiltInSprites.RoundedPanel, 0f, 11.6f, 20.4f, 1.7f, SandRoadEdge),
        Shape(BuiltInSprites.RoundedPanel, 0f, -6.3f, 1.8f, 7.5f, Road),
        Shape(BuiltInSprites.RoundedPanel, 0f, 6.1f, 1.8f, 6.5f, Road),
        Shape(BuiltInSprites.RoundedPanel, 0f, -2.9f, 14f, 1.4f, Road),
        Shape(BuiltInSprites.RoundedPanel, 0f, 11.6f, 20f, 1.3f, Boardwalk),
        Shape(BuiltInSprites.SoftCircle, -6.2f, 0.2f, 2.6f, 1.1f, Road),
    ];

    private static void AddGround(World world, SceneObject ground, DecoPiece piece, int order)
    {
        var renderer = QuestDecorationBuilder.AddPiece(world, ground, piece, Vector2.Zero, 0);
        renderer.SortingLayerName = WorldSorting.GroundLayer;
        renderer.SortingOrder = order;
    }
}
