using System.Numerics;

namespace Dovelane;

/// <summary>The cubic Bézier curve the chips fly along.</summary>
public static class Bezier
{
    /// <summary>The point at <paramref name="t"/> (clamped to 0..1) of the curve from p1 to p4 pulled by p2 and p3, by de Casteljau.</summary>
    public static Vector3 Cubic(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var a = Vector3.Lerp(p1, p2, t);
        var b = Vector3.Lerp(p2, p3, t);
        var c = Vector3.Lerp(p3, p4, t);
        var d = Vector3.Lerp(a, b, t);
        var e = Vector3.Lerp(b, c, t);
        return Vector3.Lerp(d, e, t);
    }
}
