using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// Point queries against the enabled colliders. The collider on top is the one whose sprite draws
/// last (sorting layer, then order; a collider without a sprite lies under every sprite), and
/// between equals the one enabled last.
/// </summary>
public sealed class Physics2D
{
    private readonly List<Collider2D> _colliders = [];
    private long _nextSequence;

    internal Physics2D()
    {
    }

    public int ColliderCount => _colliders.Count;

    /// <summary>The topmost collider covering the world point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint)
    {
        Collider2D? best = null;
        foreach (var collider in _colliders)
        {
            if (collider.OverlapPoint(worldPoint) && (best is null || Compare(collider, best) > 0))
            {
                best = collider;
            }
        }

        return best;
    }

    /// <summary>Every collider covering the world point, topmost first.</summary>
    public List<Collider2D> OverlapPointAll(Vector2 worldPoint)
    {
        var hits = new List<Collider2D>();
        foreach (var collider in _colliders)
        {
            if (collider.OverlapPoint(worldPoint))
            {
                hits.Add(collider);
            }
        }

        hits.Sort(static (a, b) => Compare(b, a));
        return hits;
    }

    internal void Add(Collider2D collider)
    {
        collider.EnableSequence = _nextSequence++;
        _colliders.Add(collider);
    }

    internal void Remove(Collider2D collider) => _colliders.Remove(collider);

    /// <summary>Positive when <paramref name="a"/> lies above <paramref name="b"/>.</summary>
    private static int Compare(Collider2D a, Collider2D b)
    {
        var ra = a.SceneObject.GetComponentInChildren<SpriteRenderer>();
        var rb = b.SceneObject.GetComponentInChildren<SpriteRenderer>();
        var layer = (ra?.SortingLayerIndex ?? -1).CompareTo(rb?.SortingLayerIndex ?? -1);
        if (layer != 0)
        {
            return layer;
        }

        var order = (ra?.SortingOrder ?? 0).CompareTo(rb?.SortingOrder ?? 0);
        return order != 0 ? order : a.EnableSequence.CompareTo(b.EnableSequence);
    }
}
