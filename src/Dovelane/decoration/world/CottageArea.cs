/*
 * Lists what each cottage quest restores, as one DecoPlacement per quest id from 1200 to 1320.
 * Parts of the building are placed relative to House, so moving that point moves walls' fittings,
 * roof, chimney and weather vane together, while the yard's places use fixed map positions. Within
 * a placement, piece offsets count from its own centre. Draw order on the house is held by the
 * OnTop biases: door and windows 60, their webs 80, the roof 140, the upper window 300, and the
 * vane 500 and 520.
 */
using System.Numerics;
using Dovelane.Engine;
using static Dovelane.DecoPiece;

namespace Dovelane;

/// <summary>The cottage in the middle of the map: the house itself and its yard, restored room by room.</summary>
public static class CottageArea
{
    public const string Key = "Cottage";

    /// <summary>Where the house's walls stand; the roof, door and windows are placed against them.</summary>
    public static readonly Vector2 House = new(0f, -0.6f);

    /// <summary>
    /// Partly transparent, and used for both the walls and the roof of the glasshouse at 1310, so
    /// the two keep matching.
    /// </summary>
    private static readonly Color Glass = Color.FromHex("#BDE8F5").WithAlpha(0.75f);
    private static readonly Color Table = Color.FromHex("#B9804F");

