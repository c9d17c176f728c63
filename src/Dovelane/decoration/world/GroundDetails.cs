/*
 * Yields the flat ground pieces of the whole map one after another, as a lazy sequence that holds
 * no state. No piece sets a bias, so the order of the yields alone decides what covers what: lawns
 * first, then sand and sea, pond, stream, foam, and finally the stones, plants and glints from the
 * tables. Pond and Stream place their parts relative to the point they are given, whereas table
 * rows are absolute map positions and don't follow when something else is moved.
 */
using Dovelane.Engine;
using static Dovelane.DecoPiece;

namespace Dovelane;

/// <summary>
/// What lies flat on the ground over the lawns, the sand and the sea: mown stripes, path edges and stepping
/// stones, the garden pond, the stream with its bridge, flower patches, wet sand and the shore's foam.
/// Drawn back to front after the map's base shapes.
/// </summary>
public static class GroundDetails
{
    private static readonly Color Stripe = Color.FromHex("#C4EAA2").WithAlpha(0.55f);
    private static readonly Color MeadowStripe = Color.FromHex("#B9E49A").WithAlpha(0.5f);
    private static readonly Color Verge = Color.FromHex("#8CC672");
    private static readonly Color PondEdge = Color.FromHex("#C9BFAE");
    private static readonly Color Water = Color.FromHex("#7EC8E3");
    private static readonly Color DeepSea = Color.FromHex("#4AA6D4");
    private static readonly Color WetSand = Color.FromHex("#EBD39A").WithAlpha(0.8f);
    private static readonly Color Foam = Color.White.WithAlpha(0.8f);
    private static readonly Color Glint = Color.White.WithAlpha(0.6f);

    public static IEnumerable<DecoPiece> Pieces()
    {
        // Mown stripes across the garden lawn and the cottage meadow.
        for (var y = -22f; y <= -10f; y += 2.4f)
        {
            // Stripes 1.1 high, set 2.4 apart, leave 1.3 of plain lawn between them.
            yield return Shape(BuiltInSprites.RoundedPanel, 0f, y, 26f, 1.1f, Stripe);
        }

        // Gives five stripes, at -5.8, -3.2, -0.6, 2 and 4.6; the next would be at 7.2, on the
        // stream.
        for (var y = -5.8f; y <= 5f; y += 2.6f)
        {
            yield return Shape(BuiltInSprites.RoundedPanel, 0f, y, 26f, 1.2f, MeadowStripe);
        }

        // A darker verge where the lawn meets the sand, and the wet sand at the water's edge.
        yield return Shape(BuiltInSprites.SoftCircle, 0f, 8.4f, 34f, 1.2f, Verge);
        // Reaches from 14.7 to 15.7, so the lowest foam puffs, starting at 15.5, lap over its
        // upper edge.
        yield return Shape(BuiltInSprites.RoundedPanel, 0f, 15.2f, 30f, 1f, WetSand);

        // The sea grows deeper towards the top of the map.
        yield return Shape(BuiltInSprites.SoftCircle, 0f, 23.6f, 40f, 4f, DeepSea);

        // GardenScenery sets a duck and two clumps of reeds around this centre, the reeds 2.2 to
        // either side; move them along with the pond.
        foreach (var piece in Pond(-9.6f, -19.4f))
        {
            yield return piece;
        }

        // The reeds in Scatter at heights 6.5 and 6.6 line this stream's lower bank, which ends at
        // 6.4, and have to be moved by hand with it.
        foreach (var piece in Stream(7.1f))
        {
            yield return piece;
        }

        // Foam along the shore, in overlapping puffs.
        for (var x = -15f; x <= 15f; x += 2.2f)
        {
            // The remainder of |x| by 3 is taken before the multiplication, so a puff rises by 0
            // to just under 0.24 and the shoreline looks uneven: at x = -15 the height is 15.85,
            // at -12.8 about 15.91. Puffs 3 wide, set 2.2 apart, overlap by 0.8.
            yield return Shape(BuiltInSprites.SoftCircle, x, 15.85f + (MathF.Abs(x) % 3f * 0.08f), 3f, 0.7f, Foam);
            // Half a step to the right, so each glint lies between two neighbouring puffs.
            yield return Shape(BuiltInSprites.SoftCircle, x + 1.1f, 16.45f, 1.6f, 0.3f, Glint);
        }

        // Stepping stones through the lawns and along the roads.
        foreach (var (x, y) in Stones)
        {
            yield return Of("stepping-stone", x, y, 0.75f);
        }

        foreach (var (name, x, y, size) in Scatter)
        {
            yield return Of(name, x, y, size);
        }

        foreach (var (x, y, width) in Glints)
        {
            // Height follows width to keep the glints flat: a width of 1.6 gives 0.32.
            yield return Shape(BuiltInSprites.SoftCircle, x, y, width, width * 0.2f, Glint);
        }
    }

