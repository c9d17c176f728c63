using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Scrolls a background slowly. The engine has no texture offsets, so the offset moves the renderer's
/// object from where it stood at start, <see cref="OffsetScale"/> world units per unit of offset. The offset
/// wraps from ±1 back to 0; the renderer fades out before the wrap and in after it, so nothing is seen to jump.
/// </summary>
public sealed class ParallaxOffset : Component
{
    public float Speed;
    public float yOffset;

    /// <summary>World units the object moves for an offset of 1.</summary>
    public float OffsetScale = 1f;

    public SpriteRenderer? _renderer;

    /// <summary>The share of the offset's range, at each end, over which the renderer fades.</summary>
    public const float FadeSpan = 0.15f;

    private Vector2 _newOffset;
    private float _position;
    private Vector3 _basePosition;
    private float _baseAlpha = 1f;
    private bool _fadingIn;

    /// <summary>The parallax started last.</summary>
    public static ParallaxOffset? CurrentParallaxOffset => WorldLocal.Get<ParallaxOffset>();

    /// <summary>The offset applied this frame: x scrolls in [-1, 1], y stays at <see cref="yOffset"/>.</summary>
    public Vector2 Offset => _newOffset;

    protected override void Start()
    {
        World.Services.Register(this);
        _renderer = SceneObject.GetComponent<SpriteRenderer>() ?? _renderer;
        if (_renderer is not null)
        {
            _basePosition = _renderer.SceneObject.LocalPosition;
            _baseAlpha = _renderer.Color.A;
        }
    }

    protected override void Update()
    {
        if (_renderer is null)
        {
            return;
        }

        _position += Speed / 300f * World.Time.DeltaTime;
        if (_position is < -1f or > 1f)
        {
            _position = 0f;
            _fadingIn = true;
        }

        _newOffset = new Vector2(_position, yOffset);
        _renderer.SceneObject.LocalPosition = _basePosition + new Vector3(_newOffset * OffsetScale, 0f);
        var fadeIn = _fadingIn ? Math.Clamp(MathF.Abs(_position) / FadeSpan, 0f, 1f) : 1f;
        _fadingIn &= fadeIn < 1f;
        _renderer.Color = _renderer.Color.WithAlpha(_baseAlpha * MathF.Min(FadeOut(_position), fadeIn));
    }

    protected override void OnDestroy() => World.Services.Unregister(this);

    /// <summary>The alpha share at an offset: full inside, falling to 0 over the last <see cref="FadeSpan"/> before ±1.</summary>
    public static float FadeOut(float position) => Math.Clamp((1f - MathF.Abs(position)) / FadeSpan, 0f, 1f);
}
