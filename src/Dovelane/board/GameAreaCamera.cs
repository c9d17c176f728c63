using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Sizes and places the board camera so the board fills its rectangle of the screen layout.</summary>
public sealed class GameAreaCamera : Component
{
    /// <summary>The area used until a board screen sets its rectangle: most of the canvas, centred.</summary>
    public static readonly RectF DefaultArea = new(40f, 360f, ScreenInfo.ReferenceWidth - 80f, 1200f);

    public static GameAreaCamera? main => World.Current?.Services.Get<GameAreaCamera>();

    /// <summary>The rectangle's centre relative to its parent's centre, canvas units, y up.</summary>
    public static Vector2 position
    {
        get => WorldLocal.Of<BoardWorldState>().AreaPosition;
        set => WorldLocal.Of<BoardWorldState>().AreaPosition = value;
    }

    /// <summary>The rectangle's size, canvas units.</summary>
    public static Vector2 size
    {
        get => WorldLocal.Of<BoardWorldState>().AreaSize;
        set => WorldLocal.Of<BoardWorldState>().AreaSize = value;
    }

    /// <summary>The size of the rectangle's parent, canvas units.</summary>
    public static Vector2 screen_size
    {
        get => WorldLocal.Of<BoardWorldState>().AreaParentSize;
        set => WorldLocal.Of<BoardWorldState>().AreaParentSize = value;
    }

    public Camera2D? targetCamera;

    /// <summary>The layout rectangles the main and the event board must fill; set by the board screens' builders.</summary>
    public UIRect? InGameTargetBoard;
    public UIRect? EventAppleTargetBoard;

    /// <summary>The rectangle in use; null frames the board in <see cref="DefaultArea"/>.</summary>
    public UIRect? targetBoard;

    public int base_field_width = 7;
    public int base_field_height = 9;

    private RectF _framedRect;
    private RectF _framedParent;

    public void Initialize(int width, int height)
    {
        base_field_width = width;
        base_field_height = height;
        Adopt(TargetOfMode() ?? targetBoard);
        UpdateParameters();
    }

    /// <summary>Reads the rectangle and places the camera so the board, centred on the origin, shows over it.</summary>
    public void UpdateParameters()
    {
        var (rect, parent) = Measure();
        _framedRect = rect;
        _framedParent = parent;
        size = rect.Size;
        screen_size = parent.Size;
        var offset = rect.Center - parent.Center;
        position = new Vector2(offset.X, -offset.Y);
        if (targetCamera is null || size.X <= 0f || size.Y <= 0f)
        {
            return;
        }

        var s = GetTargetSize();
        var (w, h) = (World.Screen.Width, World.Screen.Height);
        targetCamera.OrthographicSize = s;
        targetCamera.SceneObject.Position = new Vector3(-2f * position.X / screen_size.X * s * w / h, -2f * position.Y / screen_size.Y * s, -10f);
    }

    /// <summary>The orthographic size at which the board fits the rectangle both in width and in height.</summary>
    public float GetTargetSize()
    {
        var offset = ProjectParameters.Current.slot_offset;
        var (w, h) = (World.Screen.Width, World.Screen.Height);
        var byWidth = offset * base_field_width * (screen_size.X / size.X) * 0.5f * h / w;
        var byHeight = offset * base_field_height * (screen_size.Y / size.Y) * 0.5f;
        return MathF.Max(byWidth, byHeight);
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        targetCamera ??= SceneObject.GetComponent<Camera2D>();
    }

    protected override void Start() => Initialize(base_field_width, base_field_height);

    protected override void LateUpdate()
    {
        // A board screen built after the camera started, or one that replaces its rectangle, hands it over late.
        if (TargetOfMode() is { } wanted && wanted != targetBoard)
        {
            Adopt(wanted);
        }

        // PERF: one pose walk a frame; the camera is only moved when the layout really changed.
        var (rect, parent) = Measure();
        if (rect != _framedRect || parent != _framedParent)
        {
            UpdateParameters();
        }
    }

    protected override void OnDestroy() => World.Services.Unregister(this);

    private void Adopt(UIRect? rect)
    {
        targetBoard = rect;

        // The rectangle only marks the area; its image would cover the board.
        if (rect?.SceneObject.GetComponent<UIImage>() is { } image)
        {
            image.Enabled = false;
        }
    }

    /// <summary>The rectangle of the session's board; null for a mode without one, which keeps the current one.</summary>
    private UIRect? TargetOfMode() => (SessionAssistant.main?.GameMode ?? GameModeKey.MAIN) switch
    {
        GameModeKey.MAIN => InGameTargetBoard,
        GameModeKey.EVENT_APPLE => EventAppleTargetBoard,
        _ => null,
    };

    private (RectF Rect, RectF Parent) Measure()
    {
        if (targetBoard is not { IsDestroyed: false } board)
        {
            return (DefaultArea, new RectF(0f, 0f, World.Screen.Width, World.Screen.Height));
        }

        var parent = board.SceneObject.Parent is { } p ? UIPose.Of(p).Rect : new RectF(0f, 0f, World.Screen.Width, World.Screen.Height);
        return (board.Rect, parent);
    }
}
