using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the board screen's own controls beside the board: the bag button and the bonus button.</summary>
public static class BoardControls
{
    public static void Build(World world, SceneObject boardScreen)
    {
    }
}
