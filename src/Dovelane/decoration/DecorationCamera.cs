using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The decoration world's camera: drag with inertia, zoom, the map's bounds and smooth moves to a point.</summary>
public sealed partial class DecorationCamera : Component
{
    public const string ObjectName = "DecorationCamera";
    public const string DecorationNode = "Decoration";
    public const string DecoChoiceNode = "DecoChoice";

    /// <summary>Squared world distance from the drag's origin beyond which a press counts as a drag.</summary>
    public const float LongClickDistance = 0.005f;

    public enum ZoomType
    {
        Off = 0,
        In = 1,
        Out = 2,
    }

    public Camera2D? targetCamera;
    public float base_field_width = 17.43f;
    public float base_field_height = 28.93f;
    public float targetSizeMultiple = 0.25f;
    public Vector2 screenSize;
    public float mapMinX;
    public float mapMaxX;
    public float mapMinY;
    public float mapMaxY;
    public float minCamSize = 3f;
    public float maxCamSize = 20f;
    public float camSizeGap = 5f;
    public float cameraDefaultSize;

    private SpriteRenderer? _mapRenderer;

    public static DecorationCamera? main => World.Current?.Services.Get<DecorationCamera>();

    /// <summary>
    /// The press in progress has moved far enough to be a drag (or a zoom), so a long press on a
    /// decoration must not fire; cleared when the next press begins.
    /// </summary>
    public static bool IsDragging
    {
        get => WorldLocal.Of<DecorationWorldState>().IsDragging;
        private set => WorldLocal.Of<DecorationWorldState>().IsDragging = value;
    }

    /// <summary>The world map; its bounds limit the view. Without one the camera does nothing.</summary>
    public SpriteRenderer? mapRenderer
    {
        get => _mapRenderer;
        set
        {
            _mapRenderer = value;
            RefreshMapEdges();
        }
    }

    /// <summary>The orthographic half-height of the view, in world units.</summary>
    public float Size
    {
        get => targetCamera?.OrthographicSize ?? 0f;
        private set
        {
            if (targetCamera is not null)
            {
                targetCamera.OrthographicSize = value;
            }
        }
    }

    /// <summary>Raised after every move of the view has settled, so the character can be placed anew.</summary>
    public event Action? UpdateCharacterRequested;

    /// <summary>Makes the camera object ("DecorationCamera", with its <see cref="Camera2D"/>) under <paramref name="parent"/>.</summary>
    public static DecorationCamera Create(World world, SceneObject? parent = null)
    {
        var obj = new SceneObject(world, ObjectName, parent);
        obj.AddComponent<Camera2D>();
        return obj.AddComponent<DecorationCamera>();
    }

    /// <summary>The world point at the centre of the view.</summary>
    public Vector3 GetCenterPoint()
    {
        var view = CurrentView;
        var centre = view.CanvasToWorld(new Vector2((int)(view.CanvasSize.X / 2f), (int)(view.CanvasSize.Y / 2f)));
        return new Vector3(centre, 0f);
    }

    /// <summary>Whether an object's position lies strictly inside the screen.</summary>
    public bool IsOnCamera(SceneObject gameObject)
    {
        var p = gameObject.Position;
        var canvas = CurrentView.WorldToCanvas(new Vector2(p.X, p.Y));
        var screen = World.Screen.Size;
        return canvas.X > 0f && canvas.X < screen.X && canvas.Y > 0f && canvas.Y < screen.Y;
    }

    /// <summary>Keeps a view centre inside the map for the current size; z is kept.</summary>
    public Vector3 ClampCamera(Vector3 position)
    {
        var h = Size;
        var w = h * World.Screen.Width / World.Screen.Height;

        // NOTE: the lower bound is tested first, so on a map narrower than the view any position
        // beyond the lower bound sits on it and every other position on the upper bound.
        if (position.X < mapMinX + w)
        {
            position.X = mapMinX + w;
        }
        else if (position.X > mapMaxX - w)
        {
            position.X = mapMaxX - w;
        }

        if (position.Y < mapMinY + h)
        {
            position.Y = mapMinY + h;
        }
        else if (position.Y > mapMaxY - h)
        {
            position.Y = mapMaxY - h;
        }

        return position;
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        targetCamera ??= SceneObject.GetComponent<Camera2D>();
        _completeMove = OnMoveComplete;
        _clampPosition = ClampPosition;
        RefreshMapEdges();
    }

    protected override void Start()
    {
        SetDefaultSize();
        screenSize = World.Screen.Size;

        // The map may have been moved after it was given to the camera.
        RefreshMapEdges();
    }

    protected override void Update()
    {
        if (_mapRenderer is not null && targetCamera is not null)
        {
            UpdateCamera();
        }
    }

    protected override void OnDestroy() => World.Services.Unregister(this);

    private CameraView CurrentView => targetCamera?.View ?? World.CameraView;

    private void SetDefaultSize()
    {
        var screen = World.Screen.Size;
        cameraDefaultSize = MathF.Min(base_field_width * targetSizeMultiple * screen.Y / screen.X, base_field_height * targetSizeMultiple);
        Size = cameraDefaultSize;

        var oldMin = minCamSize;
        var oldMax = maxCamSize;
        minCamSize = Math.Clamp(cameraDefaultSize - camSizeGap, oldMin, oldMax);
        maxCamSize = Math.Clamp(cameraDefaultSize + camSizeGap, minCamSize, oldMax);
    }

    private void RefreshMapEdges()
    {
        var map = _mapRenderer;
        if (map is null)
        {
            return;
        }

        // NOTE: the pivot is measured from the sprite's top-left corner (canvas y runs down).
        var obj = map.SceneObject;
        var scale = obj.LossyScale;
        var baseSize = map.Size ?? map.Sprite?.WorldSize ?? Vector2.Zero;
        var size = new Vector2(MathF.Abs(baseSize.X * scale.X), MathF.Abs(baseSize.Y * scale.Y));
        var pivot = map.Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        var p = obj.Position;
        mapMinX = p.X - (pivot.X * size.X);
        mapMaxX = mapMinX + size.X;
        mapMaxY = p.Y + (pivot.Y * size.Y);
        mapMinY = mapMaxY - size.Y;
    }

    private void ClampPosition() => SceneObject.Position = ClampCamera(SceneObject.Position);

    private void UpdateCharacter() => UpdateCharacterRequested?.Invoke();
}
