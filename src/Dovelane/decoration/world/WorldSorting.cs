using Dovelane.Engine;

namespace Dovelane;

/// <summary>Draw order of the world: what stands lower on the map draws in front.</summary>
public static class WorldSorting
{
    /// <summary>Ground, water and paths, under everything that stands on them.</summary>
    public const string GroundLayer = "Background";

    /// <summary>Things that stand on the ground: decorations, trees, buildings.</summary>
    public const string StandingLayer = SortingLayers.Default;

    /// <summary>Markers and banners above the world's things.</summary>
    public const string MarkerLayer = "Foreground";

    // Orders per world unit of height; the pieces of one decoration keep their own order inside the step.
    private const float OrdersPerUnit = 40f;

    /// <summary>The order of a thing whose foot stands at world height <paramref name="footY"/>.</summary>
    public static int OrderAt(float footY, int inside = 0) => (int)MathF.Round(-footY * OrdersPerUnit) + inside;
}
