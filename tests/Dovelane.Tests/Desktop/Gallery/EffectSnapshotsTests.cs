/*
 * Tests EffectSnapshots.Take, which gets a function that builds a world, plays the effect
 * templates and keeps their draw commands at fixed moments. The World helper supplies such worlds,
 * with the asset catalog registered and the given templates added. Spinner is a template whose
 * steady turn makes each moment tell its own time.
 */
using Dovelane.Desktop.Assets;
using Dovelane.Desktop.Gallery;
using Dovelane.Engine;

namespace Dovelane.Tests.Desktop.Gallery;

public sealed class EffectSnapshotsTests
{
    [Fact]
    public void EachEffectTemplateIsPlayedAloneAndKeptAtThreeMoments()
    {
        // Chip lacks the FX_ prefix and must be left out; the others come back sorted by name, not
        // in the order registered here.
        var snapshots = EffectSnapshots.Take(() => World(("FX_Spin", Spinner), ("Chip", Spinner), ("FX_Other", Spinner)));

        Assert.Equal(["FX_Other", "FX_Spin"], snapshots.Select(s => s.Name));
        var spin = snapshots[1];
        Assert.Null(spin.Error);
        Assert.Equal(EffectSnapshots.Moments, spin.Moments.Select(m => m.Seconds));
        Assert.All(spin.Moments, m => Assert.Single(m.Commands));

        // It turns 90° a second, so each moment shows it further round.
        var turns = spin.Moments.Select(m => -m.Commands[0].Rotation).ToArray();
        // At 90° a second these angles stand for 0.1, 0.4 and 0.9 seconds, with half a degree of
        // tolerance.
        Assert.Equal([9f, 36f, 81f], turns, new FloatTolerance(0.5f));
    }

    [Fact]
    public void AnEffectThatFailsIsReportedAndTheOthersStillPlay()
    {
        var snapshots = EffectSnapshots.Take(() => World(("FX_Broken", (_, _) => throw new InvalidOperationException("no sparkle")), ("FX_Spin", Spinner)));

        // Only the exception's message is kept, and the failed effect still holds its place in the
        // list.
        Assert.Equal("no sparkle", snapshots[0].Error);
        Assert.Empty(snapshots[0].Moments);
        Assert.Null(snapshots[1].Error);
        Assert.Equal(3, snapshots[1].Moments.Count);
    }

    [Fact]
    public void NoEffectTemplatesMeansNoSnapshots()
    {
        Assert.Empty(EffectSnapshots.Take(() => World(("Chip", Spinner))));
    }

    private static World World(params (string Name, Func<World, SceneObject?, SceneObject> Factory)[] templates)
    {
        var world = new World();
        // Must come before a template is played, because Spinner fetches its sprite from these
        // assets.
        AssetCatalog.Scan(AssetFolder.Path).Register(world.Assets);
        foreach (var (name, factory) in templates)
        {
            world.Content.Register(name, factory);
        }

        return world;
    }

    private static SceneObject Spinner(World world, SceneObject? parent)
    {
        var obj = new SceneObject(world, "Spinner", parent);
        obj.AddComponent<SpriteRenderer>().Sprite = world.Assets.GetSprite(BuiltInSprites.SoftCircle);
        // 360° in 4 seconds with linear easing gives the constant 90° a second that the first test
        // counts on.
        obj.RotateTo(360f, 4f).SetEase(Ease.Linear).SetTarget(obj);
        return obj;
    }

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that count as equal need equal hash codes; with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
