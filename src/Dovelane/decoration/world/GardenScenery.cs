namespace Dovelane;

/// <summary>The garden's scenery that is never restored: its hedge of firs, bushes, lamps by the path and trees.</summary>
public static class GardenScenery
{
    public static IEnumerable<(string Name, float X, float Y, float Size)> Standing()
    {
        // The hedge of firs along the sides.
        for (var y = -22.5f; y <= -9.5f; y += 1.3f)
        {
            yield return ("evergreen-tree", -13.6f, y, 1.6f);
            yield return ("evergreen-tree", 13.6f, y + 0.6f, 1.6f);
        }

        // The low hedge along the bottom, with the gate's gap.
        for (var x = -12f; x <= 12f; x += 1.6f)
        {
            if (MathF.Abs(x) > 1.8f)
            {
                yield return ("bush", x, -23.1f, 1.7f);
            }
        }

        foreach (var row in Placed)
        {
            yield return row;
        }
    }

    private static readonly (string Name, float X, float Y, float Size)[] Placed =
    [
        ("fence", -2.6f, -22f, 1.6f), ("fence", 2.6f, -22f, 1.6f),
        ("bush", -4.6f, -22.4f, 1.4f), ("bush", 4.4f, -22.5f, 1.3f), ("bush", -12f, -21.8f, 1.5f), ("bush", 12f, -21.4f, 1.4f),
        ("lamp", -1.3f, -19.8f, 1.5f), ("lamp", 1.3f, -16.8f, 1.5f), ("lamp", -1.3f, -11.6f, 1.5f), ("lamp", 1.3f, -8.2f, 1.5f),
        ("bush", -11.7f, -16.8f, 1.3f), ("deciduous-tree", 10.8f, -9.8f, 2.8f), ("deciduous-tree", -11f, -8f, 2.6f),
        ("deciduous-tree", 9.5f, -7.5f, 2.4f), ("bush", 10.9f, -16.6f, 1.3f), ("bush", -6f, -12f, 1.2f), ("bush", 5.2f, -12.6f, 1.2f),
        ("reeds", -11.8f, -18.6f, 0.9f), ("reeds", -7.4f, -18.9f, 0.8f), ("duck", -9.2f, -19.3f, 0.7f), ("sunflower", 12.2f, -15.5f, 0.8f),
        ("white-flower", -2f, -7f, 0.5f), ("tulip", 2.5f, -6.5f, 0.5f),

        // Below the hedge, around the way in.
        ("deciduous-tree", -8f, -26.4f, 2.6f), ("deciduous-tree", 8.6f, -27.6f, 2.8f), ("evergreen-tree", -12.4f, -25.4f, 2f),
        ("evergreen-tree", 12.6f, -24.6f, 2f), ("bush", -3f, -24.6f, 1.2f), ("bush", 3.2f, -25.4f, 1.3f), ("bush", -12f, -28.6f, 1.5f),
        ("bush", 12.4f, -29f, 1.4f), ("tulip", -5.6f, -24.4f, 0.5f), ("rose", 5.6f, -24.2f, 0.5f),
    ];

    /// <summary>Things in the air over the garden.</summary>
    public static readonly (string Name, float X, float Y, float Size)[] Flying =
    [
        ("butterfly", 2.8f, -20.6f, 0.5f), ("honeybee", -6.4f, -21f, 0.4f), ("butterfly", -2.8f, -9.8f, 0.45f), ("dove", 8.4f, -25.2f, 0.6f),
    ];
}
