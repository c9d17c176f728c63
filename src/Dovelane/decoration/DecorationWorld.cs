using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the decoration world: its camera, the map and the areas with their quest decorations.</summary>
public static class DecorationWorld
{
    public const string RootName = "DecorationWorld";
    public const string CameraName = "DecorationCamera";
    public const string StartPointName = "StartPoint";

    /// <summary>The areas in the order of their quests, each with its placements.</summary>
    public static readonly (string Key, Func<DecoPlacement[]> Placements)[] Areas =
    [
        (GardenArea.Key, GardenArea.Placements),
        (HarbourArea.Key, HarbourArea.Placements),
        (CottageArea.Key, CottageArea.Placements),
    ];

    public static SceneObject Build(World world)
    {
        var root = new SceneObject(world, RootName);
        var assistant = root.AddComponent<DecorationAssistant>();

        // NOTE: the camera lives under the root, so it stops drawing whenever the world is hidden for a board.
        var camera = DecorationCamera.Create(world, root);
        camera.SceneObject.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.mapRenderer = WorldMap.Build(world, root);

        foreach (var (key, placements) in Areas)
        {
            var area = new SceneObject(world, key, root);
            foreach (var placement in placements())
            {
                QuestDecorationBuilder.Build(world, area, placement);
            }
        }

        assistant.startPoint = new SceneObject(world, StartPointName, root) { LocalPosition = new Vector3(0f, -18.5f, 0f) };
        return root;
    }
}
