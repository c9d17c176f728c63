/*
 * Turns a DecoPlacement into a tree of scene objects and hands the animations of its two states to
 * a DecoContoroller. Build makes the parent and its groups first, then calls Step for each set of
 * pieces; Step hangs the sprites under a holder through AddPiece and yields the holder's
 * animation. AddIdles comes last because it searches the repaired sprites those steps have made.
 * AddPiece also serves the world's ground, scenery and boats, which have no placement.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Makes one quest decoration from its placement: the object "Quest_" + id with its messy, repaired and
/// marker groups, the sprites of each, and the steps of its show.
/// </summary>
public static class QuestDecorationBuilder
{
    public const string OldName = "Old";
    public const string RubbishName = "Rubbish";
    public const string BuildName = "Build";
    public const string DetailsName = "Details";
    public const string ParticleName = "Particle";

    // The pause between the mess leaving and the repair arriving.
    private const float AnimTerm = 0.25f;

    public static DecoContoroller Build(World world, SceneObject area, DecoPlacement placement)
    {
        var deco = new SceneObject(world, placement.Key, area) { LocalPosition = new Vector3(placement.At, 0f) };
        var messy = new SceneObject(world, DecoContoroller.Messy, deco);
        var repaired = new SceneObject(world, DecoContoroller.Repaired, deco);
        var point = new SceneObject(world, DecoContoroller.MissionPoint, deco) { LocalPosition = new Vector3(0f, placement.MarkerHeight, 0f) };

        var controller = deco.AddComponent<DecoContoroller>();
        controller.AssignObjects(messy, repaired, point);
        controller.SetAnimTerm(AnimTerm);

        // NOTE: the messy steps play in list order: the rubbish is swept first, then the old thing fades.
        var old = placement.Old ?? Mess.Old(placement.Repaired);
        controller.messyAnims.AddRange(Step(world, messy, RubbishName, placement.Mess, placement.At, DecoAnim.AnimType.Scale, DecoAnim.DecoType.Messy, 0.45f));
        // A null Old falls back to a dusty copy of the repaired pieces, while an empty array stays
        // empty and gives no fade step.
        controller.messyAnims.AddRange(Step(world, messy, OldName, old, placement.At, DecoAnim.AnimType.Fade, DecoAnim.DecoType.Messy, 0.5f));

        controller.repairedAnims.AddRange(Step(world, repaired, BuildName, placement.Repaired, placement.At, placement.Arrive, DecoAnim.DecoType.Repaired, 0.7f));
        controller.repairedAnims.AddRange(Step(world, repaired, DetailsName, placement.Details, placement.At, DecoAnim.AnimType.Scale, DecoAnim.DecoType.Repaired, 0.4f));
        AddIdles(world, controller, repaired, placement);
        return controller;
    }

    /// <summary>
    /// Runs lazily: nothing is created until the result is enumerated, which AddRange does at once.
    /// Enumerating it twice would build the holder and its sprites twice.
    /// </summary>
    private static IEnumerable<DecorationAnimation> Step(World world, SceneObject group, string name, DecoPiece[] pieces, Vector2 at, DecoAnim.AnimType type, DecoAnim.DecoType decoType, float time)
    {
        if (pieces.Length == 0)
        {
            yield break;
        }

        var holder = new SceneObject(world, name, group);
        for (var i = 0; i < pieces.Length; i++)
        {
            AddPiece(world, holder, pieces[i], at, i);
        }

        var anim = holder.AddComponent<DecoAnim>();
        anim.animType = type;
        anim.decoType = decoType;
        anim.moveTimeTaken = time;
        // The fade takes 70 % of the move, so a 0.5 s step fades in 0.35 s.
        anim.fadeTimeTaken = time * 0.7f;
        anim.moveValue = 0.8f;
        anim.moveEase = decoType == DecoAnim.DecoType.Repaired ? Ease.OutBack : Ease.InQuad;
        yield return anim;
    }

    /// <summary>
    /// The piece's position is relative to its parent; at only feeds the draw order, so it must
    /// carry the parent's own offset.
    /// </summary>
    public static SpriteRenderer AddPiece(World world, SceneObject parent, DecoPiece piece, Vector2 at, int index)
    {
        var obj = new SceneObject(world, piece.Sprite, parent)
        {
            LocalPosition = new Vector3(piece.X, piece.Y, 0f),
            LocalRotation = piece.Rotation,
        };
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = world.Assets.GetSprite(piece.Sprite);
        renderer.Size = new Vector2(piece.Width, piece.Height);
        renderer.Color = piece.Tint;
        renderer.SortingLayerName = WorldSorting.StandingLayer;
        // The foot is the piece's lower edge, its rotation ignored. With at.Y 2, piece.Y 0 and
        // Height 2 the foot is at 1, which gives -40 plus index and Bias; on the same foot and
        // Bias, later pieces get the higher order.
        renderer.SortingOrder = WorldSorting.OrderAt(at.Y + piece.Y - (piece.Height / 2f), index + piece.Bias);
        return renderer;
    }

    private static void AddIdles(World world, DecoContoroller controller, SceneObject repaired, DecoPlacement placement)
    {
        // Inactive renderers are included, so the search works whether or not the group is shown.
        // One Dynamic entry can match several pieces, and each gets its own DecoDynamic.
        foreach (var renderer in repaired.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (placement.Dynamic.Any(d => renderer.Name == DecoSprites.Name(d)))
            {
                controller.repairedAnims.Add(renderer.SceneObject.AddComponent<DecoDynamic>());
            }
        }

        if (placement.Particle)
        {
            var particle = new SceneObject(world, ParticleName, repaired) { LocalPosition = new Vector3(0f, placement.MarkerHeight * 0.5f, 0f) };
            controller.repairedAnims.Add(particle.AddComponent<DecoDynamicParticle>());
        }
    }
}
