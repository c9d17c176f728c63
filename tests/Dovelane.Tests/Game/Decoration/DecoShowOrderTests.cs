/*
 * Runs a DecoContoroller's completion show over two repaired fade steps and samples both renderers
 * frame by frame. The local Step helper builds a holder with one sprite piece and a DecoAnim. The
 * controller needs its objects and steps assigned before Initialize, and the show then runs as a
 * routine on a separate Runner object.
 */
using Dovelane.Engine;
using Dovelane.Tests.Game.Core.Audio;

namespace Dovelane.Tests.Game.Decoration;

/// <summary>The order of a repair's show: each repaired step's pieces appear only in that step's turn.</summary>
public sealed class DecoShowOrderTests
{
    [Fact]
    public void ALaterStepsPiecesStayHiddenWhileAnEarlierStepPlays()
    {
        using var audio = new AudioScene();
        var world = audio.World;
        var deco = new SceneObject(world, "Quest_1000");
        var messy = new SceneObject(world, DecoContoroller.Messy, deco);
        var repaired = new SceneObject(world, DecoContoroller.Repaired, deco);
        var controller = deco.AddComponent<DecoContoroller>();
        controller.AssignObjects(messy, repaired, null);
        var first = Step(world, repaired, "Base");
        var second = Step(world, repaired, "Flowers");
        // The list order is the order of play: Base, then Flowers.
        controller.repairedAnims.AddRange([first.Anim, second.Anim]);
        controller.Initialize(completed: false);
        audio.Host.Step();

        var runner = new SceneObject(world, "Show").AddComponent<Runner>();
        var show = runner.StartRoutine(controller.OnShowCompleteAnimation());
        var seenEarly = new List<float>();
        // The frame limit makes a show that gets stuck fail at the IsDone check instead of looping
        // on.
        for (var frame = 0; frame < 600 && !show.IsDone; frame++)
        {
            audio.Host.Step();
            // An alpha strictly between 0 and 1 means the first step is in the middle of its fade,
            // the time when the second must still be hidden.
            if (first.Renderer.Color.A is > 0f and < 1f)
            {
                seenEarly.Add(second.Renderer.Color.A);
            }
        }

        Assert.True(show.IsDone);
        // Without a sample the next assertion would pass on an empty list and prove nothing.
        Assert.NotEmpty(seenEarly);
        Assert.All(seenEarly, alpha => Assert.Equal(0f, alpha));
        // The hidden piece must also appear in the end, so a second step that stays at 0 fails
        // here.
        Assert.Equal((1f, 1f), (first.Renderer.Color.A, second.Renderer.Color.A));
    }

    private static (DecoAnim Anim, SpriteRenderer Renderer) Step(World world, SceneObject group, string name)
    {
        var holder = new SceneObject(world, name, group);
        var piece = new SceneObject(world, "piece", holder);
        var renderer = piece.AddComponent(new SpriteRenderer { Sprite = DecoAnimScene.Square });
        var anim = holder.AddComponent<DecoAnim>();
        anim.animType = DecoAnim.AnimType.Fade;
        anim.decoType = DecoAnim.DecoType.Repaired;
        anim.moveTimeTaken = 0.5f;
        return (anim, renderer);
    }

    private sealed class Runner : Component
    {
    }
}
