using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the quest pop-up ("Task") and its flow node.</summary>
public static class TaskPopupLayout
{
    public static void Build(World world, SceneObject canvas)
    {
    }
}
