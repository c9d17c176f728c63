namespace Dovelane;

/// <summary>The jewel price of finishing a timer: it falls by one jewel for every share of the step that has passed.</summary>
public static class SkipPrice
{
    /// <summary>
    /// The price of a step of <paramref name="duration"/> seconds with <paramref name="remaining"/> seconds
    /// left and a top price of <paramref name="topPrice"/>: never below 1 jewel, never above the top price;
    /// 0 only when the top price is 0. A step without a length costs its top price.
    /// </summary>
    public static int Of(float duration, float remaining, int topPrice)
    {
        if (topPrice <= 0)
        {
            return 0;
        }

        // NOTE: a zero-length step would make the share per jewel zero and the division NaN.
        if (!(duration > 0f))
        {
            return topPrice;
        }

        var passed = Math.Clamp(duration - remaining, 0f, duration);
        var share = duration / topPrice;
        var price = topPrice - (int)MathF.Floor(passed / share);
        return Math.Min(topPrice, Math.Max(1, price));
    }
}
