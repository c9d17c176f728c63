using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// A badge that bounces while it is shown: a punch up with a pulse of its size, then a pause, over and over.
/// Works on interface objects (anchored position, y down) and world sprites (local position, y up) alike.
/// </summary>
public sealed class Notice : Component
{
    /// <summary>How high the bounce goes: canvas units on the interface, world units on a sprite.</summary>
    public float value_y = 30f;

    /// <summary>How much the badge grows at the height of its pulse (0.4 is 40 %).</summary>
    public float scale_size = 0.4f;

    /// <summary>Seconds of one bounce, and of the pause after it.</summary>
    public float duration = 1f;

    public Sequence? sequence;

    private UIRect? _rect;
    private Vector2 _restAnchored;
    private Vector3 _restPosition;
    private Vector3 _restScale = Vector3.One;

    /// <summary>True while the bounce is running.</summary>
    public bool IsBouncing => sequence is { IsActive: true };

    protected override void Awake()
    {
        _rect = SceneObject.GetComponent<UIRect>();
        _restAnchored = _rect?.AnchoredPosition ?? Vector2.Zero;
        _restPosition = SceneObject.LocalPosition;
        _restScale = SceneObject.LocalScale;
    }

    protected override void OnEnable()
    {
        // NOTE: back to rest before the punches read their start, or a bounce cut short would drift the badge.
        ResetPose();
        var pulse = new Vector3(scale_size, scale_size, 0f);
        sequence = World.Tweens.Sequence()
            .Append(PunchPosition().SetEase(Ease.InFlash))
            .Join(SceneObject.PunchScale(pulse, duration, vibrato: 1, elasticity: 1f).SetEase(Ease.InFlash))
            .AppendInterval(duration)
            .SetLoops(-1, LoopType.Incremental)
            .SetTarget(SceneObject);
    }

    protected override void OnDisable()
    {
        sequence?.Kill();
        sequence = null;
        ResetPose();
    }

    private PunchTween PunchPosition() => _rect is { } rect
        ? rect.PunchAnchored(new Vector2(0f, -value_y), duration, vibrato: 1, elasticity: 1f)
        : SceneObject.PunchPosition(new Vector3(0f, value_y, 0f), duration, vibrato: 1, elasticity: 1f);

    private void ResetPose()
    {
        if (_rect is not null)
        {
            _rect.AnchoredPosition = _restAnchored;
        }
        else
        {
            SceneObject.LocalPosition = _restPosition;
        }

        SceneObject.LocalScale = _restScale;
    }
}
