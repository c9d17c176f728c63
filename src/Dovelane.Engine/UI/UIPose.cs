using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// Where an interface object is: its laid-out rectangle, and how the scale, rotation and group
/// alpha of it and its ancestors show that rectangle on the canvas.
/// </summary>
public readonly struct UIPose
{
    public static readonly UIPose Root = new(
        new RectF(0f, 0f, ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight), Vector2.Zero, Matrix3x2.Identity, Vector2.One, 0f, 1f);

    public UIPose(RectF rect, Vector2 pivot, Matrix3x2 matrix, Vector2 scale, float rotation, float alpha)
    {
        Rect = rect;
        Pivot = pivot;
        Matrix = matrix;
        Scale = scale;
        Rotation = rotation;
        Alpha = alpha;
    }

    /// <summary>The laid-out rectangle, canvas units, before scale and rotation.</summary>
    public RectF Rect { get; }

    /// <summary>Pivot inside the rectangle, 0..1 from the top-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Maps laid-out points to the canvas points they show at.</summary>
    public Matrix3x2 Matrix { get; }

    /// <summary>Accumulated local scale of the object and its ancestors.</summary>
    public Vector2 Scale { get; }

    /// <summary>Accumulated rotation in degrees, clockwise on screen.</summary>
    public float Rotation { get; }

    /// <summary>Product of the canvas group alphas above and on the object.</summary>
    public float Alpha { get; }

    public Vector2 PivotPoint => new(Rect.X + (Rect.Width * Pivot.X), Rect.Y + (Rect.Height * Pivot.Y));

    /// <summary>The axis-aligned canvas rectangle around the shown quad.</summary>
    public RectF Bounds
    {
        get
        {
            var a = ToCanvas(new Vector2(Rect.Left, Rect.Top));
            var b = ToCanvas(new Vector2(Rect.Right, Rect.Top));
            var c = ToCanvas(new Vector2(Rect.Left, Rect.Bottom));
            var d = ToCanvas(new Vector2(Rect.Right, Rect.Bottom));
            return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>The pose of an object, computed from the canvas down through its ancestors.</summary>
    public static UIPose Of(SceneObject? obj)
    {
        if (obj is null)
        {
            return Root;
        }

        UITree.Scan(obj, out var rect, out var group, out _, out _);
        return Of(obj.Parent).Child(obj, rect, group?.Alpha ?? 1f);
    }

    public Vector2 ToCanvas(Vector2 layoutPoint) => Vector2.Transform(layoutPoint, Matrix);

    /// <summary>True when the shown quad covers the canvas point.</summary>
    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) && Rect.Contains(Vector2.Transform(canvasPoint, inverse));

    /// <summary>The colour with this pose's alpha applied.</summary>
    public Color Tint(Color color) => color.WithAlpha(color.A * Alpha);

    /// <summary>A plain quad of a laid-out size placed on the pivot; graphics fill in the rest.</summary>
    public DrawCommand Quad(Vector2 layoutSize, Color color) => new()
    {
        Kind = DrawKind.Sprite,
        TextureId = -1,
        Position = ToCanvas(PivotPoint),
        Size = layoutSize * Scale,
        Pivot = Pivot,
        Rotation = Rotation,
        Color = Tint(color),
    };

    internal static RectF ReferenceRect(UIRect rect, in UIPose parent) => rect.Reference switch
    {
        UILayoutReference.Screen => Root.Rect,
        UILayoutReference.SafeArea => rect.World.Screen.SafeArea,
        _ => parent.Rect,
    };

    /// <summary>The pose of a child object; one without a rectangle shares its parent's.</summary>
    internal UIPose Child(SceneObject obj, UIRect? rect, float alpha)
    {
        if (rect is null)
        {
            return new UIPose(Rect, Pivot, Matrix, Scale, Rotation, Alpha * alpha);
        }

        var laidOut = rect.Layout(ReferenceRect(rect, this));
        var pivot = rect.Pivot;
        var pivotPoint = new Vector2(laidOut.X + (laidOut.Width * pivot.X), laidOut.Y + (laidOut.Height * pivot.Y));
        var scale = obj.LocalScale;
        var rotation = obj.LocalRotation;
        var matrix = Matrix;

        // NOTE: scale, then rotation, then the parent's transform: a row-vector chain applies left to right.
        if (rotation != 0f)
        {
            matrix = Matrix3x2.CreateRotation(-rotation * (MathF.PI / 180f), pivotPoint) * matrix;
        }

        if (scale.X != 1f || scale.Y != 1f)
        {
            matrix = Matrix3x2.CreateScale(scale.X, scale.Y, pivotPoint) * matrix;
        }

        return new UIPose(laidOut, pivot, matrix, Scale * new Vector2(scale.X, scale.Y), Rotation - rotation, Alpha * alpha);
    }
}
