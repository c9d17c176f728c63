namespace Dovelane;

/// <summary>The harbour's scenery that is never restored: palms and crates on the sand, buoys and gulls over the water.</summary>
public static class HarbourScenery
{
    public static readonly (string Name, float X, float Y, float Size)[] Standing =
    [
        ("palm-tree", -13.2f, 14.4f, 2.6f), ("palm-tree", -6.2f, 9.6f, 2.2f), ("palm-tree", 13.4f, 12.8f, 2.4f), ("palm-tree", 4.8f, 15.2f, 1.8f),
        ("bush", -13.4f, 10.8f, 1.2f), ("bush", 8.6f, 9.2f, 1.1f), ("lamp", -1.8f, 11.2f, 1.5f), ("lamp", 1.8f, 11.2f, 1.5f),
        ("lamp", -6.8f, 11.8f, 1.4f), ("lamp", 8.6f, 11.8f, 1.4f), ("rock", -10.8f, 16.6f, 1.1f), ("rock", 13.4f, 16.4f, 1f),
    ];

    /// <summary>Things on the water or in the air, without a shadow.</summary>
    public static readonly (string Name, float X, float Y, float Size)[] Afloat =
    [
        ("buoy", -8.6f, 18.6f, 0.9f), ("buoy", 6.6f, 18.2f, 0.8f), ("buoy", -1.6f, 21.4f, 0.7f), ("swan", -12.4f, 17.8f, 0.8f),
        ("gull", -3f, 17.4f, 0.6f), ("gull", 3.6f, 20.4f, 0.5f), ("gull", 8.2f, 15.2f, 0.55f), ("gull", -9.4f, 22.2f, 0.5f),
    ];
}
