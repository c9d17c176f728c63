/*
 * Turns a decoration step's chosen motion into one timed sequence that Play then waits on. Play
 * must first set the start look, collect the pieces and work out term, because the builders read
 * _pieces, term, moveEase and endFadeValue as they stand. BuildMotion picks a builder, which gives
 * pieces their start pose at once and inserts tweens and sound cues at computed times. The messy
 * or repaired type decides the direction: messy pieces leave their look, repaired ones arrive at
 * it.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The ten motions: each lays its pieces' tweens on one sequence bound to the animated object.</summary>
public sealed partial class DecoAnim
{
    private Sequence BuildMotion(AnimType motion)
    {
        var sequence = World.Tweens.Sequence().SetTarget(SceneObject);
        var trail = true;
        switch (motion)
        {
            case AnimType.Move_To_Up:
            case AnimType.Move_To_Down:
            case AnimType.Move_To_Left:
            case AnimType.Move_To_Right:
                AddMove(sequence, MoveOffset(motion));
                break;
            // Repaired pieces drop in instead of hopping: the downward offset makes AddMove start
            // them moveValue above home and bring them down to it.
            case AnimType.To_Left_Right when IsRepaired:
                AddMove(sequence, MoveOffset(AnimType.Move_To_Down));
                break;
            case AnimType.To_Left_Right:
                AddHops(sequence);
                break;
            case AnimType.Scale_Y_Axis when IsRepaired:
                AddGrowth(sequence);
                // Growth is the one motion without a trail; a messy Scale_Y_Axis fails the guard
                // above, falls to the default and keeps its trail.
                trail = false;
                break;
            case AnimType.Fade:
                AddFade(sequence);
                break;
            case AnimType.Fill:
                AddFill(sequence);
                break;
            case AnimType.Scale:
                AddScale(sequence);
                break;
            default:
                AddInPlace(sequence);
                break;
        }

        if (trail)
        {
            // NOTE: the trail runs on the world's manager when there is one, so hiding the group at the end of its
            // step does not cut the trail short.
            var owner = DecorationAssistant.main is { IsActiveAndEnabled: true } assistant && assistant.World == World ? (Component)assistant : this;
            // The trail is a separate routine that the sequence does not contain, so Play's wait
            // on the sequence does not cover it.
            owner.StartRoutine(IParticleUp());
        }

        return sequence;
    }

    /// <summary>
    /// The last arm serves Move_To_Right, the only other motion BuildMotion passes in.
    /// </summary>
    private Vector3 MoveOffset(AnimType motion) => motion switch
    {
        AnimType.Move_To_Up => new Vector3(0f, moveValue, 0f),
        AnimType.Move_To_Down => new Vector3(0f, -moveValue, 0f),
        AnimType.Move_To_Left => new Vector3(-moveValue, 0f, 0f),
        _ => new Vector3(moveValue, 0f, 0f),
    };

    /// <summary>Piece k of n (from 1) starts at (n − k + 1) × S: the last piece first.</summary>
    private float StartOf(int index) => (_pieces.Count - index) * term;

    /// <summary>
    /// Also plays a messy Scale_Y_Axis, and a Fill without a direction, which Play turns into
    /// InPlace.
    /// </summary>
    private void AddInPlace(Sequence sequence)
    {
        for (var i = 0; i < _pieces.Count; i++)
        {
            var at = StartOf(i);
            AddFadeTo(sequence, at, _pieces[i], endFadeValue, fadeTimeTaken, Ease.InCubic);
            AddPunch(sequence, at, _pieces[i], new Vector3(targetScale), moveTimeTaken * 0.5f);
            AddSoundCue(sequence, at);
        }
    }

    private void AddMove(Sequence sequence, Vector3 offset)
    {
        for (var i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            var at = StartOf(i);
            // Read before the piece is shifted, since both ends derive from it. For an upward move
            // of 1 from Y 5, a messy piece goes from 5 to 6, while a repaired one starts at 4 and
            // ends at 5.
            var home = piece.Position;
            var end = home + offset;
            if (IsRepaired)
            {
                // The shift happens now, not at the piece's start time; it goes unseen because
                // SetLook has already put repaired pieces at alpha 0.
                piece.Position = home - offset;
                end = home;
            }

            sequence.Insert(at, Unbound(piece.MoveTo(end, moveTimeTaken).SetEase(moveEase)));
            AddFadeTo(sequence, at, piece, endFadeValue, fadeTimeTaken, Ease.InCubic);
            AddPunch(sequence, at, piece, new Vector3(targetScale), moveTimeTaken * 0.5f);
            AddSoundCue(sequence, at);
        }
    }

    /// <summary>Messy pieces hop away, the first to the left, the next to the right, alternating.</summary>
    private void AddHops(Sequence sequence)
    {
        for (var i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            var at = StartOf(i);
            // The side follows the list index, while StartOf launches the last piece first: of two
            // pieces, the one on the right hops first.
            var side = i % 2 == 0 ? -1f : 1f;
            var end = piece.Position + new Vector3(side * moveValue * 0.5f, moveValue * 0.25f, 0f);
            sequence.Insert(at, Unbound(piece.JumpTo(end, 0.25f, 1, moveTimeTaken * 1.5f).SetEase(moveEase)));
            AddFadeTo(sequence, at, piece, endFadeValue, fadeTimeTaken * 1.5f, Ease.InCubic);
            AddPunch(sequence, at, piece, new Vector3(targetScale), moveTimeTaken * 0.75f);
            AddSoundCue(sequence, at);
        }
    }

    /// <summary>Repaired pieces grow up from their bottom edge.</summary>
    private void AddGrowth(Sequence sequence)
    {
        for (var i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            var at = StartOf(i);
            var homeY = piece.Position.Y;

            // NOTE: the height is read before the scale is flattened.
            piece.Position = piece.Position with { Y = homeY - (DrawnHeight(piece) * 0.5f) };
            piece.LocalScale = new Vector3(1f, 0f, 1f);
            AddFadeTo(sequence, at, piece, endFadeValue, fadeTimeTaken, Ease.InCubic);
            // The move and the scale must share start, duration and ease to hold the bottom edge
            // still. For a centred sprite of height 2 with home Y 5, the centre goes from 4 to 5;
            // halfway it is at 4.5 with half-height 0.5, so the bottom stays at 4.
            sequence.Insert(at, Unbound(piece.MoveY(homeY, moveTimeTaken * 2f)));
            sequence.Insert(at, Unbound(piece.ScaleTo(Vector3.One, moveTimeTaken * 2f)));
            AddSoundCue(sequence, at);
        }

        // The ease goes on the sequence as a whole, unlike AddMove, which sets it on each piece's
        // move.
        sequence.SetEase(moveEase);
    }

    /// <summary>
    /// All pieces fade together from time 0, without stagger, over moveTimeTaken rather than
    /// fadeTimeTaken.
    /// </summary>
    private void AddFade(Sequence sequence)
    {
        var from = IsRepaired ? 0f : 1f;
        var to = IsRepaired ? 1f : 0f;
        foreach (var piece in _pieces)
        {
            if (RendererOf(piece) is { } renderer)
            {
                var own = OwnColor(renderer);
                renderer.Color = own.WithAlpha(own.A * from);
            }

            AddFadeTo(sequence, 0f, piece, to, moveTimeTaken, Ease.InSine);
            AddSoundCue(sequence, 0f);
        }
    }

    private void AddFill(Sequence sequence)
    {
        // Zero means "not set" for both values: with both at 0 a repaired fill runs from 0 to 1
        // and a messy one from 1 to 0, while a start of 0.2 is used as given.
        var start = fillStartValue != 0f ? fillStartValue : IsRepaired ? 0f : 1f;
        var end = fillTargetValue != 0f ? fillTargetValue : IsRepaired ? 1f : 0f;
        foreach (var piece in _pieces)
        {
            if (RendererOf(piece) is not { } renderer)
            {
                continue;
            }

            // The fill reveals by cut-off and never fades, so the alpha 0 that SetLook gave
            // repaired pieces must be undone here or they would stay invisible.
            renderer.Color = OwnColor(renderer);
            var cutOff = SpriteCutOff.On(renderer, fillDir);
            cutOff.Cutoff = start;
            sequence.Insert(0f, World.Tweens.To(() => cutOff.Cutoff, v => cutOff.Cutoff = v, end, moveTimeTaken));
            AddSoundCue(sequence, 0f);
        }
    }

    private void AddScale(Sequence sequence)
    {
        var end = IsRepaired ? 1f : 0f;
        var punch = IsRepaired ? Vector3.One : new Vector3(targetScale);
        // With moveTimeTaken 1, the punch runs from 0 to 0.5 after the piece's start, and the
        // scale and fade from 0.25 to 0.5, so all end together.
        var quarter = moveTimeTaken * 0.25f;
        for (var i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            var at = StartOf(i);
            piece.LocalScale = IsRepaired ? Vector3.Zero : Vector3.One;
            if (RendererOf(piece) is { } renderer)
            {
                // Full colour is needed already, because the punch starts a quarter before the
                // fade; until then zero scale hides a repaired piece.
                renderer.Color = OwnColor(renderer);
            }

            // NOTE: the punch is placed before the scale, so where both write the scale the later scale wins.
            AddPunch(sequence, at, piece, punch, moveTimeTaken * 0.5f);
            sequence.Insert(at + quarter, Unbound(piece.ScaleTo(new Vector3(end), quarter)));
            AddFadeTo(sequence, at + quarter, piece, end, quarter, Ease.InSine);
            AddSoundCue(sequence, at);
        }
    }

    private static void AddPunch(Sequence sequence, float at, SceneObject piece, Vector3 punch, float duration) =>
        sequence.Insert(at, Unbound(piece.PunchScale(punch, duration, vibrato: 1, elasticity: 1f)));

    /// <summary>Fades a piece to a share of its own alpha (1: as it was built, 0: gone).</summary>
    private void AddFadeTo(Sequence sequence, float at, SceneObject piece, float alpha, float duration, Ease ease)
    {
        if (RendererOf(piece) is { } renderer)
        {
            // The target comes from the remembered colour, not the current one: a repaired piece
            // now at alpha 0 would otherwise fade to 0. With an own alpha of 0.8 and a share of 1
            // it ends at 0.8.
            sequence.Insert(at, Unbound(renderer.FadeTo(alpha * OwnColor(renderer).A, duration).SetEase(ease)));
        }
    }

    /// <summary>
    /// A messy piece sounds as it starts, a repaired one a stagger step later: with term 0.5 and a
    /// start of 1, at 1 and 1.5.
    /// </summary>
    private void AddSoundCue(Sequence sequence, float pieceStart)
    {
        if (IsRepaired)
        {
            sequence.InsertCallback(pieceStart + term, PlayRepairedSound);
        }
        else
        {
            sequence.InsertCallback(pieceStart, PlayMessySound);
        }
    }

    private static void PlayRepairedSound() => AudioAssistant.Shot(AudioAssistant.SOUND_Repaired);

    private static void PlayMessySound() => AudioAssistant.Shot(AudioAssistant.SOUND_Messy);

    // NOTE: parts are unbound from their pieces so that one piece destroyed mid-show does not kill the whole
    // sequence and leave its siblings half-way; the sequence itself is bound to the animated object.
    private static T Unbound<T>(T tween)
        where T : Tween => tween.SetTarget(null);

    /// <summary>
    /// One renderer stands for the piece: its own first, else one found below it, even if inactive.
    /// Callers must handle null.
    /// </summary>
    private static SpriteRenderer? RendererOf(SceneObject piece) =>
        piece.GetComponent<SpriteRenderer>() ?? piece.GetComponentInChildren<SpriteRenderer>(includeInactive: true);

    private static float DrawnHeight(SceneObject piece)
    {
        if (RendererOf(piece) is not { } renderer)
        {
            return 0f;
        }

        // An explicit size wins over the sprite's own; with neither, the height is 0 and AddGrowth
        // leaves the piece at its home height.
        var size = renderer.Size ?? renderer.Sprite?.WorldSize ?? Vector2.Zero;
        return size.Y * piece.LossyScale.Y;
    }
}
