namespace Dovelane.Engine;

/// <summary>The motion rules of a scroll list: rubber-band resistance past an end and a damped spring back.</summary>
internal static class ScrollMotion
{
    /// <summary>How far content shows when pulled <paramref name="overshoot"/> past an end: less and less the further.</summary>
    public static float Rubber(float overshoot, float viewLength)
    {
        if (viewLength <= 0f)
        {
            return 0f;
        }

        var sign = MathF.Sign(overshoot);
        var pulled = MathF.Abs(overshoot);
        return sign * (1f - (1f / ((pulled * 0.55f / viewLength) + 1f))) * viewLength;
    }

    /// <summary>The offset a drag to <paramref name="raw"/> shows, the ends resisting.</summary>
    public static float Elastic(float raw, float max, float viewLength) =>
        raw < 0f ? Rubber(raw, viewLength) : raw > max ? max + Rubber(raw - max, viewLength) : raw;

    /// <summary>
    /// A critically damped step toward <paramref name="target"/> that reaches it in about
    /// <paramref name="smoothTime"/> seconds, never passing it.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var result = target + ((change + temp) * decay);
        if ((target - current > 0f) == (result > target))
        {
            velocity = 0f;
            return target;
        }

        return result;
    }
}
