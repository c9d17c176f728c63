using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Rewards flying from an order card to their counter: the stars of a main order to the top bar's star
/// icon (which redraws the already credited stars as they land), an event order's coins to the event
/// counter. Drawn on a canvas of its own over the whole interface.
/// </summary>
public static class StarFlight
{
    public const string CanvasName = "OrderFlights";
    public const float FlightTime = 0.7f;
    public const int MaxIcons = 5;

    public static void Fly(World world, Vector2 from, int stars)
    {
        var to = TopContainer.main?.starIcon is { } icon ? UIRect.Of(icon).CanvasCenter : new Vector2(ScreenInfo.ReferenceWidth / 2f, 80f);
        FlyIcons(world, "icon_star", from, to, stars, () => TopContainer.main?.TopInfoUpdate(TopContainer.TopItem.Star));
    }

    public static void FlyCoin(World world, Vector2 from, Vector2 to) => FlyIcons(world, "icon_coin", from, to, 1, null);

    /// <summary>Up to <see cref="MaxIcons"/> icons, one shortly after another; <paramref name="landed"/> runs as the last one lands.</summary>
    private static void FlyIcons(World world, string sprite, Vector2 from, Vector2 to, int count, Action? landed)
    {
        var layer = FlightCanvas(world);
        count = Math.Clamp(count, 1, MaxIcons);
        for (var i = 0; i < count; i++)
        {
            var icon = UiKit.Icon(world, ContentAssistant.StarBubble, layer, sprite, UIAnchor.TopLeft, Vector2.Zero, new Vector2(72f, 72f));
            var rect = UIRect.Of(icon.SceneObject);
            rect.PlaceAt(from);
            var last = i == count - 1;
            var start = from + new Vector2((i - ((count - 1) / 2f)) * 36f, 40f);
            world.Tweens.Sequence()
                .Append(world.Tweens.To(() => 0f, t => rect.PlaceAt(Vector2.Lerp(from, start, t)), 1f, 0.2f).SetEase(Ease.OutQuad))
                .Append(world.Tweens.To(() => 0f, t => rect.PlaceAt(Vector2.Lerp(start, to, t)), 1f, FlightTime).SetEase(Ease.InCubic))
                .Join(icon.SceneObject.ScaleTo(0.7f, FlightTime))
                .AppendCallback(() =>
                {
                    icon.SceneObject.Destroy();
                    if (last)
                    {
                        landed?.Invoke();
                    }
                })
                .SetDelay(i * 0.08f)
                .SetTarget(icon.SceneObject);
        }
    }

    private static SceneObject FlightCanvas(World world)
    {
        foreach (var root in world.Roots)
        {
            if (root.Name == CanvasName && !root.IsDestroyed)
            {
                return root;
            }
        }

        var canvas = new SceneObject(world, CanvasName);
        canvas.AddComponent<Canvas>().SortingOrder = 100;
        UIRect.Of(canvas).Stretch();
        return canvas;
    }
}
