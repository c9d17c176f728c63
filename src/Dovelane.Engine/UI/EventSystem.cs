using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// Turns the pointer into interface events each frame, before the components' Update: press,
/// release, click, drag and scroll go to the nearest handler above the object the ray cast hits.
/// </summary>
public sealed class EventSystem
{
    private const float DragThresholdInches = 0.3f / 2.54f;

    private readonly World _world;
    private readonly UIRaycaster _raycaster = new();
    private readonly PointerEvent _pointer = new();
    private float? _dragThreshold;
    private bool _pressing;
    private Vector2 _lastPosition;
    private IPointerDownHandler? _downHandler;
    private IPointerUpHandler? _upHandler;
    private IPointerClickHandler? _clickHandler;
    private IDragHandler? _dragHandler;

    internal EventSystem(World world) => _world = world;

    /// <summary>True when an interactive interface element lies under the pointer.</summary>
    public bool IsPointerOverUi { get; private set; }

    /// <summary>How far a press must move, canvas units, before it is a drag; about 0.3 cm by default.</summary>
    public float DragThreshold
    {
        get => _dragThreshold ?? _world.Screen.Dpi * DragThresholdInches;
        set => _dragThreshold = value;
    }

    /// <summary>The object the latest press went down on (null for none), kept until the next press.</summary>
    public SceneObject? PressedObject => _pointer.PressedObject;

    /// <summary>The current press has moved beyond the drag threshold.</summary>
    public bool IsDragging => _pressing && _pointer.IsDragging;

    /// <summary>The topmost interface object under a canvas point that catches the pointer, or null.</summary>
    public SceneObject? Raycast(Vector2 canvasPoint) => _raycaster.Raycast(canvasPoint, null);

    /// <summary>Every interface object under a canvas point that catches the pointer, topmost first.</summary>
    public List<SceneObject> RaycastAll(Vector2 canvasPoint)
    {
        var hits = new List<SceneObject>();
        _raycaster.Raycast(canvasPoint, hits);
        return hits;
    }

    /// <summary>As <see cref="RaycastAll(Vector2)"/>, into a list the caller reuses (cleared first).</summary>
    public void RaycastAll(Vector2 canvasPoint, List<SceneObject> results)
    {
        results.Clear();
        _raycaster.Raycast(canvasPoint, results);
    }

    /// <summary>
    /// The interactable controls a tap at their centre would reach now, in drawing order: hidden,
    /// covered, clipped and off-screen ones are left out.
    /// </summary>
    public List<UISelectable> ShownInteractables()
    {
        var canvases = _raycaster.TopFirst().ToArray();
        var shown = new List<UISelectable>();
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            foreach (var selectable in canvases[i].SceneObject.GetComponentsInChildren<UISelectable>())
            {
                if (!shown.Contains(selectable) && IsReachable(selectable))
                {
                    shown.Add(selectable);
                }
            }
        }

