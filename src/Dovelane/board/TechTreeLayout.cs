using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the item chain viewer pop-up and its flow node.</summary>
public static class TechTreeLayout
{
    public static void Build(World world, SceneObject canvas)
    {
    }
}
