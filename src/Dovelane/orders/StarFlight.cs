using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The stars of a delivered order flying from the card to the top bar's star icon; the top bar redraws
/// the (already credited) stars as they land. Drawn on a canvas of its own over the whole interface.
/// </summary>
public static class StarFlight
{
    public const string CanvasName = "OrderFlights";
    public const float FlightTime = 0.7f;
    public const int MaxStars = 5;

    /// <summary>Sends up to <see cref="MaxStars"/> stars, one after another, from a canvas point to the star icon.</summary>
    public static void Fly(World world, Vector2 from, int stars)
    {
        var layer = FlightCanvas(world);
        var to = TopContainer.main?.starIcon is { } icon ? UIRect.Of(icon).CanvasCenter : new Vector2(ScreenInfo.ReferenceWidth / 2f, 80f);
        var count = Math.Clamp(stars, 1, MaxStars);
        for (var i = 0; i < count; i++)
        {
            var star = UiKit.Icon(world, ContentAssistant.StarBubble, layer, "icon_star", UIAnchor.TopLeft, Vector2.Zero, new Vector2(72f, 72f));
            var rect = UIRect.Of(star.SceneObject);
            rect.PlaceAt(from);
            var last = i == count - 1;
            var start = from + new Vector2((i - ((count - 1) / 2f)) * 36f, 40f);
            world.Tweens.Sequence()
                .Append(world.Tweens.To(() => 0f, t => rect.PlaceAt(Vector2.Lerp(from, start, t)), 1f, 0.2f).SetEase(Ease.OutQuad))
                .Append(world.Tweens.To(() => 0f, t => rect.PlaceAt(Vector2.Lerp(start, to, t)), 1f, FlightTime).SetEase(Ease.InCubic))
                .Join(star.SceneObject.ScaleTo(0.7f, FlightTime))
                .AppendCallback(() =>
                {
                    star.SceneObject.Destroy();
                    if (last)
                    {
                        TopContainer.main?.TopInfoUpdate(TopContainer.TopItem.Star);
                    }
                })
                .SetDelay(i * 0.08f)
                .SetTarget(star.SceneObject);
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
