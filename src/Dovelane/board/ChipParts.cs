/*
 * Builds the sprites and badges that a chip is assembled from, as child objects under a parent the
 * caller supplies. Badge and the two marker builders go through Sprite for each picture, and the
 * markers take their offsets and sizes as multiples of unit, so they scale with that argument. No
 * state is kept between calls: the caller receives the objects or renderers and wires them into
 * its own component, as the chip template does. The charges marker and the timer also attach the
 * components that later animate or redraw them.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The pieces the chip and slot templates are made of: sprites, badges, the timer clock.</summary>
public static class ChipParts
{
    public const string BadgeFont = "Quicksand-Bold";

    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color Cocoa = Color.FromHex("#6B4A33");
    public static readonly Color BerryFace = Color.FromHex("#F0524F");
    public static readonly Color BerryLine = Color.FromHex("#8E2220");
    public static readonly Color SkyFace = Color.FromHex("#4DB3F0");
    public static readonly Color ReadyGlow = Color.FromHex("#FFE27A").WithAlpha(0.95f);
    public static readonly Color ChestGlow = Color.FromHex("#9DF2DA").WithAlpha(0.95f);
    public static readonly Color WebShade = Color.FromHex("#5E5A66").WithAlpha(0.38f);

    /// <summary>A child drawing a sprite at a given world size; a missing sprite draws nothing.</summary>
    public static SpriteRenderer Sprite(SceneObject parent, string name, string sprite, Vector2 size, Color color, Vector3 at = default)
    {
        var obj = new SceneObject(parent.World, name, parent) { LocalPosition = at };
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = parent.World.Assets.GetSprite(sprite);
        renderer.Size = size;
        renderer.Color = color;
        return renderer;
    }

    public static SpriteRenderer Sprite(SceneObject parent, string name, string sprite, float size, Color color, Vector3 at = default) =>
        Sprite(parent, name, sprite, new Vector2(size, size), color, at);

    /// <summary>A round badge: a rim, a face and whatever the caller puts on it.</summary>
    public static SceneObject Badge(SceneObject parent, string name, Vector3 at, float size, Color face, Color rim)
    {
        var badge = new SceneObject(parent.World, name, parent) { LocalPosition = at };
        Sprite(badge, "Rim", ChipSprites.BadgeDisc, size, rim);
        // The face spans 82% of the rim's size, so a badge of 0.4 has a face of 0.328 and shows
        // 0.036 of rim on each side.
        Sprite(badge, "Face", ChipSprites.BadgeDisc, size * 0.82f, face);
        return badge;
    }

    /// <summary>The charges marker: a lightning badge with the charge count on a small disc below it.</summary>
    public static (SceneObject Marker, TextRenderer Count) ChargesMarker(SceneObject parent, float unit)
    {
        var marker = new SceneObject(parent.World, "Charges", parent);
        var bolt = Badge(marker, "Bolt", new Vector3(-0.31f, 0.31f, 0f) * unit, 0.4f * unit, Cream, Cocoa);
        Sprite(bolt, "Icon", ChipSprites.Energy, 0.3f * unit, Color.White);

        var countBadge = Badge(marker, "CountBadge", new Vector3(-0.31f, -0.31f, 0f) * unit, 0.38f * unit, BerryFace, Cream);
        var count = new SceneObject(parent.World, "Count", countBadge).AddComponent<TextRenderer>();
        count.Font = BadgeFont;
        count.FontSize = 0.26f * unit;
        count.BoxSize = new Vector2(0.4f, 0.32f) * unit;
        count.Color = Color.White;
        count.OutlineColor = BerryLine;
        count.OutlineWidth = 0.02f * unit;

        var bob = bolt.AddComponent<ChipAnimation>();
        // The clip moves bolt itself, so the icon rides along as its child while the count badge,
        // a sibling, stays still. The swing is 0.025 of unit either side of the position bolt has
        // when the clip starts.
        bob.Add(GeneratorAnimation.Generator, bolt, ChipClip.Motion.Bob, 1.6f, 0.025f * unit);
        bolt.AddComponent<GeneratorAnimation>();
        return (marker, count);
    }

    /// <summary>The timer badge: a cream clock face, its pie of wedges and the clock's ring.</summary>
    public static (SceneObject Timer, SceneObject Fill) TimerBadge(SceneObject parent, float unit)
    {
        var size = 0.44f * unit;
        var timer = Badge(parent, "Timer", new Vector3(0.3f, 0.3f, 0f) * unit, size, Cream, Cocoa);
        var fill = new SceneObject(parent.World, "Fill", timer);
        var view = timer.AddComponent<ChipTimerView>();
        for (var i = 0; i < ChipTimerView.WedgeCount; i++)
        {
            var wedge = Sprite(fill, "Wedge", ChipSprites.TimerWedge, size * 0.74f, SkyFace);
            // Twelve wedges are 30 degrees apart and negative turns run clockwise, so wedge 3 sits
            // at -90. This order must match the index given to SetWedge, because the view empties
            // the pie by index, starting from wedge 0.
            wedge.SceneObject.LocalRotation = -i * (360f / ChipTimerView.WedgeCount);
            view.SetWedge(i, wedge);
        }

        Sprite(timer, "Ring", ChipSprites.TimerRing, size * 0.9f, Cocoa);
        // Must follow the loop: SetFill colours only the wedges already registered and returns
        // early when the fill is unchanged. The view's stored fill starts at -1, so this first 1
        // does get drawn and gives the wedges full alpha.
        view.SetFill(1f);
        return (timer, fill);
    }
}
