using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the description card in the board screen's bottom band, between the bag and the bonus button.</summary>
public static class DescriptionCardLayout
{
    public static void Build(World world, SceneObject area)
    {
    }
}
