/*
 * Builds and runs a short pop-up made entirely in code. Show assembles the panels, icons and
 * caption under one object, adds the component and starts a tween sequence that grows it, holds
 * it, shrinks it and destroys it. The caller gets the component back at once and can poll
 * IsShowing to learn when the banner has gone. Nothing else has to be called to remove it.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The moment an area is finished: a ribbon with the area's name pops up over the world, stays a moment and goes.</summary>
public sealed class AreaCompleteBanner : Component
{
    public const string TextKey = "DECO_AREA_COMPLETE";
    public const string AreaNamePrefix = "AREA_NAME_";
    public const float HoldTime = 1.8f;

    /// <summary>The banner is still on screen.</summary>
    public bool IsShowing { get; private set; } = true;

    public TextRenderer? caption;

    public static AreaCompleteBanner Show(World world, SceneObject parent, Vector3 center, string area)
    {
        // Starts at zero scale so that the first tween can pop it up; z stays 1.
        var obj = new SceneObject(world, nameof(AreaCompleteBanner), parent) { LocalScale = new Vector3(0f, 0f, 1f) };
        obj.Position = center with { Y = center.Y + 2f };
        // The larger panel lies behind the next one and shows as its border: 8.4 against 8 wide
        // leaves 0.2 on each side.
        Part(world, obj, BuiltInSprites.RoundedPanel, Vector2.Zero, new Vector2(8.4f, 2f), Color.FromHex("#FF8FA3"), 0);
        Part(world, obj, BuiltInSprites.RoundedPanel, new Vector2(0f, 0.08f), new Vector2(8f, 1.6f), Color.FromHex("#FFF3E6"), 1);
        Part(world, obj, DecoSprites.Name("party-popper"), new Vector2(-4.2f, 0.5f), new Vector2(1.6f, 1.6f), Color.White, 2);
        Part(world, obj, DecoSprites.Name("sparkles"), new Vector2(4.2f, 0.5f), new Vector2(1.5f, 1.5f), Color.White, 2);

        var text = new SceneObject(world, "Caption", obj).AddComponent<TextRenderer>();
        text.Text = Caption(area);
        text.Font = UiKit.TitleFont;
        text.FontSize = 0.7f;
        text.BoxSize = new Vector2(7.2f, 1.4f);
        text.Color = Color.FromHex("#6B3A2E");
        text.SortingLayerName = "UI";
        text.SortingOrder = 3;

        var banner = obj.AddComponent<AreaCompleteBanner>();
        banner.caption = text;
        // The whole run takes 0.35 + 1.8 + 0.3 = 2.45 seconds.
        world.Tweens.Sequence()
            .Append(obj.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack))
            .AppendInterval(HoldTime)
            .Append(obj.ScaleTo(0f, 0.3f).SetEase(Ease.InBack))
            .AppendCallback(() =>
            {
                // Cleared before the object goes, so the flag is already down when destruction
                // starts.
                banner.IsShowing = false;
                obj.Destroy();
            })
            .SetTarget(obj);
        return banner;
    }

    /// <summary>"{0} is restored!" with the area's localised name.</summary>
    public static string Caption(string area)
    {
        // Falls back step by step: with no localisation, area "Garden" is its own name and the
        // format "{0}" leaves just "Garden".
        var names = LocalizationAssistant.main;
        var name = names?[AreaNamePrefix + area] ?? area;
        var format = names?[TextKey] ?? "{0}";
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, name);
    }

    /// <summary>
    /// Covers a banner destroyed before its sequence ends, such as with its parent; otherwise a
    /// caller waiting on IsShowing would wait forever.
    /// </summary>
    protected override void OnDestroy() => IsShowing = false;

    private static void Part(World world, SceneObject parent, string sprite, Vector2 at, Vector2 size, Color color, int order)
    {
        var obj = new SceneObject(world, sprite, parent) { LocalPosition = new Vector3(at, 0f) };
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = world.Assets.GetSprite(sprite);
        renderer.Size = size;
        renderer.Color = color;
        renderer.SortingLayerName = "UI";
        renderer.SortingOrder = order;
    }
}
