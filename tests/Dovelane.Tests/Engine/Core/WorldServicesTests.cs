/*
 * Checks the per-world table that holds one service for each type. Register puts an instance in,
 * replacing an earlier one of its type, and Unregister takes it out only while that same instance
 * is registered. GetOrAdd calls its factory only when the type is missing, and a world's shutdown
 * empties the table after its objects are destroyed.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Core;

public sealed class WorldServicesTests
{
    [Fact]
    public void RegisteredServiceIsFoundByItsTypeUntilUnregistered()
    {
        var services = new WorldServices();
        var first = new Marker();
        Assert.Null(services.Get<Marker>());

        services.Register(first);
        Assert.Same(first, services.Get<Marker>());

        Assert.True(services.Unregister(first));
        Assert.Null(services.Get<Marker>());
        Assert.False(services.Unregister(first));
    }

    [Fact]
    public void AnOldInstanceGoingAwayLeavesItsSuccessor()
    {
        var services = new WorldServices();
        var old = new Marker();
        var successor = new Marker();
        services.Register(old);
        services.Register(successor);

        // Refused because successor now holds the place; removing by type alone would take away
        // the wrong instance when an old service is torn down late.
        Assert.False(services.Unregister(old));
        Assert.Same(successor, services.Get<Marker>());
    }

    [Fact]
    public void GetOrAddMakesOneInstancePerWorld()
    {
        var made = 0;
        var services = new WorldServices();

        var first = services.GetOrAdd(() => { made++; return new Marker(); });
        var second = services.GetOrAdd(() => { made++; return new Marker(); });

        Assert.Same(first, second);
        // The second factory must not run at all, as making a service may have effects of its own.
        Assert.Equal(1, made);
        Assert.NotSame(first, new WorldServices().GetOrAdd(() => new Marker()));
    }

    [Fact]
    public void ShutdownEmptiesTheServicesAfterObjectsHadTheirLastWord()
    {
        using var world = new World();
        var service = new Marker();
        world.Services.Register(service);
        var sawService = false;
        // Looks the service up through World.Current, the way a component might in OnDestroy,
        // which also needs the ending world to be current then.
        new SceneObject(world, "holder").AddComponent(new DestroyProbe(() => sawService = World.Current?.Services.Get<Marker>() == service));

        world.Shutdown();

        Assert.True(sawService);
        Assert.Null(world.Services.Get<Marker>());
    }

    [Fact]
    public void ServicesOfOneWorldAreNotSeenFromAnother()
    {
        using var first = new World();
        using var second = new World();
        first.Services.Register(new Marker());

        Assert.Null(second.Services.Get<Marker>());
    }

    /// <summary>
    /// Has no members, so the tests can tell instances apart by reference only.
    /// </summary>
    private sealed class Marker;
}
