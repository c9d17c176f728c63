using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the board screen's button that opens the collections, under the home button.</summary>
public static class CollectionsButtonLayout
{
    public static void Build(World world, SceneObject area)
    {
    }
}
