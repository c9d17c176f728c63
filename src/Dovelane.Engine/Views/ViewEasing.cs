namespace Dovelane.Engine;

/// <summary>The two curves views animate with; kept here so views do not depend on the tween library.</summary>
internal static class ViewEasing
{
    // A gentler overshoot than the usual 1.70158, so a pop lands softly.
    private const float Overshoot = 1.2f;

    public static float OutCubic(float t)
    {
        var u = 1f - Math.Clamp(t, 0f, 1f);
        return 1f - (u * u * u);
    }

    public static float OutBack(float t)
    {
        var u = Math.Clamp(t, 0f, 1f) - 1f;
        return 1f + (u * u * (((Overshoot + 1f) * u) + Overshoot));
    }
}
