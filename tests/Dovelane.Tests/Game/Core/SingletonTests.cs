/*
 * Checks the base class for services that are created on first use and kept once per world.
 * Instance looks for a service in the current world, makes one on its own root object if there is
 * none, and returns null once that world's service has been destroyed. Creating a World makes it
 * current, so the order in which worlds are built decides which one Instance serves.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core;

public sealed class SingletonTests
{
    [Fact]
    public void FindsAServiceAlreadyInTheLoadedScenesEvenOnAnInactiveObject()
    {
        using var world = new World();
        var holder = new SceneObject(world, "Services");
        // An inactive holder would be missed by a search that covers active objects only, and a
        // duplicate service would be made.
        holder.SetActive(false);
        var existing = holder.AddComponent<ScoreService>();

        Assert.Same(existing, ScoreService.Instance);
        // The holder is still the only root, so asking for the instance created nothing.
        Assert.Single(world.Roots);
    }

    [Fact]
    public void MakesOneNamedAfterItsTypeThatSurvivesASceneChange()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        world.Scenes.Register("start-up", w => _ = new SceneObject(w, "Logo"));
        world.Scenes.Register("Game", w => _ = new SceneObject(w, "Board"));
        world.Scenes.LoadSceneNow("start-up");

        var service = ScoreService.Instance;
        Assert.NotNull(service);
        Assert.Same(service, ScoreService.Instance);
        Assert.Equal("(singleton) " + typeof(ScoreService).FullName, service.SceneObject.Name);

        world.Scenes.LoadScene("Game");
        host.Step();

        Assert.False(service.IsDestroyed);
        Assert.Same(service, ScoreService.Instance);
        // "Logo" has gone with its scene, while the service's root survived the load and stands
        // before the new scene's object.
        Assert.Equal([service.SceneObject.Name, "Board"], world.Roots.Select(r => r.Name));
    }

    [Fact]
    public void OnceDestroyedItIsNullAndNeverMadeAgain()
    {
        using var world = new World();
        var service = ScoreService.Instance!;

        service.SceneObject.Destroy();
        new HeadlessHost(world).Step();

        Assert.Null(ScoreService.Instance);
        // Asked twice on purpose, because the first request after destruction must not prepare a
        // new service for the second.
        Assert.Null(ScoreService.Instance);
        Assert.Empty(world.Roots);
    }

    [Fact]
    public void ANewWorldGetsItsOwnServiceAfterTheOldOneEnded()
    {
        using var oldWorld = new World();
        var old = ScoreService.Instance!;
        // Shut down explicitly so that the world has ended while the test goes on; Instance is
        // null until another world exists.
        oldWorld.Shutdown();
        Assert.Null(ScoreService.Instance);

        using var world = new World();
        var service = ScoreService.Instance;

        Assert.NotNull(service);
        Assert.NotSame(old, service);
        Assert.Same(world, service.World);
    }

    /// <summary>
    /// Unlike the previous case, the older world is still alive here, so being current is what
    /// counts, not merely being open.
    /// </summary>
    [Fact]
    public void AnInstanceLeftInAnOlderWorldDoesNotCount()
    {
        using var older = new World();
        var old = ScoreService.Instance!;

        using var world = new World();

        Assert.NotSame(old, ScoreService.Instance);
        Assert.Same(world, ScoreService.Instance!.World);
    }

    [Fact]
    public void AServiceAskingForItselfWhileWakingGetsItself()
    {
        using var world = new World();

        var service = SelfAwareService.Instance!;

        Assert.Same(service, service.SeenInAwake);
        Assert.Single(service.World.Roots);
    }

    /// <summary>
    /// Empty, so what the tests observe comes from the Singleton base alone.
    /// </summary>
    private sealed class ScoreService : Singleton<ScoreService>
    {
    }

    private sealed class SelfAwareService : Singleton<SelfAwareService>
    {
        public SelfAwareService? SeenInAwake { get; private set; }

        /// <summary>
        /// Runs while the outer Instance call is still creating this object. The nested request
        /// must find the unfinished service; otherwise it would create another one, which the
        /// single-root check would reveal.
        /// </summary>
        protected internal override void Awake() => SeenInAwake = Instance;
    }
}
