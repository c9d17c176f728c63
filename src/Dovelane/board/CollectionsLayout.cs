using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the collections pop-up and its flow node.</summary>
public static class CollectionsLayout
{
    public static void Build(World world, SceneObject canvas)
    {
    }
}