    private static IEnumerable<DecoPiece> Pond(float x, float y)
    {
        yield return Shape(BuiltInSprites.SoftCircle, x, y, 4.6f, 2.8f, PondEdge);
        // Smaller than the rim and 0.1 higher, which leaves 0.35 of edge at the bottom but 0.15 at
        // the top.
        yield return Shape(BuiltInSprites.SoftCircle, x, y + 0.1f, 4f, 2.3f, Water);
        yield return Shape(BuiltInSprites.SoftCircle, x - 0.6f, y + 0.5f, 1.4f, 0.3f, Glint);
        yield return Of("lily-pad", x + 0.9f, y - 0.3f, 0.7f);
        yield return Of("lily-pad", x - 1.1f, y - 0.4f, 0.55f, 40f);
        // Shares its x with the first lily pad and comes after it, so the flower rests on that
        // pad.
        yield return Of("lotus", x + 0.9f, y - 0.15f, 0.45f);
    }

    private static IEnumerable<DecoPiece> Stream(float y)
    {
        yield return Shape(BuiltInSprites.RoundedPanel, 0f, y, 32f, 1.4f, Verge);
        // Laid over the wider verge, leaving a bank of 0.2 on both sides.
        yield return Shape(BuiltInSprites.RoundedPanel, 0f, y, 32f, 1f, Water);
        yield return Shape(BuiltInSprites.SoftCircle, -6f, y + 0.1f, 1.6f, 0.22f, Glint);
        yield return Shape(BuiltInSprites.SoftCircle, 7f, y - 0.1f, 1.3f, 0.2f, Glint);
        yield return Shape(BuiltInSprites.SoftCircle, -11.5f, y, 1.1f, 0.2f, Glint);

        // The bridge where the road crosses.
        yield return Shape(BuiltInSprites.RoundedPanel, 0f, y, 2.2f, 1.5f, Color.FromHex("#A8794E"));
        // Made flatter than the square Of gives, to leave 0.1 of the darker deck showing all
        // round.
        yield return Of("planks", 0f, y, 2f) with { Height = 1.3f };
    }

    /// <summary>
    /// Rows of the lower garden are deliberately irregular in position, while those by the cottage
    /// and on the sand mirror each other across x = 0.
    /// </summary>
    private static readonly (float X, float Y)[] Stones =
    [
        (0.1f, -24.6f), (-0.2f, -26f), (0.15f, -27.4f),
        (-5.6f, -20.6f), (-6.6f, -21.8f), (5.6f, -20.9f), (6.4f, -22.1f),
        (-1.9f, -13.4f), (-2.8f, -12.4f), (2.2f, -13.2f), (3.4f, -12.4f),
        (-8.3f, -2.9f), (-9.3f, -3.1f), (8.3f, -2.9f), (9.3f, -3.1f),
        (-9.8f, 11.6f), (9.8f, 11.6f),
    ];

