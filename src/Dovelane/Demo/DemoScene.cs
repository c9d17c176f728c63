/*
 * Fills an empty world with the demonstration, one Add method for each part, all called from
 * Build. The parts share little: the title card and the list of ring chips are returned by their
 * builders and handed on to the effects and the interface. Sprite and Text make an object with its
 * renderer and return the renderer, so callers place the object through its SceneObject. Manager
 * reuses a manager the scene already has. Movement comes from components such as Bob, Orbit and
 * Spin, which are given their settings as they are added.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>
/// The stand-in first scene until the game's scenes exist: a world camera, drifting and spinning
/// sprites and world text in the game's font. Each part is one method, so more can be added.
/// </summary>
public static class DemoScene
{
    public const string TitleFont = UiKit.TitleFont;
    public const string BodyFont = UiKit.BodyFont;

    /// <summary>The text key of the hint line, shown in the selected language.</summary>
    public const string HintKey = "TUTORIAL_DESC_MERGE_1";

    private static readonly Color Ink = Color.FromHex("#34506E");
    /// <summary>
    /// The index in this table decides a chip's name, starting angle and size, and its turn in the
    /// bounce. Each pair must have a sprite name in ChipArt, since AddChipRing takes the result as
    /// not null.
    /// </summary>
    private static readonly (ProducerName Chain, int Level)[] RingChips =
    [
        (ProducerName.Tools, 4), (ProducerName.Gold, 5), (ProducerName.Jewel, 3),
        (ProducerName.Fish, 6), (ProducerName.CleaningTool, 5), (ProducerName.Goods, 4),
    ];

    /// <summary>
    /// The card and the chips must exist before the calls that receive them. The content manager is
    /// also made before the interface, whose bounce button shows effects through it.
    /// </summary>
    public static void Build(World world)
    {
        AddCamera(world);
        AddAudio(world);
        AddBackground(world);
        var titleCard = AddTitleCard(world);
        var chips = AddChipRing(world);
        AddContent(world, chips);
        AddLeavesAndSparkles(world);
        AddFooter(world);
        AddLanguageHint(world);
        DemoInterface.Build(world, chips, titleCard);
        AddPointerMarker(world);
    }

    private static void AddCamera(World world) =>
        new SceneObject(world, "Main Camera").AddComponent<Camera2D>();

    /// <summary>
    /// DemoEffects keeps the same list object that the interface gets, so a chip added or removed
    /// later would be seen by both. The component goes on the manager's own object, whether that
    /// was found or just made.
    /// </summary>
    private static void AddContent(World world, List<SceneObject> chips)
    {
        var content = Manager<ContentAssistant>(world, "ContentAssistant");
        content.AddComponent(new DemoEffects { Chips = chips });
    }

    private static void AddAudio(World world)
    {
        // The music is chosen by the game scene's start point, once it knows the player.
        var audio = Manager<AudioAssistant>(world, "AudioAssistant");
        audio.AddComponent<DemoButtonSounds>();
    }

    private static void AddBackground(World world)
    {
        var sky = Sprite(world, "Background", BuiltInSprites.White, Color.FromHex("#CDEBE4"), "Background");
        // Turns the reference screen size into world units at 100 to one, so a width of 1000 would
        // become 10.
        sky.Size = new Vector2(ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight) / 100f;

        // Large pale blobs that drift slowly give the flat sky some depth.
        (Vector2 At, float Scale, float Phase)[] blobs = [(new(-3.6f, 6.5f), 5f, 0f), (new(3.8f, -1.5f), 6f, 2f), (new(-2.5f, -7.5f), 4.5f, 4f)];
        foreach (var (at, scale, phase) in blobs)
        {
            var blob = Sprite(world, "Blob", BuiltInSprites.SoftCircle, Color.White.WithAlpha(0.25f), "Background");
            // The sky is on the same sorting layer, so the order is what lifts the blobs above it.
            blob.SortingOrder = 1;
            blob.SceneObject.LocalPosition = new Vector3(at, 0f);
            blob.SceneObject.LocalScale = new Vector3(scale, scale, 1f);
            // A different phase for each blob (0, 2 and 4) keeps them from drifting in step.
            blob.SceneObject.AddComponent(new Bob { Amplitude = 0.4f, PeriodSeconds = 9f, Breath = 0.04f, Phase = phase });
        }
    }

    private static SceneObject AddTitleCard(World world)
    {
        var card = Sprite(world, "TitleCard", BuiltInSprites.RoundedPanel, Color.FromHex("#FFF9EF"), "Default");
        card.Size = new Vector2(8.4f, 4.2f);
        card.SceneObject.LocalPosition = new Vector3(0f, 5.2f, 0f);
        card.SceneObject.AddComponent(new Bob { Amplitude = 0.08f, PeriodSeconds = 4f });

        // Title and tagline are children of the card, so their positions are offsets from it: the
        // title rests at 5.2 + 0.55 = 5.75 in the world. They also follow the card's bobbing and
        // the turn it makes in the bounce.
        var title = Text(world, "Title", "Dovelane", TitleFont, 1.45f, Ink, card.SceneObject);
        title.SceneObject.LocalPosition = new Vector3(0f, 0.55f, 0f);
        title.BoxSize = new Vector2(8f, 1.8f);

        var tagline = Text(world, "Tagline", "merge  ·  restore  ·  relax", BodyFont, 0.5f, Ink.WithAlpha(0.75f), card.SceneObject);
        tagline.SceneObject.LocalPosition = new Vector3(0f, -0.9f, 0f);
        tagline.BoxSize = new Vector2(8f, 0.8f);
        return card.SceneObject;
    }

    private static List<SceneObject> AddChipRing(World world)
    {
        var chips = new List<SceneObject>();
        var centre = new Vector2(0f, -3.2f);
        var hub = Sprite(world, "Hub", ChipArt.SpriteName(ProducerName.ToolBox, 3)!, Color.White, "Chips");
        hub.SceneObject.LocalPosition = new Vector3(centre, 0f);
        hub.SceneObject.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        hub.SceneObject.AddComponent(new Bob { Amplitude = 0.06f, PeriodSeconds = 2.5f, Breath = 0.03f });

        for (var i = 0; i < RingChips.Length; i++)
        {
            var (chain, level) = RingChips[i];
            var chip = Sprite(world, $"Chip{i}", ChipArt.SpriteName(chain, level)!, Color.White, "Chips");
            // Hub and chips share the "Chips" layer; the higher order draws a chip over the hub.
            chip.SortingOrder = 2;
            // The sizes repeat in threes: 1.25, 1.35, 1.45, then 1.25 again for the fourth chip.
            var scale = 1.25f + (0.1f * (i % 3));
            chip.SceneObject.LocalScale = new Vector3(scale, scale, 1f);
            // Spreads the chips evenly: with six, each starts 60 degrees after the one before, so
            // chip 3 is opposite chip 0. The equal speed keeps these gaps, and at 0.45 radians per
            // second a full turn takes about 14 s. Orbit sets the position itself, so none is
            // given here.
            chip.SceneObject.AddComponent(new Orbit { Centre = centre, Radius = 2.75f, Speed = 0.45f, Phase = i * MathF.Tau / RingChips.Length });
            // Added in ring order, which makes the bounce travel round the ring, as its delay
            // grows with the index.
            chips.Add(chip.SceneObject);
        }

        return chips;
    }

    private static void AddLeavesAndSparkles(World world)
    {
        // The same leaf art mirrored on the right shows flipped sprites.
        foreach (var side in new[] { -1f, 1f })
        {
            var leaf = Sprite(world, "Leaf", "leaf", Color.FromHex("#7CC49A"), "Foreground");
            leaf.FlipX = side > 0f;
            // The side is -1 or 1, so the leaves stand at x = -4.3 and 4.3. It also serves as the
            // phase below, which keeps the two from swaying together.
            leaf.SceneObject.LocalPosition = new Vector3(side * 4.3f, -6.6f, 0f);
            leaf.SceneObject.LocalScale = new Vector3(1.6f, 1.6f, 1f);
            leaf.SceneObject.AddComponent(new Bob { Amplitude = 0.06f, PeriodSeconds = 5f, Phase = side });
        }

        (Vector2 At, float Scale, float Speed)[] sparkles = [(new(-3.9f, 7.6f), 0.55f, 40f), (new(4.0f, 3.0f), 0.4f, -55f), (new(3.3f, 7.9f), 0.3f, 70f)];
        foreach (var (at, scale, speed) in sparkles)
        {
            // The interface's toggle looks for root objects with this exact name, so the sparkles
            // must keep it and stay without a parent.
            var sparkle = Sprite(world, "Sparkle", "sparkle", Color.FromHex("#FFD36E"), "Foreground");
            sparkle.SceneObject.LocalPosition = new Vector3(at, 0f);
            sparkle.SceneObject.LocalScale = new Vector3(scale, scale, 1f);
            // The sign sets the direction: 40 and 70 turn counter-clockwise, -55 clockwise.
            sparkle.SceneObject.AddComponent(new Spin { DegreesPerSecond = speed });
        }
    }

    private static void AddFooter(World world)
    {
        var footer = Text(world, "Footer", "a small engine, drawn by the desktop host", TitleFont, 0.42f, Color.White, null);
        footer.SceneObject.LocalPosition = new Vector3(0f, -8.2f, 0f);
        footer.BoxSize = new Vector2(10f, 0.8f);
        // Opaque on purpose: the outline is drawn as offset copies, which a translucent colour would show.
        footer.OutlineColor = Ink;
        footer.OutlineWidth = 0.035f;
    }

    private static void AddLanguageHint(World world)
    {
        // The component is sure to be there, because Manager returns the object of an existing one
        // or adds one to a new object.
        var localization = Manager<LocalizationAssistant>(world, "LocalizationAssistant").GetComponent<LocalizationAssistant>()!;
        // The text is looked up once, while the scene is built, and then kept as a plain string.
        var hint = Text(world, "LanguageHint", localization[HintKey], TitleFont, 0.4f, Ink, null);
        hint.SceneObject.LocalPosition = new Vector3(0f, -9.0f, 0f);
        hint.BoxSize = new Vector2(10.4f, 0.7f);
    }

    private static void AddPointerMarker(World world)
    {
        var ring = Sprite(world, "PointerMarker", BuiltInSprites.SoftCircle, Color.FromHex("#34506E").WithAlpha(0.35f), "Overlay");
        ring.SceneObject.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        // Added after the renderer, because PointerMarker looks for the SpriteRenderer in its
        // Awake and hides it there.
        ring.SceneObject.AddComponent<PointerMarker>();
    }

    /// <summary>The object of the scene's manager of that type, made here when the scene has none.</summary>
    private static SceneObject Manager<T>(World world, string name)
        where T : Component, new() =>
        world.FindObjectOfType<T>(includeInactive: true)?.SceneObject ?? new SceneObject(world, name).AddComponent<T>().SceneObject;

    private static SpriteRenderer Sprite(World world, string name, string sprite, Color color, string layer, SceneObject? parent = null)
    {
        var renderer = new SceneObject(world, name, parent).AddComponent<SpriteRenderer>();
        renderer.Sprite = world.Assets.GetSprite(sprite);
        renderer.Color = color;
        renderer.SortingLayerName = layer;
        return renderer;
    }

    private static TextRenderer Text(World world, string name, string text, string font, float size, Color color, SceneObject? parent)
    {
        var renderer = new SceneObject(world, name, parent).AddComponent<TextRenderer>();
        renderer.Text = text;
        renderer.Font = font;
        renderer.FontSize = size;
        renderer.Color = color;
        // Text with a parent goes on the title card's layer, where order 5 puts it above the card.
        // Text without one, such as the footer, goes to the foreground.
        renderer.SortingLayerName = parent is null ? "Foreground" : "Default";
        renderer.SortingOrder = 5;
        return renderer;
    }
}
