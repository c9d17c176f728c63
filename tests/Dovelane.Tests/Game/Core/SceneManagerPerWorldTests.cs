/*
 * Checks that the static main reference of a scene manager follows the current world, using
 * VersionAssistant as the example. Creating or stepping a world makes it current, and main then
 * gives that world's own manager or null.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core;

public sealed class SceneManagerPerWorldTests
{
    [Fact]
    public void MainIsTheCurrentWorldsOwnManager()
    {
        using var first = new World();
        var firstVersion = new SceneObject(first, "Version").AddComponent<VersionAssistant>();
        using var second = new World();
        // The second world has no manager yet, and the first world's must not show through.
        Assert.Null(VersionAssistant.main);

        var secondVersion = new SceneObject(second, "Version").AddComponent<VersionAssistant>();
        Assert.Same(secondVersion, VersionAssistant.main);

        first.Step(1f / 60f);
        Assert.Same(firstVersion, VersionAssistant.main);
    }

    [Fact]
    public void AManagerDestroyedLeavesMainEmptyButASuccessorStays()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var old = new SceneObject(world, "Old").AddComponent<VersionAssistant>();
        var successor = new SceneObject(world, "New").AddComponent<VersionAssistant>();

        old.SceneObject.Destroy();
        host.Step();
        // The successor had already taken over main, so the old manager's removal must not clear
        // it.
        Assert.Same(successor, VersionAssistant.main);

        successor.SceneObject.Destroy();
        host.Step();
        Assert.Null(VersionAssistant.main);
    }
}
