using System.Numerics;
using Dovelane.Engine;
using static Dovelane.DecoAnim;

namespace Dovelane.Tests.Game.Decoration;

public sealed class DecoAnimTrailTests
{
    [Theory]
    [InlineData(DecoType.Messy, "FX_Clean")]
    [InlineData(DecoType.Repaired, "FX_Sparkle")]
    public void TheTrailShowsItsEffectAtEachPointOneStepApart(DecoType deco, string effect)
    {
        var (scene, effects) = SceneWithTrail(deco, AnimType.Fade);

        // Three children (two pieces and the points' parent), T = 1: S = 1/3, so effects at 1/3, 2/3 and 1.
        scene.Host.Advance(0.25f);
        // The checks fall at 0.25 s, 0.45 s and 1.2 s: before the first effect, between the first
        // and second, and after the third.
        Assert.Empty(effects.Children);
        scene.Host.Advance(0.2f);
        Assert.Single(effects.Children);
        scene.Host.Advance(0.75f);

        Assert.Equal(3, effects.Children.Count);
        Assert.All(effects.Children, fx => Assert.Equal(effect, fx.Name));
        var points = scene.Root.GetChild(0).Children;
        for (var i = 0; i < 3; i++)
        {
            // Matching indexes also prove the order: the first point gets the first effect.
            Assert.Equal(points[i].Position, effects.GetChild(i).Position);
            Assert.Equal(ParticlePoint, points[i].Name);
        }
    }

    [Fact]
    public void RepairedGrowthHasNoTrail()
    {
        var (scene, effects) = SceneWithTrail(DecoType.Repaired, AnimType.Scale_Y_Axis);

        // Points and effects are in place as in the other test, and 2 s is well past its last
        // effect at 1 s.
        scene.Host.Advance(2f);

        Assert.Empty(effects.Children);
    }

    private static (DecoAnimScene Scene, SceneObject Effects) SceneWithTrail(DecoType deco, AnimType type)
    {
        var scene = new DecoAnimScene(pieces: 2, particleParent: true, particlePoints: 3);
        var points = scene.Root.GetChild(0);
        for (var i = 0; i < points.ChildCount; i++)
        {
            // Distinct places let the position check tell the points apart.
            points.GetChild(i).LocalPosition = new Vector3(i, 1f, 0f);
        }

        foreach (var name in new[] { ContentAssistant.FX_Clean, ContentAssistant.FX_Sparkle })
        {
            // Plain objects named after the effect are enough, since the tests look only at name
            // and position.
            scene.World.Content.Register(name, (world, parent) => new SceneObject(world, name, parent));
        }

        _ = new SceneObject(scene.World, "Field").AddComponent(new FieldAssistant());
        var effects = new SceneObject(scene.World, "DecorationAssistant");
        effects.AddComponent(new DecorationAssistant());
        // Lets the assistants start before the show needs them.
        scene.Host.Step();
        scene.Anim.decoType = deco;
        scene.Anim.animType = type;
        scene.Play();
        return (scene, effects);
    }
}
