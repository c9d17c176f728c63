/*
 * Checks which world World.Current gives on a thread. The world made or stepped last there is
 * current, and another thread starts with none and keeps its own. During a shutdown the ending
 * world is current, so a DestroyProbe captures the value from inside OnDestroy and the asserts
 * read it afterwards.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Core;

public sealed class CurrentWorldTests
{
    [Fact]
    public void TheWorldMadeOrSteppedLastIsCurrent()
    {
        using var first = new World();
        Assert.Same(first, World.Current);

        using var second = new World();
        Assert.Same(second, World.Current);

        // Stepping is enough to take over: second was made later, yet first becomes current again.
        first.Step(1f / 60f);
        Assert.Same(first, World.Current);
    }

    [Fact]
    public void AWorldSteppedOnItsOwnThreadSeesItselfThere()
    {
        using var here = new World();
        World? seenThere = null;
        World? madeThere = null;
        var thread = new Thread(() =>
        {
            // The starting thread already has a current world here, so null shows that the value
            // does not flow into new threads.
            Assert.Null(World.Current);
            madeThere = new World();
            madeThere.Step(1f / 60f);
            seenThere = World.Current;
        });

        thread.Start();
        thread.Join();

        Assert.NotNull(madeThere);
        Assert.Same(madeThere, seenThere);
        Assert.Same(here, World.Current);
        madeThere.Dispose();
    }

    [Fact]
    public void AWorldShuttingDownIsCurrentUntilItHasEnded()
    {
        using var ending = new World();
        World? seenWhileEnding = null;
        new SceneObject(ending, "holder").AddComponent(new DestroyProbe(() => seenWhileEnding = World.Current));
        using var next = new World();

        ending.Shutdown(quitting: false);

        // Shutdown switches to the ending world for its OnDestroy calls, then gives the place back
        // to next.
        Assert.Same(ending, seenWhileEnding);
        Assert.Same(next, World.Current);
    }

    [Fact]
    public void DisposingTheCurrentWorldLeavesNoneCurrent()
    {
        using var world = new World();
        var destroyed = false;
        new SceneObject(world, "holder").AddComponent(new DestroyProbe(() => destroyed = true));

        world.Dispose();

        Assert.True(destroyed);
        Assert.Null(World.Current);
    }
}