        return shown;
    }

    internal void AddCanvas(Canvas canvas) => _raycaster.Add(canvas);

    internal void RemoveCanvas(Canvas canvas) => _raycaster.Remove(canvas);

    internal void Process()
    {
        var input = _world.Input;
        var position = input.PointerPosition;
        var hit = Raycast(position);
        IsPointerOverUi = hit is not null;

        // NOTE: down, move, up in this order, so a press and release within one frame still clicks.
        if (input.PointerDown)
        {
            if (_pressing)
            {
                Release(position);
            }

            Press(hit, position);
        }

        if (_pressing)
        {
            Move(position);
        }

        if (input.PointerUp && _pressing)
        {
            Release(position);
        }

        if (input.Wheel != 0f)
        {
            Scroll(hit, position, input.Wheel);
        }
    }

    private static bool IsLive(object? handler) => handler is Component { IsActiveAndEnabled: true };

    private static void Send<T>(T handler, string method, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        try
        {
            call(handler, pointer);
        }
        catch (Exception e)
        {
            // NOTE: a failing handler must not stop the frame.
            Log.Report(handler.GetType().Name, method, e.ToString());
        }
    }

    private void Press(SceneObject? hit, Vector2 position)
    {
        _pressing = true;
        _lastPosition = position;
        _pointer.Position = position;
        _pointer.PressPosition = position;
        _pointer.Delta = Vector2.Zero;
        _pointer.PressedObject = hit;
        _pointer.IsDragging = false;
        _downHandler = UITree.NearestHandler<IPointerDownHandler>(hit);
        _upHandler = UITree.NearestHandler<IPointerUpHandler>(hit);
        _clickHandler = UITree.NearestHandler<IPointerClickHandler>(hit);
        _dragHandler = UITree.NearestHandler<IDragHandler>(hit);
        if (_downHandler is not null)
        {
            Send(_downHandler, nameof(IPointerDownHandler.OnPointerDown), _pointer, static (h, p) => h.OnPointerDown(p));
        }
    }

    private void Move(Vector2 position)
    {
        if (position == _lastPosition)
        {
            return;
        }

        _pointer.Delta = position - _lastPosition;
        _pointer.Position = position;
        _lastPosition = position;
        if (!_pointer.IsDragging)
        {
            if (Vector2.Distance(position, _pointer.PressPosition) <= DragThreshold)
            {
                return;
            }

            _pointer.IsDragging = true;
            if (_dragHandler is IBeginDragHandler begin && IsLive(begin))
            {
                Send(begin, nameof(IBeginDragHandler.OnBeginDrag), _pointer, static (h, p) => h.OnBeginDrag(p));
            }
        }

        if (IsLive(_dragHandler))
        {
            Send(_dragHandler!, nameof(IDragHandler.OnDrag), _pointer, static (h, p) => h.OnDrag(p));
        }
    }

    private void Release(Vector2 position)
    {
        var up = _upHandler;
        var click = _clickHandler;
        var drag = _dragHandler;
        _pressing = false;
        _downHandler = null;
        _upHandler = null;
        _clickHandler = null;
        _dragHandler = null;
        _pointer.Position = position;
        _pointer.Delta = Vector2.Zero;

        // NOTE: the release goes out before the click is judged, so a press effect (a shrunken
        // button) is undone before the ray cast that decides whether the pointer is still on it.
        if (IsLive(up))
        {
            Send(up!, nameof(IPointerUpHandler.OnPointerUp), _pointer, static (h, p) => h.OnPointerUp(p));
        }

        if (_pointer.IsDragging)
        {
            if (drag is IEndDragHandler end && IsLive(end))
            {
                Send(end, nameof(IEndDragHandler.OnEndDrag), _pointer, static (h, p) => h.OnEndDrag(p));
            }
        }
        else if (IsLive(click) && ReferenceEquals(UITree.NearestHandler<IPointerClickHandler>(Raycast(position)), click))
        {
            Send(click!, nameof(IPointerClickHandler.OnPointerClick), _pointer, static (h, p) => h.OnPointerClick(p));
        }

        _pointer.IsDragging = false;
    }

    private void Scroll(SceneObject? hit, Vector2 position, float steps)
    {
        var handler = UITree.NearestHandler<IScrollHandler>(hit);
        if (handler is null)
        {
            return;
        }

        _pointer.Position = position;
        _pointer.ScrollDelta = steps;
        Send(handler, nameof(IScrollHandler.OnScroll), _pointer, static (h, p) => h.OnScroll(p));
        _pointer.ScrollDelta = 0f;
    }

    private bool IsReachable(UISelectable selectable)
    {
        if (!selectable.IsInteractable)
        {
            return false;
        }

        var center = selectable.UIRect.CanvasCenter;
        return UIPose.Root.Rect.Contains(center)
            && ReferenceEquals(UITree.NearestHandler<IPointerClickHandler>(Raycast(center)), selectable);
    }
}
