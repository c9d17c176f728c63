/*
 * Builds three one-shot particle bursts as small object trees. Each public method makes a named
 * root under the caller's parent, hangs its particle layers on child objects through EffectParts
 * and returns the root, so the caller can place or scale the whole burst at once. The class keeps
 * no state but its tint arrays, which are read again for each new burst. Size and fade shapes come
 * from EffectCurves where a layer does not spell out its own keys.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Bursts of things: a box's dust puff, a firework of petals, a spray of hearts.</summary>
internal static class BurstEffects
{
    /// <summary>
    /// Treat the entries as constants: readonly fixes the reference, not the elements, and each new
    /// puff system is given this same array.
    /// </summary>
    private static readonly Color[] DustTints = [Color.FromHex("#FFF6EA"), Color.FromHex("#F6EBDD"), Color.White];
    private static readonly Color[] PetalTints = [Color.FromHex("#FF8FB8"), Color.FromHex("#FFB3CF"), Color.FromHex("#FFD6E6"), Color.FromHex("#FFE27A")];
    /// <summary>
    /// The first entry also colours the big heart in Heart, so the order matters here.
    /// </summary>
    private static readonly Color[] HeartTints = [Color.FromHex("#FF6F91"), Color.FromHex("#FF8FAB"), Color.FromHex("#FFB3C6")];

    /// <summary>A soft puff of pale dust and a few flecks, as a box opens.</summary>
    public static SceneObject Unboxing(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_Dust, parent);
        // Gravity points up, so the puffs lift a little while drag slows them. Swell takes the
        // largest from 0.85 × 0.5 = 0.43 to 0.85 × 1.35 = 1.15 units and never shrinks it, so the
        // gradient must bring the alpha to zero or the puffs would vanish at full size.
        EffectParts.Add(root, "Puffs", new ParticleSystem
        {
            MaxParticles = 12,
            Duration = 0.05f,
            Bursts = [new(0f, 10)],
            Lifetime = new(0.55f, 0.85f),
            Speed = new(1.2f, 2.4f),
            SpawnRadius = new(0.15f, 0.35f),
            Drag = 3.5f,
            Gravity = new Vector2(0f, 0.4f),
            StartSize = new(0.55f, 0.85f),
            SizeOverLife = EffectCurves.Swell,
            StartRotation = new(0f, 360f),
            Spin = new(-60f, 60f),
            StartColors = DustTints,
            ColorOverLife = new((0f, Color.White.WithAlpha(0.95f)), (0.5f, Color.White.WithAlpha(0.7f)), (1f, EffectCurves.Transparent)),
            Sprites = EffectParts.Sprites(world, "fx_dust"),
        });
        // The slowest fleck (2.5) starts faster than the quickest puff (2.4), so the flecks fly
        // out ahead of the dust. Pop ends at size 0, which is why they need no fade.
        EffectParts.Add(root, "Flecks", new ParticleSystem
        {
            MaxParticles = 10,
            Duration = 0.05f,
            Bursts = [new(0f, 8)],
            Lifetime = new(0.4f, 0.6f),
            Speed = new(2.5f, 3.8f),
            SpawnRadius = 0.2f,
            Drag = 3f,
            StartSize = new(0.14f, 0.24f),
            SizeOverLife = EffectCurves.Pop,
            Spin = new(-90f, 90f),
            StartColors = [Color.White, Color.FromHex("#FFF1B8")],
            Sprites = EffectParts.Sprites(world, "fx_sparkle"),
        });
        return root;
    }

    /// <summary>Petals shot up like a firework that flutter down, with a burst of glints at the heart.</summary>
    public static SceneObject FlowerFirework(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_FlowerFirework, parent);
        EffectParts.Flash(root, Color.FromHex("#FFE3EE"), size: 2.2f, life: 0.35f);
        // Gravity alone would need 7.5 / 5 = 1.5 s to stop the fastest petal shot straight up,
        // longer than its 1.25 s life. The drag is what lets such a petal start falling in time.
        EffectParts.Add(root, "Petals", new ParticleSystem
        {
            MaxParticles = 28,
            Duration = 0.05f,
            Bursts = [new(0f, 24)],
            Lifetime = new(0.9f, 1.25f),
            Speed = new(4f, 7.5f),
            Direction = 90f,
            Spread = 160f,
            Drag = 2.2f,
            Gravity = new Vector2(0f, -5f),
            StartSize = new(0.28f, 0.45f),
            SizeOverLife = EffectCurves.Shrink,
            StartRotation = new(0f, 360f),
            Spin = new(-300f, 300f),
            StartColors = PetalTints,
            ColorOverLife = EffectCurves.FadeLate,
            Sprites = EffectParts.Sprites(world, "fx_petal"),
        });
        // The longest glint lasts 0.7 s and the shortest petal 0.9 s, so the centre clears before
        // the petals go.
        EffectParts.Add(root, "Glints", new ParticleSystem
        {
            MaxParticles = 12,
            Duration = 0.05f,
            Bursts = [new(0f, 10)],
            Lifetime = new(0.45f, 0.7f),
            Speed = new(3f, 5f),
            Drag = 3.5f,
            StartSize = new(0.22f, 0.36f),
            SizeOverLife = EffectCurves.Pop,
            StartColors = [Color.White, Color.FromHex("#FFF1B8")],
            Sprites = EffectParts.Sprites(world, "fx_sparkle"),
        });
        return root;
    }

    /// <summary>Hearts that spring up and drift apart around one big heart that beats once.</summary>
    public static SceneObject Heart(World world, SceneObject? parent)
    {
        var root = EffectParts.Root(world, ContentAssistant.FX_Heart, parent);
        EffectParts.Flash(root, Color.FromHex("#FFD6E0"), size: 1.7f, life: 0.35f);
        // The beat is in the size keys: 0.75 × 1.15 = 0.86 at 0.14 s, down to 0.71 at 0.25 s, then
        // up again to 0.79 at 0.35 s. The last key is 1.1, not 0, so the heart leaves by fading.
        EffectParts.Add(root, "BigHeart", new ParticleSystem
        {
            MaxParticles = 1,
            Duration = 0.05f,
            Bursts = [new(0f, 1)],
            Lifetime = 0.7f,
            Speed = 0f,
            StartSize = 0.75f,
            SizeOverLife = new((0f, 0.2f), (0.2f, 1.15f), (0.35f, 0.95f), (0.5f, 1.05f), (1f, 1.1f)),
            StartColors = [HeartTints[0]],
            ColorOverLife = EffectCurves.FadeLate,
            Sprites = EffectParts.Sprites(world, "fx_heart"),
        });
        // The second burst comes at 0.1 s, so Duration has to reach past that. Both bursts
        // together make 6 + 4 = 10 hearts, within the cap of 12.
        EffectParts.Add(root, "Hearts", new ParticleSystem
        {
            MaxParticles = 12,
            Duration = 0.2f,
            Bursts = [new(0f, 6), new(0.1f, 4)],
            Lifetime = new(0.75f, 1.05f),
            Speed = new(2f, 3.4f),
            Direction = 90f,
            Spread = 140f,
            Drag = 2f,
            Gravity = new Vector2(0f, 0.6f),
            StartSize = new(0.2f, 0.36f),
            SizeOverLife = EffectCurves.Pop,
            StartRotation = new(-20f, 20f),
            Spin = new(-40f, 40f),
            StartColors = HeartTints,
            Sprites = EffectParts.Sprites(world, "fx_heart"),
        });
        return root;
    }
}
