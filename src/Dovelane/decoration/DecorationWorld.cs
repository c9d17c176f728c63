using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the decoration world: its camera, the map and the areas with their quest decorations.</summary>
public static class DecorationWorld
{
    public const string RootName = "DecorationWorld";

    public static SceneObject Build(World world)
    {
        var root = new SceneObject(world, RootName);
        root.AddComponent<DecorationAssistant>();
        DecorationCamera.Create(world, root);
        return root;
    }
}
