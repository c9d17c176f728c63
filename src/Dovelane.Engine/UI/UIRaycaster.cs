using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// Finds the interface objects under a canvas point. Canvases are tried topmost first (sorting layer,
/// order, then the later enabled); inside one, later siblings lie over earlier ones and children over
/// their parent.
/// </summary>
internal sealed class UIRaycaster
{
    private readonly List<Canvas> _canvases = [];
    private Canvas[] _order = new Canvas[16];
    private long _nextSequence;

    public void Add(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            canvas.EnableSequence = _nextSequence++;
            _canvases.Add(canvas);
        }
    }

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>The enabled canvases, topmost first; the span is reused by the next call.</summary>
    public ReadOnlySpan<Canvas> TopFirst()
    {
        var n = _canvases.Count;
        if (_order.Length < n)
        {
            _order = new Canvas[Math.Max(n, _order.Length * 2)];
        }

        // PERF: an insertion sort of a handful of canvases, in place, allocates nothing.
        for (var i = 0; i < n; i++)
        {
            var canvas = _canvases[i];
            var j = i;
            while (j > 0 && IsAbove(canvas, _order[j - 1]))
            {
                _order[j] = _order[j - 1];
                j--;
            }

            _order[j] = canvas;
        }

        return _order.AsSpan(0, n);
    }

    /// <summary>The topmost hit, or null; with <paramref name="all"/> given, every hit is added to it top first.</summary>
    public SceneObject? Raycast(Vector2 point, List<SceneObject>? all)
    {
        foreach (var canvas in TopFirst())
        {
            var root = canvas.SceneObject;
            var hit = Hit(root, canvas, UIPose.Of(root.Parent), point, all);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    private static bool IsAbove(Canvas a, Canvas b)
    {
        if (a.SortingLayerIndex != b.SortingLayerIndex)
        {
            return a.SortingLayerIndex > b.SortingLayerIndex;
        }

        return a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : a.EnableSequence > b.EnableSequence;
    }

    private static SceneObject? Hit(SceneObject obj, Canvas owner, in UIPose parent, Vector2 point, List<SceneObject>? all)
    {
        if (!obj.ActiveInHierarchy)
        {
            return null;
        }

        UITree.Scan(obj, out var rect, out var group, out var mask, out var canvas);
        if ((canvas is not null && canvas != owner) || group is { BlocksRaycasts: false })
        {
            return null;
        }

        var pose = parent.Child(obj, rect, 1f);
        if (mask is not null && !pose.Contains(point))
        {
            return null;
        }

        var children = obj.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = Hit(children[i], owner, pose, point, all);
            if (hit is not null)
            {
                return hit;
            }
        }

        if (rect is null || !UITree.IsRaycastTarget(obj) || !pose.Contains(point))
        {
            return null;
        }

        all?.Add(obj);
        return all is null ? obj : null;
    }
}
