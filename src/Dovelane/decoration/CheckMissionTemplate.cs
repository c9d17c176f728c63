/*
 * Builds the marker object that CheckMission drives. Register ties Make to the content key, and
 * each Make call assembles a fresh badge, price text, hidden tutorial hand and tap area, then
 * wires them to the component. The quest is not set here: the code that creates a marker must
 * assign questInfo before calling Initialize, which otherwise returns without doing anything.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The content item "CheckMission": a round badge with a star and the quest's price under it.</summary>
public static class CheckMissionTemplate
{
    public const string PriceName = "Price";
    public const string HandName = "Hand";

    private static readonly Color Ring = Color.FromHex("#FFFFFF");
    private static readonly Color Pill = Color.FromHex("#6B4A36");

    public static void Register(World world) => world.Content.Register(ContentAssistant.CheckMission, Make);

    private static SceneObject Make(World world, SceneObject? parent)
    {
        var marker = new SceneObject(world, ContentAssistant.CheckMission, parent);
        // The badge parts hang under the body, which the clips move and scale; the hand hangs
        // under the marker instead, so its own bounce stays separate.
        var body = new SceneObject(world, CheckMission.BodyName, marker);
        Sprite(world, body, "Shadow", BuiltInSprites.SoftCircle, new Vector2(0f, -0.08f), new Vector2(1.75f, 1.75f), Color.Black.WithAlpha(0.25f), 0);
        Sprite(world, body, "Ring", BuiltInSprites.SoftCircle, Vector2.Zero, new Vector2(1.6f, 1.6f), Ring, 1);
        // Tint finds this disc by the path "Body/Disc", so it must stay a direct child of the
        // body. At 1.3 inside the 1.6 ring it leaves a rim of 0.15.
        Sprite(world, body, CheckMission.DiscName, BuiltInSprites.SoftCircle, Vector2.Zero, new Vector2(1.3f, 1.3f), Color.FromHex("#FFF6E0"), 2);
        Sprite(world, body, "Star", DecoSprites.Name("glowing-star"), new Vector2(0f, 0.12f), new Vector2(0.85f, 0.85f), Color.White, 3);
        Sprite(world, body, "Pill", BuiltInSprites.RoundedPanel, new Vector2(0f, -0.62f), new Vector2(1.25f, 0.5f), Pill, 4);

        // Shares the pill's offset of -0.62 and sorts at 5, just above the pill's 4.
        var price = new SceneObject(world, PriceName, body) { LocalPosition = new Vector3(0f, -0.62f, 0f) };
        var text = price.AddComponent<TextRenderer>();
        text.Font = UiKit.TitleFont;
        text.FontSize = 0.36f;
        text.BoxSize = new Vector2(1.3f, 0.5f);
        text.Color = Color.White;
        text.SortingLayerName = WorldSorting.MarkerLayer;
        text.SortingOrder = 5;

        var hand = new SceneObject(world, HandName, marker) { LocalPosition = new Vector3(0.6f, 1.1f, 0f) };
        Sprite(world, hand, "Icon", DecoSprites.Name("backhand-index-pointing-down"), Vector2.Zero, new Vector2(0.9f, 0.9f), Color.White, 6);
        // Hidden until CheckMission shows it for the first two quest steps of the tutorial.
        hand.SetActive(false);

        // Taps are tested against this box; without a collider IsUnderPointer returns false and
        // the marker cannot be pressed.
        marker.AddComponent<BoxCollider2D>().Size = new Vector2(1.6f, 1.9f);
        // Added after the parts, because Awake gathers the sprite renderers beneath the marker for
        // dimming and fading. Inactive ones count, so the hand's icon is among them.
        var check = marker.AddComponent<CheckMission>();
        check.needStar = text;
        check.tutorialHand = hand;
        return marker;
    }

    /// <summary>
    /// The order argument sets the stacking within the marker layer, from the shadow at 0 to the
    /// hand at 6.
    /// </summary>
    private static void Sprite(World world, SceneObject parent, string name, string sprite, Vector2 at, Vector2 size, Color color, int order)
    {
        var obj = new SceneObject(world, name, parent) { LocalPosition = new Vector3(at, 0f) };
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = world.Assets.GetSprite(sprite);
        renderer.Size = size;
        renderer.Color = color;
        renderer.SortingLayerName = WorldSorting.MarkerLayer;
        renderer.SortingOrder = order;
    }
}
