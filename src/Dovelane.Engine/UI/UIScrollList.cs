using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// A scroll view: its object is the viewport (clipped by a mask) and its child "Content" moves along
/// one axis. The content follows a dragging finger, resists and springs back past an end, glides on
/// after a fling, and steps with the wheel. <see cref="Recycle"/> shows a long list through a few reused rows.
/// </summary>
public sealed partial class UIScrollList : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private UIRect? _viewport;
    private UIRect? _content;
    private ScrollAxis _axis;
    private float _offset;
    private float _velocity;
    private float _previousOffset;
    private float _dragStartOffset;
    private Vector2 _dragStartPointer;

    public ScrollAxis Axis
    {
        get => _axis;
        set
        {
            var length = ContentLength;
            _axis = value;
            AnchorContent(length);
        }
    }

    /// <summary>A fling keeps the content moving after the finger lets go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of a fling's speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how many seconds the content takes to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Canvas units one wheel step scrolls.</summary>
    public float WheelStep { get; set; } = 120f;

    public UIRect Viewport => _viewport ??= UIRect.Of(SceneObject);

    public UIRect Content
    {
        get => _content ??= FindOrCreateContent();
        set
        {
            _content = value;
            AnchorContent(ContentLength);
        }
    }

    /// <summary>Length of the content along the axis, canvas units.</summary>
    public float ContentLength
    {
        get => Along(Content.SizeDelta);
        set => AnchorContent(value);
    }

    public float ViewportLength => Along(Viewport.Rect.Size);

    public float MaxOffset => MathF.Max(0f, ContentLength - ViewportLength);

    /// <summary>How far the content has moved from its start (top or left); outside 0..<see cref="MaxOffset"/> while pulled past an end.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _velocity = 0f;
            SetOffset(Math.Clamp(value, 0f, MaxOffset));
        }
    }

    /// <summary>Canvas units per second the offset is changing by.</summary>
    public float Velocity => _velocity;

    public bool IsDragging { get; private set; }

    /// <summary>0..1 on each axis; y 1 is the top, 0 the bottom; x 0 is the left.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxOffset;
            var t = max <= 0f ? 0f : Math.Clamp(_offset / max, 0f, 1f);
            return _axis == ScrollAxis.Vertical ? new Vector2(0f, 1f - t) : new Vector2(t, 1f);
        }

        set => Offset = (_axis == ScrollAxis.Vertical ? 1f - value.Y : value.X) * MaxOffset;
    }

    public void OnPointerDown(PointerEvent pointer) => _velocity = 0f;

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        _velocity = 0f;
        _dragStartPointer = pointer.Position;
        _dragStartOffset = _offset;
        _previousOffset = _offset;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
        {
            var raw = _dragStartOffset - Along(pointer.Position - _dragStartPointer);
            SetOffset(ScrollMotion.Elastic(raw, MaxOffset, ViewportLength));
        }
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        _velocity = 0f;
        SetOffset(Math.Clamp(_offset - (pointer.ScrollDelta * WheelStep), 0f, MaxOffset));
    }

    protected internal override void Awake()
    {
        _ = Viewport;
        if (SceneObject.GetComponent<UIMask>() is null)
        {
            SceneObject.AddComponent<UIMask>();
        }

        // NOTE: the viewport must catch the pointer between rows too, so it gets an invisible image.
        if (SceneObject.GetComponent<UIGraphic>() is null)
        {
            SceneObject.AddComponent<UIImage>().Color = Color.Clear;
        }

        AnchorContent(ContentLength);
    }

    protected internal override void OnDisable() => IsDragging = false;

    protected internal override void LateUpdate()
    {
        var dt = World.Time.UnscaledDeltaTime;
        var max = MaxOffset;
        if (IsDragging)
        {
            if (dt > 0f)
            {
                var speed = (_offset - _previousOffset) / dt;
                _velocity += (speed - _velocity) * MathF.Min(1f, dt * 10f);
            }
        }
        else if (_offset < 0f || _offset > max)
        {
            var end = Math.Clamp(_offset, 0f, max);
            var next = ScrollMotion.SmoothDamp(_offset, end, ref _velocity, Elasticity, dt);
            if (MathF.Abs(next - end) < 0.01f)
            {
                next = end;
                _velocity = 0f;
            }

            SetOffset(next);
        }
        else if (_velocity != 0f)
        {
            _velocity = Inertia ? _velocity * MathF.Pow(DecelerationRate, dt) : 0f;
            if (MathF.Abs(_velocity) < 1f)
            {
                _velocity = 0f;
            }

            SetOffset(_offset + (_velocity * dt));
        }

        _previousOffset = _offset;
        UpdateRows();
    }

    private float Along(Vector2 v) => _axis == ScrollAxis.Vertical ? v.Y : v.X;

    private void SetOffset(float offset)
    {
        _offset = offset;
        Content.AnchoredPosition = _axis == ScrollAxis.Vertical ? new Vector2(0f, -offset) : new Vector2(-offset, 0f);
    }

    private UIRect FindOrCreateContent()
    {
        var found = SceneObject.Find("Content");
        if (found is not null)
        {
            return UIRect.Of(found);
        }

        var made = UIRect.Of(new SceneObject(World, "Content", SceneObject));
        made.SizeDelta = Vector2.Zero;
        return made;
    }

    /// <summary>Pins the content to the start of the viewport, stretched across the axis.</summary>
    private void AnchorContent(float length)
    {
        var content = Content;
        var vertical = _axis == ScrollAxis.Vertical;
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = vertical ? new Vector2(1f, 0f) : new Vector2(0f, 1f);
        content.Pivot = vertical ? new Vector2(0.5f, 0f) : new Vector2(0f, 0.5f);
        content.SizeDelta = vertical ? new Vector2(0f, length) : new Vector2(length, 0f);
        SetOffset(_offset);
    }
}
