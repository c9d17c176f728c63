using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The looping idle motion of a repaired decoration: a gentle bob, sway or pulse, named like a clip. The loop
/// survives hiding and showing the object.
/// </summary>
public sealed class DynamicDecoAnim : Component
{
    public const string Bob = "Bob";
    public const string Sway = "Sway";
    public const string Pulse = "Pulse";

    private const float Period = 1.6f;

    /// <summary>The idle clips this object knows; the last one is the one it loops.</summary>
    public readonly List<string> clips = [Bob];

    /// <summary>The name of the clip to loop.</summary>
    public string animationKey = "";

    public bool isPlaying;

    private Tween? _loop;

    /// <summary>True while the clip's loop runs.</summary>
    public bool IsClipPlaying => _loop is { IsActive: true };

    public IEnumerator IPlayAnim(float delay)
    {
        // NOTE: with no clip listed the loop falls back to the bob, so the wait for a clip name cannot last for ever.
        if (animationKey.Length == 0)
        {
            animationKey = Bob;
        }

        if (!IsClipPlaying)
        {
            PlayClip();
        }

        isPlaying = true;
        if (delay > 0f)
        {
            yield return new WaitForSeconds(delay);
        }
    }

    protected override void Awake() => animationKey = clips.Count > 0 ? clips[^1] : "";

    protected override void OnEnable()
    {
        if (isPlaying && animationKey.Length > 0 && !IsClipPlaying)
        {
            PlayClip();
        }
    }

    protected override void OnDestroy() => _loop?.Kill();

    private void PlayClip()
    {
        var obj = SceneObject;
        _loop = animationKey switch
        {
            Sway => SwayLoop(obj),
            Pulse => obj.ScaleTo(obj.LocalScale * 1.04f, Period * 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo),
            _ => obj.MoveLocalTo(obj.LocalPosition + new Vector3(0f, 0.06f, 0f), Period * 0.5f)
                .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo),
        };
    }

    private static Tween SwayLoop(SceneObject obj)
    {
        var home = obj.LocalRotation;
        obj.LocalRotation = home - 2f;
        return obj.World.Tweens.To(() => obj.LocalRotation, v => obj.LocalRotation = v, home + 2f, Period)
            .SetTarget(obj).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
