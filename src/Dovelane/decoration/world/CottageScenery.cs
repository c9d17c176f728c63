namespace Dovelane;

/// <summary>The cottage's scenery that is never restored: trees round the meadow, bushes by the house, lamps on the road.</summary>
public static class CottageScenery
{
    public static readonly (string Name, float X, float Y, float Size)[] Standing =
    [
        ("deciduous-tree", 11.6f, 4f, 2.6f), ("evergreen-tree", -12f, 4.5f, 2.4f), ("deciduous-tree", -3.5f, 5.5f, 2.2f),
        ("evergreen-tree", 4.5f, 5.8f, 2f), ("deciduous-tree", -12.6f, -6.2f, 2.4f), ("evergreen-tree", 12.8f, -6.6f, 2.2f),
        ("evergreen-tree", -13.2f, 0.8f, 1.8f), ("deciduous-tree", 13.4f, 0.6f, 2f),
        ("bush", -3.2f, -1.2f, 1.1f), ("bush", 3.2f, -1.2f, 1.1f), ("bush", -7.8f, 2.2f, 1.2f), ("bush", 8f, 2.4f, 1.2f),
        ("bush", -8.6f, -6.4f, 1.2f), ("bush", 8.8f, -6.6f, 1.2f), ("bush", 1.6f, 4.8f, 1f),
        ("lamp", -1.3f, -5.4f, 1.5f), ("lamp", 1.3f, -5.4f, 1.5f), ("lamp", -3.6f, -3.8f, 1.4f), ("lamp", 3.6f, -3.8f, 1.4f),
        ("lamp", 1.3f, 4.2f, 1.4f), ("sunflower", -2.9f, 0.6f, 0.7f), ("tulip", 3f, 0.5f, 0.6f), ("snail", -5f, 3.4f, 0.45f),
    ];

    /// <summary>Things in the air over the meadow.</summary>
    public static readonly (string Name, float X, float Y, float Size)[] Flying =
    [
        ("butterfly", -4.4f, -0.6f, 0.45f), ("honeybee", 4.6f, 1.6f, 0.4f), ("bird", -9.6f, 5.8f, 0.55f),
    ];
}
