using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the level-up pop-up and its flow node.</summary>
public static class LevelPopupLayout
{
    public static void Build(World world, SceneObject canvas)
    {
    }
}
