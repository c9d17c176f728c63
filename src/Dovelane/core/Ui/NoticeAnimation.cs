using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// A badge's looping animation: a gentle pulse of its size that plays while the badge is shown. Hidden mid-pulse,
/// it finishes the pulse it is in and stops at rest, so the badge never comes back scaled.
/// </summary>
public sealed class NoticeAnimation : Component
{
    /// <summary>The name of the pulse clip every badge plays.</summary>
    public const string DefaultClip = "NoticeLoop";

    /// <summary>The clip played; empty until the component wakes.</summary>
    public string anim = "";

    /// <summary>How much the badge grows at the top of a pulse (0.12 is 12 %).</summary>
    public float pulse_size = 0.12f;

    /// <summary>Seconds of one pulse, up and back.</summary>
    public float cycle = 0.9f;

    private Tween? _cycleTween;
    private Vector3 _restScale = Vector3.One;

    /// <summary>True while a pulse is running, including the last one finishing after the badge was hidden.</summary>
    public bool IsPlaying => _cycleTween is { IsActive: true };

    /// <summary>True while pulses follow one another; false once the current one is the last.</summary>
    public bool IsLooping { get; private set; }

    protected override void Awake()
    {
        anim = DefaultClip;
        _restScale = SceneObject.LocalScale;
    }

    protected override void OnEnable()
    {
        IsLooping = true;

        // A pulse still finishing from before the badge was hidden simply carries on looping.
        if (!IsPlaying)
        {
            PlayCycle();
        }
    }

    // NOTE: tweens keep running on an inactive object, which is what lets the last pulse end at rest.
    protected override void OnDisable() => IsLooping = false;

    protected override void OnDestroy() => _cycleTween?.Kill();

    private void PlayCycle()
    {
        var top = new Vector3(_restScale.X * (1f + pulse_size), _restScale.Y * (1f + pulse_size), _restScale.Z);
        _cycleTween = SceneObject.ScaleTo(top, cycle / 2f)
            .SetEase(Ease.InOutSine)
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(OnCycleEnd);
    }

    private void OnCycleEnd()
    {
        SceneObject.LocalScale = _restScale;
        if (IsLooping && !IsDestroyed)
        {
            PlayCycle();
        }
    }
}