    /// <summary>
    /// Builds fresh arrays on each call. An id becomes the placement's Key, so it must be unique
    /// and belong to the quest that pays for the repair. Of makes square pieces, hence the "with"
    /// for flat ones: the roof at 1200 is 6.2 wide but 3 high. Dynamic repeats the bare name given
    /// to Of, such as "fire".
    /// </summary>
    public static DecoPlacement[] Placements() =>
    [
        new(1200, House + new Vector2(0f, 2.9f), [(Of("roof", 0f, 0f, 6.2f) with { Height = 3f }).OnTop(140)], Mess.Broken(3f)) { CastsShadow = false, MarkerHeight = 1.6f },
        new(1210, House + new Vector2(1.7f, 3.9f), [Shape(BuiltInSprites.White, 0f, 0f, 0.9f, 1.9f, Color.FromHex("#B5654A"))], [Of("spider-web", 0f, 0.3f, 0.8f).OnTop(200)])
        {
            // The chimney stands on the roof, not on the ground. Its old stump is 1 high instead
            // of 1.9 and is centred 0.4 lower, so the feet nearly agree: -0.9 against -0.95.
            CastsShadow = false,
            Old = [Shape(BuiltInSprites.White, 0f, -0.4f, 0.9f, 1f, Color.FromHex("#7B6A5C"))],
            Particle = true,
            MarkerHeight = 1.4f,
        },
        new(1220, House + new Vector2(0f, -0.9f), [Of("door", 0f, 0f, 1.5f).OnTop(60)], Mess.Rubbish(1.6f)) { CastsShadow = false, MarkerHeight = 1.2f },
        new(1230, House + new Vector2(0f, 0.2f), [Of("window", -1.5f, 0f, 1.1f).OnTop(60), Of("window", 1.5f, 0f, 1.1f).OnTop(60)], [Of("spider-web", -1.5f, 0f, 0.9f).OnTop(80), Of("spider-web", 1.5f, 0f, 0.9f).OnTop(80)])
        {
            CastsShadow = false,
            Details = [Of("potted-plant", -1.5f, -0.6f, 0.5f).OnTop(90), Of("potted-plant", 1.5f, -0.6f, 0.5f).OnTop(90)],
            Arrive = DecoAnim.AnimType.Scale,
            MarkerHeight = 1.1f,
        },
        new(1240, House + new Vector2(0f, -2.4f), [Shape(BuiltInSprites.RoundedPanel, 0f, 0f, 4.6f, 0.8f, Table)], Mess.Broken(3f))
        {
            CastsShadow = false,
            Details = [Of("potted-plant", -1.9f, 0.5f, 0.8f), Of("potted-plant", 1.9f, 0.5f, 0.8f), Of("chair", 1.2f, 0.4f, 0.8f)],
            MarkerHeight = 0.9f,
        },
        new(1250, new Vector2(-6f, -4.4f), [Shape(BuiltInSprites.RoundedPanel, 0f, -0.2f, 2.6f, 0.9f, Table), Of("cooking", -0.6f, 0.4f, 0.9f)], Mess.Rubbish(2.4f))
        {
            Details = [Of("pot-of-food", 0.5f, 0.45f, 0.8f), Of("bread", 1.1f, 0.2f, 0.55f), Of("tomato", -1.2f, 0.2f, 0.45f)],
        },
        new(1260, new Vector2(-6.2f, 0.2f), [Of("rock", -0.6f, -0.2f, 0.7f), Of("rock", 0.6f, -0.2f, 0.7f), Of("wood", 0f, -0.3f, 0.9f), Of("fire", 0f, 0.2f, 1.1f)], Mess.Weeds(1.8f))
        {
            Dynamic = ["fire"],
            Particle = true,
            Old = [Of("wood", 0f, -0.3f, 0.9f) with { Tint = new Color(0.4f, 0.38f, 0.36f) }],
        },
        new(1270, new Vector2(6.2f, -4.4f), [Of("tent", 0f, 0.2f, 2.4f), Of("bed", 0f, -0.7f, 1.2f).OnTop(20)], Mess.Rubbish(2.2f)) { MarkerHeight = 1.8f },
        new(1280, House + new Vector2(0f, 3.1f), [Of("window", 0f, 0f, 0.9f).OnTop(300)], [Of("spider-web", 0f, 0f, 0.8f).OnTop(320)]) { CastsShadow = false, Arrive = DecoAnim.AnimType.Scale, MarkerHeight = 0.9f },
        new(1290, new Vector2(6.2f, 0.2f), [Shape(BuiltInSprites.RoundedPanel, 0f, -0.3f, 2.4f, 0.8f, Table), Of("basket", -0.6f, 0.3f, 0.8f)], Mess.Rubbish(2.2f))
        {
            Details = [Of("canned-food", 0.3f, 0.3f, 0.6f), Of("carrot", 0.9f, 0.25f, 0.55f), Of("cheese-wedge", -1f, 0.1f, 0.5f)],
        },
        new(1300, new Vector2(-10.2f, -2.4f), [Of("umbrella-on-ground", 0f, 0.6f, 2f), Of("chair", 0.3f, -0.5f, 1f)], Mess.Weeds(2f))
        {
            Details = [Of("books", -0.7f, -0.6f, 0.8f), Of("teapot", 0.9f, -0.7f, 0.55f)],
            MarkerHeight = 1.9f,
        },
        new(1310, new Vector2(10.2f, -2.4f), [Shape(BuiltInSprites.RoundedPanel, 0f, -0.1f, 2.8f, 1.8f, Glass), Of("roof", 0f, 1.3f, 3.2f) with { Tint = Glass, Height = 1.3f }], Mess.Broken(2.6f))
        {
            // The plants' feet, at about -0.7, are higher than the glass panel's at -1, which
            // would put them behind it; the bias of 40 brings them in front.
            Details = [Of("potted-plant", -0.7f, -0.3f, 0.8f).OnTop(40), Of("cactus", 0.2f, -0.3f, 0.7f).OnTop(40), Of("seedling", 0.9f, -0.4f, 0.6f).OnTop(40)],
            MarkerHeight = 2.2f,
        },
        new(1320, House + new Vector2(-0.1f, 5.2f), [Of("post", 0f, -0.55f, 1.3f).OnTop(500), Of("rooster", 0f, 0.6f, 0.9f).OnTop(520)], []) { Dynamic = ["rooster"], MarkerHeight = 1.4f },
    ];
}
