using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the inventory bag pop-up and its flow node.</summary>
public static class InventoryLayout
{
    public static void Build(World world, SceneObject canvas)
    {
    }
}
