using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Builds effect objects: a root that the caller places and scales, and under it one child per
/// layer of particles. Effects draw in front of the board unless told otherwise.
/// </summary>
internal static class EffectParts
{
    public const string Layer = "Foreground";

    public static SceneObject Root(World world, string name, SceneObject? parent) => new(world, name, parent);

    /// <summary>Adds a configured particle system on a child of the root.</summary>
    public static ParticleSystem Add(SceneObject root, string name, ParticleSystem system, string layer = Layer, int order = 0)
    {
        system.SortingLayerName = layer;
        system.SortingOrder = order;
        return new SceneObject(root.World, name, root).AddComponent(system);
    }

    /// <summary>The sprites of those names that exist; a missing one is reported and left out.</summary>
    public static Sprite[] Sprites(World world, params string[] names)
    {
        var sprites = new List<Sprite>(names.Length);
        foreach (var name in names)
        {
            var sprite = world.Assets.GetSprite(name);
            if (sprite is null)
            {
                Log.Report(nameof(EffectParts), nameof(Sprites), $"no sprite '{name}'");
                continue;
            }

            sprites.Add(sprite);
        }

        return [.. sprites];
    }

    /// <summary>One soft glow that blooms and fades where the effect starts.</summary>
    public static ParticleSystem Flash(SceneObject root, Color color, float size, float life, string layer = Layer, int order = 0) =>
        Add(root, "Flash", new ParticleSystem
        {
            MaxParticles = 1,
            Duration = 0.05f,
            Bursts = [new(0f, 1)],
            Lifetime = life,
            Speed = 0f,
            StartSize = size,
            SizeOverLife = new((0f, 0.45f), (0.25f, 1f), (1f, 1.15f)),
            StartColors = [color],
            ColorOverLife = new((0f, Color.White), (0.35f, Color.White.WithAlpha(0.8f)), (1f, EffectCurves.Transparent)),
            Sprites = Sprites(root.World, "fx_glow"),
        }, layer, order);

    /// <summary>One thin ring that races out from <paramref name="from"/> to <paramref name="to"/> and fades.</summary>
    public static ParticleSystem Ring(SceneObject root, Color color, float from, float to, float life, string layer = Layer, int order = 0) =>
        Add(root, "Ring", new ParticleSystem
        {
            MaxParticles = 1,
            Duration = 0.05f,
            Bursts = [new(0f, 1)],
            Lifetime = life,
            Speed = 0f,
            StartSize = to,
            SizeOverLife = new((0f, from / to), (0.35f, 0.8f), (1f, 1f)),
            StartColors = [color],
            ColorOverLife = new((0f, Color.White.WithAlpha(0.9f)), (1f, EffectCurves.Transparent)),
            Sprites = Sprites(root.World, "fx_ring"),
        }, layer, order);
}
