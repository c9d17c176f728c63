using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the sale confirmation pop-up and its flow node.</summary>
public static class AlertItemLayout
{
    public static void Build(World world, SceneObject canvas)
    {
    }
}