    /// <summary>
    /// Names go through Of, which adds the sprite prefix, so write them bare. Where rows overlap,
    /// the later one is drawn on top.
    /// </summary>
    private static readonly (string Name, float X, float Y, float Size)[] Scatter =
    [
        // The garden and the lawn below its hedge.
        ("flower-patch", -7f, -22.2f, 1.3f), ("flower-patch", 8f, -21.8f, 1.2f), ("flower-patch", -2.8f, -16.4f, 1f),
        ("flower-patch", 3f, -16.8f, 1.1f), ("flower-patch", 10.6f, -18f, 1.3f), ("flower-patch", -11.2f, -12f, 1.2f),
        ("flower-patch", 5.4f, -11.6f, 1f), ("flower-patch", -4f, -26f, 1.2f), ("flower-patch", 4.4f, -27f, 1.3f),
        ("flower-patch", -10f, -27.6f, 1.1f), ("flower-patch", 10.5f, -25.8f, 1.2f),
        ("grass-tuft", -2.4f, -20.4f, 0.6f), ("grass-tuft", 2.6f, -18f, 0.55f), ("grass-tuft", -6.5f, -16.2f, 0.6f),
        ("grass-tuft", 7f, -17f, 0.6f), ("grass-tuft", -7.2f, -25f, 0.7f), ("grass-tuft", 7.6f, -24.8f, 0.65f),
        ("grass-tuft", 1.8f, -28.6f, 0.6f), ("grass-tuft", -1.6f, -9.6f, 0.6f), ("grass-tuft", 3.2f, -8.4f, 0.6f),
        ("pebbles", -11.6f, -20.9f, 0.8f), ("pebbles", 5.8f, -9.4f, 0.7f), ("pebbles", -5.4f, -28.4f, 0.8f),
        ("four-leaf-clover", 3f, -22.5f, 0.5f), ("mushroom", -11f, -16.5f, 0.6f),

        // The cottage's meadow.
        ("flower-patch", -3.6f, -2f, 1.1f), ("flower-patch", 3.6f, -2f, 1.1f), ("flower-patch", -3.2f, 2.2f, 1f),
        ("flower-patch", 3.4f, 2.4f, 1f), ("flower-patch", -9.6f, 2.6f, 1.2f), ("flower-patch", 9.4f, 3f, 1.2f),
        ("flower-patch", -2.6f, -7.6f, 1.1f), ("flower-patch", 2.8f, -8.2f, 1f), ("flower-patch", -12f, -5.6f, 1.1f),
        ("grass-tuft", -4.6f, -6f, 0.6f), ("grass-tuft", 4.4f, -6.4f, 0.6f), ("grass-tuft", -8.2f, 4.6f, 0.6f),
        ("grass-tuft", 8f, 5f, 0.6f), ("grass-tuft", 1.8f, 5.6f, 0.55f), ("pebbles", -2.4f, 4.6f, 0.7f), ("pebbles", 12.4f, -5f, 0.8f),
        ("reeds", -4.4f, 6.6f, 0.9f), ("reeds", 3.2f, 6.5f, 0.8f), ("reeds", -10f, 6.6f, 0.9f), ("reeds", 11f, 6.5f, 0.8f),

        // The sand.
        ("spiral-shell", -6f, 15.2f, 0.5f), ("crab", 5f, 15.3f, 0.6f), ("pebbles", -1.8f, 10.4f, 0.7f),
        ("spiral-shell", 2.2f, 15f, 0.4f), ("star", -2.8f, 14.8f, 0.45f), ("pebbles", 8.8f, 15.1f, 0.7f),
        ("spiral-shell", -12.6f, 12.6f, 0.45f), ("star", 12.8f, 14.6f, 0.4f), ("grass-tuft", -13.4f, 9.2f, 0.7f), ("grass-tuft", 13.4f, 9f, 0.7f),
    ];

    private static readonly (float X, float Y, float Width)[] Glints =
    [
        (-10f, 22.5f, 1.6f), (4f, 22f, 1.4f), (-1f, 23.2f, 1.1f), (7f, 20.6f, 1.2f), (-12f, 18.5f, 1.2f),
        (-7.5f, 21.2f, 0.9f), (12.5f, 22.8f, 1f), (2.5f, 18.2f, 1f), (-2.8f, 20.6f, 0.8f), (5.6f, 23.6f, 1.3f),
    ];
}
