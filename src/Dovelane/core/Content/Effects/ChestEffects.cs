/*
 * Builds the burst for four kinds of opened container from a single recipe. The public methods
 * differ only in object name, glow colour, star sprite and palette, and all of them go through
 * Opening, which holds the counts, speeds and timings, so a change there alters all four. Opening
 * makes the root first because each layer is attached to it, and returns it for the caller to
 * place. No state is kept between calls.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The bursts of a chest, box or bank that opens for good: one shape (flash, ring, confetti, stars,
/// a little dust), coloured after what opened.
/// </summary>
internal static class ChestEffects
{
    public static SceneObject Bank(World world, SceneObject? parent) =>
        Opening(world, parent, ContentAssistant.FX_Bank, "#FFF1B8", "fx_star5", ["#FFD24A", "#FFE68A", "#9BE58C", "#FFF6D6"]);

    public static SceneObject BrownChest(World world, SceneObject? parent) =>
        Opening(world, parent, ContentAssistant.FX_BrownChest, "#FFE7C2", "fx_star5", ["#FFC46B", "#FFD24A", "#FFE1A8", "#FF9F6B"]);

    public static SceneObject EnergyBox(World world, SceneObject? parent) =>
        Opening(world, parent, ContentAssistant.FX_EnergyBox, "#E9FFD0", "fx_star", ["#8BF27A", "#C8FF8A", "#5CE0C8", "#FFF27A"]);

    public static SceneObject PurpleChest(World world, SceneObject? parent) =>
        Opening(world, parent, ContentAssistant.FX_PurpleChest, "#F0E4FF", "fx_star", ["#B98CFF", "#D9C2FF", "#FF9BE6", "#8FC8FF"]);

    /// <summary>
    /// The glow colours the flash and the ring, the palette colours the confetti and the stars, and
    /// the dust stays white whatever opened. A star name with no sprite is reported by
    /// EffectParts.Sprites and leaves that layer an empty sprite list.
    /// </summary>
    private static SceneObject Opening(World world, SceneObject? parent, string name, string glow, string star, string[] palette)
    {
        // The hex strings are parsed once here, and the resulting array serves both the confetti
        // and the stars.
        var tints = palette.Select(Color.FromHex).ToArray();
        var root = EffectParts.Root(world, name, parent);
        EffectParts.Flash(root, Color.FromHex(glow), size: 2.4f, life: 0.35f);
        // The ring starts at 0.5 / 2.4 = 0.21 of its final size and reaches 0.8 × 2.4 = 1.92 after
        // 0.35 × 0.4 = 0.14 s.
        EffectParts.Ring(root, Color.FromHex(glow), from: 0.5f, to: 2.4f, life: 0.4f);
        EffectParts.Add(root, "Dust", new ParticleSystem
        {
            MaxParticles = 6,
            Duration = 0.05f,
            Bursts = [new(0f, 5)],
            Lifetime = new(0.45f, 0.7f),
            Speed = new(1f, 1.8f),
            SpawnRadius = 0.2f,
            Drag = 3f,
            StartSize = new(0.5f, 0.7f),
            SizeOverLife = EffectCurves.Swell,
            StartRotation = new(0f, 360f),
            StartColors = [Color.White],
            ColorOverLife = new((0f, Color.White.WithAlpha(0.8f)), (1f, EffectCurves.Transparent)),
            Sprites = EffectParts.Sprites(world, "fx_dust"),
        });
        // A spread of 200 around straight up is wider than a half circle, so some pieces can start
        // off below level.
        EffectParts.Add(root, "Confetti", new ParticleSystem
        {
            MaxParticles = 18,
            Duration = 0.05f,
            Bursts = [new(0f, 16)],
            Lifetime = new(0.7f, 1f),
            Speed = new(3.5f, 6f),
            Direction = 90f,
            Spread = 200f,
            Drag = 2.8f,
            Gravity = new Vector2(0f, -6f),
            StartSize = new(0.28f, 0.42f),
            SizeOverLife = EffectCurves.Shrink,
            StartRotation = new(0f, 360f),
            Spin = new(-420f, 420f),
            StartColors = tints,
            ColorOverLife = EffectCurves.FadeOut,
            Sprites = EffectParts.Sprites(world, "fx_confetti"),
        });
        EffectParts.Add(root, "Stars", new ParticleSystem
        {
            MaxParticles = 10,
            Duration = 0.05f,
            Bursts = [new(0f, 8)],
            Lifetime = new(0.5f, 0.8f),
            Speed = new(2.5f, 4.5f),
            Drag = 3f,
            StartSize = new(0.22f, 0.34f),
            SizeOverLife = EffectCurves.Pop,
            StartRotation = new(-30f, 30f),
            Spin = new(-180f, 180f),
            StartColors = tints,
            Sprites = EffectParts.Sprites(world, star),
        });
        return root;
    }
}
