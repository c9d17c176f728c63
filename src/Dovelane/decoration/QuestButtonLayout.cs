using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the board screen's quest button in its place at the right of the orders band.</summary>
public static class QuestButtonLayout
{
    public static void Build(World world, SceneObject area)
    {
    }
}
