using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Scrolls a background slowly. The engine has no texture offsets, so the offset moves the renderer's
/// object from where it stood at start, <see cref="OffsetScale"/> world units per unit of offset.
/// </summary>
public sealed class ParallaxOffset : Component
{
    public float Speed;
    public float yOffset;

    /// <summary>World units the object moves for an offset of 1.</summary>
    public float OffsetScale = 1f;

    public SpriteRenderer? _renderer;

    private Vector2 _newOffset;
    private float _position;
    private Vector3 _basePosition;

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
        }

        _newOffset = new Vector2(_position, yOffset);
        _renderer.SceneObject.LocalPosition = _basePosition + new Vector3(_newOffset * OffsetScale, 0f);
    }

    protected override void OnDestroy() => World.Services.Unregister(this);
}
