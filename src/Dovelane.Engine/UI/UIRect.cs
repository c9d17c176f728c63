using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// The rectangle of an interface object, in canvas units (y down). Anchors are fractions of the
/// reference rectangle measured from its top-left; the pivot is a fraction of this rectangle;
/// <see cref="AnchoredPosition"/> moves the pivot from its anchor point and <see cref="SizeDelta"/> adds
/// to the span between the anchors. The object's local scale and rotation apply around the pivot; its
/// local position is not used.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public UILayoutReference Reference { get; set; }

    /// <summary>The laid-out rectangle in canvas units, before scale and rotation.</summary>
    public RectF Rect => Pose.Rect;

    /// <summary>Layout and display transform of this object, computed from its ancestors now.</summary>
    public UIPose Pose => UIPose.Of(SceneObject);

    /// <summary>The centre of the rectangle as shown on the canvas (after scale and rotation).</summary>
    public Vector2 CanvasCenter => CanvasPoint(new Vector2(0.5f, 0.5f));

    /// <summary>The object's rectangle, added when it has none yet.</summary>
    public static UIRect Of(SceneObject obj) => obj.GetComponent<UIRect>() ?? obj.AddComponent(new UIRect());

    /// <summary>Lays this rectangle out inside <paramref name="reference"/>.</summary>
    public RectF Layout(in RectF reference)
    {
        var anchorMin = new Vector2(reference.X, reference.Y) + (AnchorMin * reference.Size);
        var span = (AnchorMax - AnchorMin) * reference.Size;
        var size = span + SizeDelta;
        var pivotPoint = anchorMin + (span * Pivot) + AnchoredPosition;
        var topLeft = pivotPoint - (size * Pivot);
        return new RectF(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    /// <summary>Fills the reference rectangle, inset by the given offsets.</summary>
    public void Stretch(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2(left - ((left + right) * Pivot.X), top - ((top + bottom) * Pivot.Y));
    }

    /// <summary>Anchors (and by default the pivot) to a point of the reference; the position is measured from it.</summary>
    public void SetAnchor(UIAnchor anchor, bool movePivot = true)
    {
        var index = (int)anchor;
        var point = new Vector2(index % 3 * 0.5f, index / 3 * 0.5f);
        AnchorMin = point;
        AnchorMax = point;
        if (movePivot)
        {
            Pivot = point;
        }
    }

    /// <summary>Makes the laid-out rectangle this size, whatever the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var reference = UIPose.ReferenceRect(this, UIPose.Of(SceneObject.Parent));
        SizeDelta = size - ((AnchorMax - AnchorMin) * reference.Size);
    }

    /// <summary>The canvas point shown at a fraction of the rectangle (0..1 from its top-left).</summary>
    public Vector2 CanvasPoint(Vector2 normalized)
    {
        var pose = Pose;
        var r = pose.Rect;
        return pose.ToCanvas(new Vector2(r.X + (r.Width * normalized.X), r.Y + (r.Height * normalized.Y)));
    }

    /// <summary>True when the rectangle as shown (scaled and rotated) covers the canvas point.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) => Pose.Contains(canvasPoint);

    /// <summary>Moves the object so that its pivot shows at the canvas point.</summary>
    public void PlaceAt(Vector2 canvasPoint)
    {
        var parent = UIPose.Of(SceneObject.Parent);
        if (!Matrix3x2.Invert(parent.Matrix, out var inverse))
        {
            return;
        }

        var target = Vector2.Transform(canvasPoint, inverse);
        AnchoredPosition += target - Pose.PivotPoint;
    }

    /// <summary>Moves the object over a world point, as the main camera shows it.</summary>
    public void PlaceAtWorld(Vector2 worldPoint) => PlaceAt(World.CameraView.WorldToCanvas(worldPoint));
}
