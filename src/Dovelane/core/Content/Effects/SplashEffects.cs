/*
 * Builds three water and soap effects. Each public method creates a named root under the caller's
 * parent, attaches its layers through EffectParts and returns the root for the caller to place.
 * Bubble and Clean both start from the private Bubbles helper, which returns a new, unattached
 * particle system on each call, so one effect can adjust its copy without touching the other. A
 * change inside the helper reaches both, apart from the settings Clean replaces.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The watery ones: a chip's landing splash, a bubble pop, and soap suds that clean.</summary>
internal static class SplashEffects
{
    private static readonly Color[] WaterTints = [Color.FromHex("#5EC4FF"), Color.FromHex("#8AD6FF"), Color.FromHex("#C2EDFF")];
    private static readonly Color[] BubbleTints = [Color.White, Color.FromHex("#DDF5FF"), Color.FromHex("#F1E4FF")];
    private static readonly Color PaleWater = Color.FromHex("#E4F7FF");

    /// <summary>Drops thrown up and around as a new chip lands, with a low ring of spray.</summary>
    public static SceneObject Water(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_Water, parent);
        EffectParts.Ring(root, PaleWater, from: 0.6f, to: 1.9f, life: 0.35f);
        // Gravity is strong so that the drops fall back within their short life: leaving aside the
        // light drag, a drop shot up at 4.2 stops after 4.2 / 12 = 0.35 s and is falling at 4.2
        // again by 0.7 s. AlignToVelocity turns each drop along that arc, so no start rotation or
        // spin is set.
        EffectParts.Add(root, "Drops", new ParticleSystem
        {
            MaxParticles = 14,
            Duration = 0.05f,
            Bursts = [new(0f, 12)],
            Lifetime = new(0.45f, 0.7f),
            Speed = new(2.6f, 4.2f),
            Direction = 90f,
            Spread = 150f,
            SpawnRadius = new(0.25f, 0.4f),
            Drag = 0.6f,
            Gravity = new Vector2(0f, -12f),
            StartSize = new(0.15f, 0.24f),
            SizeOverLife = EffectCurves.Shrink,
            AlignToVelocity = true,
            StartColors = WaterTints,
            ColorOverLife = EffectCurves.FadeLate,
            Sprites = EffectParts.Sprites(world, "fx_drop"),
        });
        // Mist is made of tiny soft glows that are gone by 0.45 s, when the first drops only begin
        // to end.
        EffectParts.Add(root, "Mist", new ParticleSystem
        {
            MaxParticles = 6,
            Duration = 0.05f,
            Bursts = [new(0f, 5)],
            Lifetime = new(0.3f, 0.45f),
            Speed = new(1.5f, 2.5f),
            SpawnRadius = 0.3f,
            Drag = 3f,
            StartSize = new(0.1f, 0.16f),
            SizeOverLife = EffectCurves.Shrink,
            StartColors = [Color.White],
            Sprites = EffectParts.Sprites(world, "fx_glow"),
        });
        return root;
    }

    /// <summary>Little bubbles that spill out of a merge, float a moment and pop.</summary>
    public static SceneObject Bubble(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_Bubble, parent);
        EffectParts.Ring(root, Color.White, from: 0.5f, to: 1.7f, life: 0.3f);
        // A spread of 360 sends the bubbles out all around, where Clean keeps to 120 so that its
        // suds rise.
        EffectParts.Add(root, "Bubbles", Bubbles(world, count: 9, speed: new(0.8f, 1.8f), spread: 360f, life: new(0.55f, 0.95f)));
        EffectParts.Add(root, "Droplets", new ParticleSystem
        {
            MaxParticles = 8,
            Duration = 0.05f,
            Bursts = [new(0f, 6)],
            Lifetime = new(0.3f, 0.4f),
            Speed = new(2.5f, 3.5f),
            SpawnRadius = 0.3f,
            Drag = 3f,
            StartSize = new(0.08f, 0.12f),
            SizeOverLife = EffectCurves.Shrink,
            StartColors = [Color.White],
            Sprites = EffectParts.Sprites(world, "fx_glow"),
        });
        return root;
    }

    /// <summary>Soap suds rising from a cleaned spot, with a glint or two of shine.</summary>
    public static SceneObject Clean(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_Clean, parent);
        // The helper's result is adjusted before it is added, so the component reaches its object
        // fully set up.
        var suds = Bubbles(world, count: 6, speed: new(0.6f, 1.3f), spread: 120f, life: new(0.7f, 1.1f));
        suds.Duration = 0.25f;
        // This replaces the single burst made from count, so the number of suds is set here: 6 + 5
        // = 11, within the helper's cap of 16. The second burst at 0.15 s is why Duration was
        // raised from 0.05 to 0.25.
        suds.Bursts = [new(0f, 6), new(0.15f, 5)];
        suds.SpawnRadius = new(0f, 0.6f);
        EffectParts.Add(root, "Suds", suds);
        // The shine starts 0.05 s after the suds and comes in two groups of three. Twinkle ends at
        // size 0, so no fade is needed.
        EffectParts.Add(root, "Shine", new ParticleSystem
        {
            MaxParticles = 8,
            Duration = 0.3f,
            Bursts = [new(0.05f, 3), new(0.2f, 3)],
            Lifetime = new(0.45f, 0.7f),
            Speed = new(0.1f, 0.4f),
            SpawnRadius = new(0.1f, 0.6f),
            StartSize = new(0.25f, 0.42f),
            SizeOverLife = EffectCurves.Twinkle,
            Spin = new(-45f, 45f),
            StartColors = [Color.White, Color.FromHex("#DDF5FF")],
            Sprites = EffectParts.Sprites(world, "fx_sparkle"),
        });
        return root;
    }

    // Bubbles drift up a little as they slow, and swell as they pop.
    private static ParticleSystem Bubbles(World world, int count, FloatRange speed, float spread, FloatRange life) => new()
    {
        MaxParticles = 16,
        Duration = 0.05f,
        Bursts = [new(0f, count)],
        Lifetime = life,
        Speed = speed,
        Direction = 90f,
        Spread = spread,
        SpawnRadius = new(0.1f, 0.4f),
        Drag = 2f,
        Gravity = new Vector2(0f, 1f),
        StartSize = new(0.16f, 0.34f),
        SizeOverLife = EffectCurves.Bubble,
        ColorOverLife = EffectCurves.FadeLate,
        StartColors = BubbleTints,
        Sprites = EffectParts.Sprites(world, "fx_bubble"),
    };
}
