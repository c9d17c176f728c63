/*
 * Builds the glint effects, four of them one-shot bursts and one, ShineLoop, that runs without
 * end. Each method creates a named root under the caller's parent, adds flash, ring or particle
 * layers to it through EffectParts, and returns the root for the caller to place and scale. The
 * one-shot effects keep the default sorting layer of EffectParts, while ShineLoop passes its own
 * layer and orders so that it can sit both behind and in front of a chip. The static tints are the
 * only shared data and are just read.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The golden and white glints: a coin's landing, a chip's shine, rings and pops of stars.</summary>
internal static class SparkleEffects
{
    private static readonly Color Gold = Color.FromHex("#FFD24A");
    /// <summary>
    /// Used for flashes, rings and the beams of ShineLoop, so a change here shows in several
    /// effects at once.
    /// </summary>
    private static readonly Color PaleGold = Color.FromHex("#FFF1B8");
    private static readonly Color[] GoldTints = [Color.FromHex("#FFD24A"), Color.FromHex("#FFE68A"), Color.FromHex("#FFF6D6"), Color.White];
    private static readonly Color[] StarTints = [Color.FromHex("#FFD24A"), Color.FromHex("#FFE68A"), Color.FromHex("#FFB347")];
    private static readonly Color[] CoolTints = [Color.White, Color.FromHex("#FFF6D6"), Color.FromHex("#D8F3FF")];

    /// <summary>A golden flash with a ring and flying sparks; drawn for the board's default effect scale of 0.3.</summary>
    public static SceneObject FlashCoin(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_FlashCoin, parent);
        // The flash peaks at 3.6 × 1.15 = 4.14 units, which at an effect scale of 0.3 is about
        // 1.24 on the board.
        EffectParts.Flash(root, Gold, size: 3.6f, life: 0.35f);
        EffectParts.Ring(root, PaleGold, from: 1f, to: 3.8f, life: 0.4f);
        // Without drag the fastest spark could cover 12 × 0.75 = 9 units, far beyond the ring's
        // 3.8. The strong drag keeps the sparks close to the flash while they still leave with a
        // snap.
        EffectParts.Add(root, "Sparks", new ParticleSystem
        {
            MaxParticles = 16,
            Duration = 0.05f,
            Bursts = [new(0f, 14)],
            Lifetime = new(0.45f, 0.75f),
            Speed = new(7f, 12f),
            Drag = 5f,
            Gravity = new Vector2(0f, -3f),
            StartSize = new(0.4f, 0.75f),
            SizeOverLife = EffectCurves.Pop,
            StartRotation = new(-20f, 20f),
            Spin = new(-120f, 120f),
            StartColors = GoldTints,
            ColorOverLife = EffectCurves.FadeLate,
            Sprites = EffectParts.Sprites(world, "fx_star", "fx_sparkle"),
        });
        return root;
    }

    /// <summary>An endless slow shine: a breathing glow and turning beams behind a chip, twinkles in front of it.</summary>
    public static SceneObject ShineLoop(World world, SceneObject? parent)
    {
        const string layer = "Chips";
        // The glow and the beams use this order, and the twinkles use -10 + 30 = 20. A chip on the
        // same layer must have an order between the two to be framed by the shine.
        const int order = -10;
        var root = EffectParts.Root(world, ContentAssistant.FX_ShineLoop, parent);
        // One glow is born each second and lives for two, so the glows cross-fade: as one starts
        // at alpha 0, the one before it is at its peak of 0.85 and the one before that has just
        // faded out. The cap of 3 leaves room for that moment. A lifetime no longer than the loop
        // would let the light go dark between glows.
        EffectParts.Add(root, "Glow", new ParticleSystem
        {
            MaxParticles = 3,
            Loop = true,
            Duration = 1f,
            Bursts = [new(0f, 1)],
            Lifetime = 2f,
            Speed = 0f,
            StartSize = 2.3f,
            SizeOverLife = new((0f, 0.85f), (0.5f, 1.05f), (1f, 0.85f)),
            StartColors = [Color.FromHex("#FFE27A")],
            ColorOverLife = new((0f, EffectCurves.Transparent), (0.5f, Color.White.WithAlpha(0.85f)), (1f, EffectCurves.Transparent)),
            Sprites = EffectParts.Sprites(world, "fx_glow"),
        }, layer, order);
        // A beam comes every 0.8 s and lives 2.4 s, so about three overlap, each with its own
        // angle and slow turn. The gradient starts and ends clear, which hides the moment a beam
        // appears or goes.
        EffectParts.Add(root, "Beams", new ParticleSystem
        {
            MaxParticles = 6,
            Loop = true,
            Duration = 0.8f,
            Bursts = [new(0f, 1)],
            Lifetime = 2.4f,
            Speed = 0f,
            StartSize = new(2.4f, 2.8f),
            StartRotation = new(0f, 180f),
            Spin = new(-25f, 25f),
            StartColors = [PaleGold, Color.White],
            ColorOverLife = new((0f, EffectCurves.Transparent), (0.5f, Color.White.WithAlpha(0.8f)), (1f, EffectCurves.Transparent)),
            Sprites = EffectParts.Sprites(world, "fx_ray"),
        }, layer, order);
        // These come from a steady rate instead of bursts: 3 a second living at most 1.3 s gives
        // about four at a time, well under the cap of 8. The inner spawn radius of 0.35 keeps them
        // off the middle of the chip.
        EffectParts.Add(root, "Twinkles", new ParticleSystem
        {
            MaxParticles = 8,
            Loop = true,
            Duration = 1f,
            Rate = 3f,
            Lifetime = new(0.8f, 1.3f),
            Speed = new(0.05f, 0.25f),
            SpawnRadius = new(0.35f, 0.75f),
            StartSize = new(0.15f, 0.3f),
            SizeOverLife = EffectCurves.Twinkle,
            Spin = new(-40f, 40f),
            StartColors = CoolTints,
            Sprites = EffectParts.Sprites(world, "fx_sparkle"),
        }, layer, order + 30);
        return root;
    }

    /// <summary>A ring of sparkles racing outward around a light shock wave.</summary>
    public static SceneObject SparkleRing(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_SparkleRing, parent);
        EffectParts.Ring(root, Color.White, from: 0.4f, to: 2.2f, life: 0.45f);
        // The narrow ranges of speed (2.6 to 3) and life (0.6 to 0.8 s) hold the sparkles at
        // nearly the same distance, so they read as a ring. Wider ranges would turn it into a
        // cloud.
        EffectParts.Add(root, "Sparkles", new ParticleSystem
        {
            MaxParticles = 18,
            Duration = 0.05f,
            Bursts = [new(0f, 16)],
            Lifetime = new(0.6f, 0.8f),
            Speed = new(2.6f, 3f),
            SpawnRadius = 0.3f,
            Drag = 2.5f,
            StartSize = new(0.25f, 0.38f),
            SizeOverLife = EffectCurves.Pop,
            Spin = new(-90f, 90f),
            StartColors = [Color.White, Color.FromHex("#FFF1B8"), Color.FromHex("#C9F0FF")],
            Sprites = EffectParts.Sprites(world, "fx_sparkle"),
        });
        return root;
    }

    /// <summary>A few twinkles around a soft glow: a small touch of magic.</summary>
    public static SceneObject Sparkle(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_Sparkle, parent);
        // The alpha of 0.6 is combined with the flash's own fade, so the glow is at about 0.6 ×
        // 0.8 = 0.48 by 35% of its life.
        EffectParts.Flash(root, PaleGold.WithAlpha(0.6f), size: 1.2f, life: 0.45f);
        // Two bursts, 5 and then 4 at 0.15 s, stagger the twinkles. Duration must stay above 0.15
        // s for the second one, and the total of 9 fits the cap of 10.
        EffectParts.Add(root, "Twinkles", new ParticleSystem
        {
            MaxParticles = 10,
            Duration = 0.3f,
            Bursts = [new(0f, 5), new(0.15f, 4)],
            Lifetime = new(0.5f, 0.85f),
            Speed = new(0.2f, 0.7f),
            SpawnRadius = new(0f, 0.6f),
            StartSize = new(0.3f, 0.55f),
            SizeOverLife = EffectCurves.Twinkle,
            Spin = new(-60f, 60f),
            StartColors = [Color.White, Color.FromHex("#FFF1B8"), Color.FromHex("#FFE68A")],
            Sprites = EffectParts.Sprites(world, "fx_sparkle", "fx_star"),
        });
        return root;
    }

    /// <summary>Plump golden stars that pop out and tumble down, with a flash and a ring.</summary>
    public static SceneObject StarPop(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_StarPop, parent);
        EffectParts.Flash(root, PaleGold, size: 1.6f, life: 0.3f);
        EffectParts.Ring(root, PaleGold, from: 0.4f, to: 1.9f, life: 0.35f);
        // Gravity pulls down while drag uses up the launch speed, which makes the stars tumble
        // instead of flying straight out.
        EffectParts.Add(root, "Stars", new ParticleSystem
        {
            MaxParticles = 10,
            Duration = 0.05f,
            Bursts = [new(0f, 9)],
            Lifetime = new(0.6f, 0.9f),
            Speed = new(3f, 5f),
            Drag = 3.5f,
            Gravity = new Vector2(0f, -2.5f),
            StartSize = new(0.2f, 0.36f),
            SizeOverLife = EffectCurves.Pop,
            StartRotation = new(-30f, 30f),
            Spin = new(-220f, 220f),
            StartColors = StarTints,
            ColorOverLife = EffectCurves.FadeLate,
            Sprites = EffectParts.Sprites(world, "fx_star5"),
        });
        // Glints are slower and smaller than the stars and gone by 0.55 s, before the first star
        // ends at 0.6 s.
        EffectParts.Add(root, "Glints", new ParticleSystem
        {
            MaxParticles = 8,
            Duration = 0.05f,
            Bursts = [new(0f, 6)],
            Lifetime = new(0.35f, 0.55f),
            Speed = new(1.5f, 3f),
            Drag = 3f,
            StartSize = new(0.15f, 0.25f),
            SizeOverLife = EffectCurves.Pop,
            StartColors = [Color.White],
            Sprites = EffectParts.Sprites(world, "fx_sparkle"),
        });
        return root;
    }
}
