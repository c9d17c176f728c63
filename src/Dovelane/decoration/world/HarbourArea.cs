/*
 * Lists what each harbour quest restores, as one DecoPlacement per quest id from 1080 to 1190,
 * between the garden's ids and the cottage's. Each entry has a fixed map position on the sand or
 * the sea, and its pieces, old look and details are offsets from it. Places in or by the water,
 * such as the pier, lighthouse, boat and bell, switch the ground shadow off. Several entries share
 * sprites and differ only in tint, size or arrangement.
 */
using System.Numerics;
using Dovelane.Engine;
using static Dovelane.DecoPiece;

namespace Dovelane;

/// <summary>The harbour at the top of the map, on the sand and the sea: the second area, from the pier to the sign.</summary>
public static class HarbourArea
{
    public const string Key = "Harbour";

    /// <summary>
    /// Colours the board of the sign at 1190. The small anchor has the same centre as that board
    /// and gets a bias of 10 to be drawn over it.
    /// </summary>
    private static readonly Color Wood = Color.FromHex("#B9804F");

    /// <summary>
    /// Returns new arrays on each call. Where Old is given it replaces the default greyed copy, as
    /// with the lone tilted box that stands at 1120 before the three packages. Names in Dynamic are
    /// the bare ones passed to Of, and one name can cover two pieces, like the pair of lanterns at
    /// 1140.
    /// </summary>
    public static DecoPlacement[] Placements() =>
    [
        new(1080, new Vector2(0f, 16.6f), [Of("planks", 0f, 0f, 1.8f, 90f) with { Width = 5.6f }], Mess.Broken(2f))
        {
            // The planks are turned a quarter, so their Width of 5.6 runs up the map: the repaired
            // pier reaches from 13.8 to 19.4 around its centre at 16.6. The old one is 2.4 long
            // and centred 1.4 lower, so just a stub on the landward side, from 14 to 16.4, is left
            // standing. The posts at 1.05 stand just outside the deck's half-width of 0.9.
            CastsShadow = false,
            Old = [Of("planks", 0f, -1.4f, 1.6f, 90f) with { Width = 2.4f, Tint = new Color(0.6f, 0.55f, 0.5f) }],
            Details =
            [
                Of("post", -1.05f, 2.2f, 1.1f).OnTop(10), Of("post", 1.05f, 2.2f, 1.1f).OnTop(10), Of("post", -1.05f, -0.4f, 1.1f).OnTop(10),
                Of("post", 1.05f, -0.4f, 1.1f).OnTop(10), Of("lamp", 0.7f, 2.7f, 1.2f).OnTop(20), Of("canoe", -2.1f, 0.8f, 1.3f, 20f),
            ],
            Arrive = DecoAnim.AnimType.Scale_Y_Axis,
            MarkerHeight = 0.4f,
        },
        new(1090, new Vector2(10.6f, 18.4f), [Of("rock", 0f, -1.8f, 2.2f), Of("lighthouse", 0f, 0.4f, 4.6f)], Mess.Broken(2.4f)) { CastsShadow = false, Particle = true, MarkerHeight = 3f },
        new(1100, new Vector2(-8f, 13f), [Of("house", 0f, 0f, 3f)], Mess.Broken(2.6f)) { Details = [Of("anchor", 1.5f, -1f, 0.8f), Of("canoe", -1.5f, -1.1f, 1.1f)], MarkerHeight = 1.9f },
        new(1110, new Vector2(-3.8f, 11.2f), [Of("post", -0.9f, 0f, 1.8f), Of("post", 0.9f, 0f, 1.8f), Of("knot", 0f, 0.2f, 1.4f)], Mess.Rubbish(2f))
        {
            Details = [Of("fishing-pole", 0f, -0.6f, 1f), Of("fish", -0.5f, 0.6f, 0.5f), Of("tropical-fish", 0.5f, 0.5f, 0.5f)],
        },
        new(1120, new Vector2(3.6f, 11f), [Of("package", -0.6f, -0.2f, 1.1f), Of("package", 0.6f, -0.25f, 1.1f), Of("package", 0f, 0.65f, 1f)], Mess.Rubbish(2.2f))
        {
            Old = [Of("card-file-box", 0f, -0.2f, 1f) with { Tint = new Color(0.6f, 0.55f, 0.5f), Rotation = 15f }],
            Arrive = DecoAnim.AnimType.Move_To_Down,
        },
        new(1130, new Vector2(6.8f, 13.6f), [Of("crane", 0f, 0f, 3.4f)], Mess.Broken(2.4f)) { Details = [Of("package", 1.3f, -0.6f, 0.6f)], MarkerHeight = 2f },
        new(1140, new Vector2(0f, 13.4f), [Of("post", -1.7f, 0f, 1.7f), Of("post", 1.7f, 0f, 1.7f)], Mess.Weeds(2.6f))
        {
            Details = [Of("red-paper-lantern", -1.7f, 0.95f, 0.7f), Of("red-paper-lantern", 1.7f, 0.95f, 0.7f)],
            Dynamic = ["red-paper-lantern"],
            MarkerHeight = 1.7f,
        },
        new(1150, new Vector2(-10.8f, 9.8f), [Of("stall", 0f, 0f, 2.8f)], Mess.Rubbish(2.4f))
        {
            Details = [Of("red-apple", -0.7f, -0.25f, 0.55f).OnTop(20), Of("fish", 0f, -0.25f, 0.55f).OnTop(20), Of("bread", 0.7f, -0.25f, 0.55f).OnTop(20)],
            MarkerHeight = 1.8f,
        },
        new(1160, new Vector2(-4.6f, 19.4f), [Of("sailboat", 0f, 0f, 2.6f)], [Of("wood", -0.5f, -0.5f, 0.8f, 30f), Of("wood", 0.6f, -0.3f, 0.7f, -20f)])
        {
            CastsShadow = false,
            Old = [Of("canoe", 0f, -0.4f, 1.6f, 160f) with { Tint = new Color(0.55f, 0.5f, 0.45f) }],
            Dynamic = ["sailboat"],
            Arrive = DecoAnim.AnimType.Move_To_Right,
            MarkerHeight = 1.7f,
        },
        new(1170, new Vector2(1.3f, 19f), [Of("post", 0f, -0.3f, 1.5f).OnTop(40), Of("bell", 0f, 0.6f, 0.8f).OnTop(60)], Mess.Broken(1.2f)) { CastsShadow = false, Dynamic = ["bell"], MarkerHeight = 1.4f },
        new(1180, new Vector2(10.6f, 10.4f), [Of("stall", 0f, 0.2f, 2.8f) with { Tint = Color.FromHex("#BFEAF0") }], Mess.Rubbish(2.4f))
        {
            // The umbrella and the drink are centred past the stall's half-width of 1.4, beside
            // it; the goods at 1150 lie within their stall and therefore carry a bias.
            Details = [Of("umbrella-on-ground", -1.7f, -0.4f, 1.2f), Of("hot-beverage", 1.5f, -0.9f, 0.6f), Of("chair", -1f, -1f, 0.7f)],
            MarkerHeight = 1.9f,
        },
        new(1190, new Vector2(0f, 9.4f), [Of("post", 0f, -0.2f, 1.8f), Shape(BuiltInSprites.RoundedPanel, 0f, 0.4f, 1.9f, 0.7f, Wood)], Mess.Weeds(1.6f))
        {
            Details = [Of("triangular-flag", 0.35f, 1.1f, 0.7f), Of("anchor", 0f, 0.4f, 0.45f).OnTop(10)],
            Dynamic = ["triangular-flag"],
            MarkerHeight = 1.6f,
        },
    ];
}
