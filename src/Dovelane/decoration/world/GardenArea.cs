/*
 * Lists what each garden quest restores, as one DecoPlacement per quest id from 1000 to 1070. Each
 * entry gives a fixed map position, the repaired pieces, the mess that is cleared and, where
 * wanted, details and an old look; piece offsets count from that position. Nothing is kept between
 * calls, and the hedge, lamps and trees around these places come from GardenScenery with
 * coordinates of their own, so moving a placement leaves them where they are.
 */
using System.Numerics;
using Dovelane.Engine;
using static Dovelane.DecoPiece;

namespace Dovelane;

/// <summary>The garden at the foot of the map: the first area, restored from the gate up to the birdhouse.</summary>
public static class GardenArea
{
    public const string Key = "Garden";

    private static readonly Color PathStone = Color.FromHex("#E8D3A8");
    /// <summary>
    /// At 1040 the bare bed is the whole repair; its flowers are details, so they arrive
    /// afterwards, on top of the soil.
    /// </summary>
    private static readonly Color Soil = Color.FromHex("#8A5A3C");

    /// <summary>
    /// Ids climb in tens and stop short of the harbour's 1080, which keeps the Key made from each
    /// one unique. The fountain at 1030 spreads two kinds of mess into a single array.
    /// </summary>
    public static DecoPlacement[] Placements() =>
    [
        new(1000, new Vector2(0f, -21.6f), [Of("gate", 0f, 0f, 2.8f)], Mess.Broken(2.4f)) { Details = [Of("rose", -1.1f, 0.9f, 0.55f), Of("rose", 1.1f, 0.9f, 0.55f)] },
        new(1010, new Vector2(0f, -18.6f),
            [Shape(BuiltInSprites.RoundedPanel, 0f, 0f, 1.5f, 4.2f, PathStone), Of("rock", -0.3f, 1.2f, 0.45f), Of("rock", 0.35f, 0f, 0.4f), Of("rock", -0.25f, -1.2f, 0.45f)],
            Mess.Weeds(1.6f)) { CastsShadow = false, Old = [Shape(BuiltInSprites.RoundedPanel, 0f, 0f, 1.3f, 4f, Color.FromHex("#9C8A6A"))], Arrive = DecoAnim.AnimType.Scale_Y_Axis, MarkerHeight = 0.6f },
        new(1020, new Vector2(-4.6f, -18.8f), [Of("bench", 0f, 0f, 2.2f)], Mess.Rubbish(2f)) { Details = [Of("potted-plant", 1.4f, -0.3f, 0.8f), Of("butterfly", -0.6f, 0.9f, 0.5f)] },
        new(1030, new Vector2(0f, -14.8f), [Shape(BuiltInSprites.SoftCircle, 0f, -0.9f, 3.4f, 1.3f, Color.FromHex("#7EC8E3").WithAlpha(0.8f)), Of("fountain", 0f, 0.1f, 3f)],
            [.. Mess.Rubbish(2.6f), .. Mess.Weeds(2.6f)]) { CastsShadow = false, Dynamic = ["fountain"], Particle = true, MarkerHeight = 1.9f },
        new(1040, new Vector2(4.6f, -19.2f), [Shape(BuiltInSprites.SoftCircle, 0f, -0.2f, 3f, 1.3f, Soil)], Mess.Weeds(2.4f))
        {
            CastsShadow = false,
            Details = [Of("tulip", -0.9f, 0.2f, 0.8f), Of("sunflower", 0f, 0.45f, 0.95f), Of("rose", 0.9f, 0.2f, 0.8f), Of("blossom", -0.4f, -0.3f, 0.7f), Of("hibiscus", 0.5f, -0.35f, 0.7f)],
            Arrive = DecoAnim.AnimType.Scale,
        },
        new(1050, new Vector2(-8.2f, -14.2f), [Of("hut", 0f, 0f, 3.2f)], Mess.Broken(2.8f)) { Details = [Of("axe", 1.6f, -0.9f, 0.7f), Of("bucket", -1.5f, -1f, 0.7f)], MarkerHeight = 2f },
        new(1060, new Vector2(7.8f, -14.6f), [Of("post", -1.1f, 0f, 2.4f), Of("post", 1.1f, 0f, 2.4f), Shape(BuiltInSprites.RoundedPanel, 0f, 1.1f, 3.2f, 0.45f, Color.FromHex("#B9804F"))], Mess.Broken(2.6f))
        {
            // The posts stand at -1.1 and 1.1 and the beam lies at height 1.1, so the roses sit
            // above the posts, the blossom above the middle, and the chair below the beam.
            Details = [Of("rose", -1.1f, 1.3f, 0.6f), Of("cherry-blossom", 0f, 1.4f, 0.6f), Of("rose", 1.1f, 1.3f, 0.6f), Of("chair", 0f, -0.6f, 0.9f)],
            MarkerHeight = 2f,
        },
        new(1070, new Vector2(-3.8f, -11.2f), [Of("post", 0f, -0.4f, 1.8f), Of("hut", 0f, 0.7f, 1.1f)], Mess.Weeds(1.8f))
        {
            Details = [Of("bird", 0.6f, 1.3f, 0.55f), Of("nest-with-eggs", -0.5f, -0.9f, 0.6f)],
            Dynamic = ["bird"],
            MarkerHeight = 1.8f,
        },
    ];
}
