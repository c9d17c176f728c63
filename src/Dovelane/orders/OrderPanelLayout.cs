using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the orders panel of the board screen in its band under the top bar.</summary>
public static class OrderPanelLayout
{
    public static void Build(World world, SceneObject area)
    {
    }
}
