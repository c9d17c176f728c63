namespace Dovelane.Engine;

/// <summary>Colour and alpha fades of renderers and canvas groups, bound to their object.</summary>
public static class RendererTweens
{
    /// <summary>Fades the colour's alpha, keeping its hue.</summary>
    public static FloatTween FadeTo(this Renderer renderer, float alpha, float duration) =>
        new FloatTween(renderer.World.Tweens, () => renderer.Color.A, a => renderer.Color = renderer.Color.WithAlpha(a), alpha, duration)
            .SetTarget(renderer.SceneObject);

    public static ColorTween ColorTo(this Renderer renderer, Color end, float duration) =>
        new ColorTween(renderer.World.Tweens, () => renderer.Color, c => renderer.Color = c, end, duration)
            .SetTarget(renderer.SceneObject);

    /// <summary>Fades a whole interface subtree.</summary>
    public static FloatTween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        new FloatTween(group.World.Tweens, () => group.Alpha, a => group.Alpha = a, alpha, duration)
            .SetTarget(group.SceneObject);
}
