/*
 * Animates the marker's body for each quest state. PlayAnim stops whatever runs, resets the
 * position and hands over to Idle or Clear. Idle plays a short intro and then an endless bob,
 * while Clear shrinks and fades the badge and ends by destroying the marker. IPlayAnim waits on
 * isPlayingAnim, which each clip lowers when its first pass is done.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The marker's clips, played as tweens of its body: a gentle bob, a pulse when payable, and the clear.</summary>
public sealed partial class CheckMission
{
    public const string BodyName = "Body";
    public const string DiscName = "Disc";

    private static readonly Color OffColor = Color.FromHex("#FFF6E0");
    private static readonly Color OnColor = Color.FromHex("#8EE07A");
    private static readonly Color AppleColor = Color.FromHex("#FF8A80");

    private Tween? _clip;

    /// <summary>
    /// Falls back to the marker itself when it has no "Body" child, so the clips still have
    /// something to move.
    /// </summary>
    private SceneObject Body => SceneObject.Find(BodyName) ?? SceneObject;

    /// <summary>Starts a clip unless it is the one playing; <see cref="isPlayingAnim"/> stays set until the clip's first pass ends.</summary>
    public void PlayAnim(string anim)
    {
        // Repeated calls with the same state, as from Initialize, leave the running bob
        // undisturbed.
        if (anim.Length == 0 || anim == PlayingClip)
        {
            return;
        }

        _clip?.Kill();
        // The endless loop is not held in _clip, only the intro is; it is stopped here through its
        // target, the body.
        World.Tweens.KillAll(Body);
        PlayingClip = anim;
        isPlayingAnim = true;
        Body.LocalPosition = Vector3.Zero;
        _clip = anim == CheckMissionClear ? Clear() : Idle(anim);
    }

    private Tween Idle(string anim)
    {
        // The apple standby clip gets the apple colour but the slow, small bob, as it is not
        // payable.
        var payable = anim is CheckMissionOn or EventAppleOn;
        Tint(anim switch
        {
            CheckMissionOn => OnColor,
            EventAppleOn or EventAppleOff or EventAppleStandBy => AppleColor,
            _ => OffColor,
        });

        Body.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var bob = payable ? 0.18f : 0.1f;
        var intro = World.Tweens.Sequence()
            .Append(Body.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack))
            .AppendCallback(() => isPlayingAnim = false);
        var loop = World.Tweens.Sequence()
            .Append(Body.MoveLocalTo(new Vector3(0f, bob, 0f), payable ? 0.45f : 0.9f).SetEase(Ease.InOutSine));
        if (payable)
        {
            loop.Join(Body.ScaleTo(1.1f, 0.45f).SetEase(Ease.InOutSine));
        }

        // The delay equals the intro's 0.25 seconds, so the pulse does not fight the intro over
        // the body's scale.
        loop.SetLoops(-1, LoopType.Yoyo).SetDelay(0.25f).SetTarget(Body);
        return intro.SetTarget(Body);
    }

    private Tween Clear()
    {
        var fade = World.Tweens.Sequence().AppendInterval(0.15f);
        foreach (var renderer in layer_objs)
        {
            fade.Join(renderer.FadeTo(0f, 0.3f));
        }

        return World.Tweens.Sequence()
            .Append(Body.ScaleTo(1.35f, 0.15f).SetEase(Ease.OutQuad))
            .Append(Body.ScaleTo(0f, 0.3f).SetEase(Ease.InBack))
            .Join(fade)
            .AppendCallback(() =>
            {
                // Lowered before the marker is destroyed, so a waiting IPlayAnim can finish.
                isPlayingAnim = false;
                CallBackLastAnim();
            })
            .SetTarget(Body);
    }

    private void Tint(Color color)
    {
        if (SceneObject.Find(BodyName + "/" + DiscName)?.GetComponent<SpriteRenderer>() is { } disc)
        {
            // Keeps the disc's present alpha, so a tint does not undo a dimmed or faded disc.
            disc.Color = color.WithAlpha(disc.Color.A);
        }
    }
}
