/*
 * Builds pop-up words from one recipe, Word, to which the public methods pass a name, a text and
 * two colours. Word returns a root for the caller to place, with the animated text and its
 * sparkles as separate children.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Short pop-up words over the board ("NEW!", "OMG!", "WOW!"), each with a few sparkles.</summary>
internal static class WordEffects
{
    public const string Font = "Quicksand-Bold";
    public const string Layer = "UI";
    public const int Order = 1000;

    public static SceneObject TextNew(World world, SceneObject? parent) =>
        Word(world, parent, ContentAssistant.FX_TextNew, "NEW!", "#FFE45C", "#E8583A");

    public static SceneObject TextOmg(World world, SceneObject? parent) =>
        Word(world, parent, ContentAssistant.FX_TextOmg, "OMG!", "#8FE6FF", "#2F6FD6");

    public static SceneObject TextWow(World world, SceneObject? parent) =>
        Word(world, parent, ContentAssistant.FX_TextWow, "WOW!", "#FFA6D9", "#C93A87");

    private static SceneObject Word(World world, SceneObject? parent, string name, string text, string fill, string outline)
    {
        var root = EffectParts.Root(world, name, parent);
        // The text needs its own child because PopUpWord overwrites the local scale and position
        // of its object, which on the root would undo the caller's placement.
        var word = new SceneObject(world, "Word", root);
        // The renderer goes on first with its outline width set, since PopUpWord looks it up in
        // Awake and keeps that width as its base.
        word.AddComponent(new TextRenderer
        {
            Text = text,
            Font = Font,
            FontSize = 0.62f,
            BoxSize = new Vector2(3.2f, 1f),
            Color = Color.FromHex(fill),
            // Opaque on purpose: the outline is drawn as offset copies, which a translucent one would show.
            OutlineColor = Color.FromHex(outline),
            OutlineWidth = 0.055f,
            SortingLayerName = Layer,
            SortingOrder = Order + 1,
        });
        word.AddComponent<PopUpWord>();

        var sparkles = EffectParts.Add(root, "Sparkles", new ParticleSystem
        {
            MaxParticles = 8,
            Duration = 0.3f,
            Bursts = [new(0.05f, 3), new(0.2f, 3)],
            Lifetime = new(0.45f, 0.7f),
            Speed = new(0.2f, 0.6f),
            SpawnRadius = new(0.55f, 0.95f),
            StartSize = new(0.2f, 0.34f),
            SizeOverLife = EffectCurves.Twinkle,
            Spin = new(-60f, 60f),
            StartColors = [Color.White, Color.FromHex(fill)],
            Sprites = EffectParts.Sprites(world, "fx_sparkle", "fx_star"),
        }, Layer, Order);
        // The sparkles stay put at 0.45, on the path of the word as it floats from 0 to 0.7.
        sparkles.SceneObject.LocalPosition = new Vector3(0f, 0.45f, 0f);
        return root;
    }
}
