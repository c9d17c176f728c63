/*
 * Pins down when the engine calls a component's lifecycle methods. Each test builds objects in its
 * own World, attaches a LifecycleRecorder that adds the name of each call to the shared list, and
 * advances frames with Step. Adding a component or changing an object's active state can cause
 * calls at once, while Start and the updates wait for a step. Several tests clear the list midway
 * so that it holds just the calls under test.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Core;

public sealed class ComponentLifecycleTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void LifecycleRunsAwakeEnableStartUpdateLateInOrder()
    {
        var obj = new SceneObject(_world, "a");
        obj.AddComponent(new LifecycleRecorder { Calls = _calls });
        // Awake and OnEnable have run before any step, because the object was already active.
        // Start follows once, ahead of the first Update.
        Assert.Equal(["Awake", "OnEnable"], _calls);

        _world.Step(1f / 60f);
        _world.Step(1f / 60f);

        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate"], _calls);
    }

    [Fact]
    public void ComponentOnInactiveObjectWakesOnlyWhenActivated()
    {
        var obj = new SceneObject(_world, "a");
        // Must come before AddComponent, which would otherwise wake the component immediately.
        obj.SetActive(false);
        obj.AddComponent(new LifecycleRecorder { Calls = _calls });
        _world.Step(1f / 60f);
        Assert.Empty(_calls);

        obj.SetActive(true);
        _world.Step(1f / 60f);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], _calls);
    }

    [Fact]
    public void DeactivatingParentDisablesChildrenAndStopsTheirUpdates()
    {
        var parent = new SceneObject(_world, "p");
        var child = new SceneObject(_world, "c", parent);
        child.AddComponent(new LifecycleRecorder { Calls = _calls });
        _world.Step(1f / 60f);
        _calls.Clear();

        parent.SetActive(false);
        _world.Step(1f / 60f);

        Assert.Equal(["OnDisable"], _calls);
        Assert.False(child.ActiveInHierarchy);
        // The child's own flag is untouched by its parent; ActiveInHierarchy combines the two.
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrame()
    {
        var victim = new SceneObject(_world, "victim");
        victim.AddComponent(new LifecycleRecorder { Calls = _calls, Label = "v." });
        var killer = new SceneObject(_world, "killer");
        // Starts as true so that the test fails if the killer's update never runs.
        var destroyedSeenDuringFrame = true;
        killer.AddComponent(new LifecycleRecorder
        {
            Label = "k.",
            OnUpdate = () =>
            {
                victim.Destroy();
                destroyedSeenDuringFrame = victim.IsDestroyed;
            },
        });
        _world.Step(1f / 60f);

        // Destroy merely marks the victim during the update; by the time Step returns it is gone
        // from the roots, having had OnDisable and then OnDestroy.
        Assert.False(destroyedSeenDuringFrame);
        Assert.True(victim.IsDestroyed);
        Assert.Equal("v.OnDestroy", _calls[^1]);
        Assert.Equal("v.OnDisable", _calls[^2]);
        Assert.DoesNotContain(victim, _world.Roots);
    }

    [Fact]
    public void DestroyingParentDestroysChildrenAndStopsTheirUpdates()
    {
        var parent = new SceneObject(_world, "p");
        var child = new SceneObject(_world, "c", parent);
        child.AddComponent(new LifecycleRecorder { Calls = _calls });
        _world.Step(1f / 60f);
        parent.Destroy();
        // This step carries out the destruction. The calls it causes are cleared, so the next step
        // must add nothing.
        _world.Step(1f / 60f);
        _calls.Clear();

        _world.Step(1f / 60f);

        Assert.True(child.IsDestroyed);
        Assert.Empty(_calls);
    }

    [Fact]
    public void FailingUpdateIsLoggedAndOtherComponentsStillRun()
    {
        var sink = new MemoryLogSink();
        // Log is static, so the sink is removed in the finally block even when an assertion fails;
        // otherwise it would go on collecting lines from later tests.
        Log.AddSink(sink);
        try
        {
            // The exception must be caught inside Step, as one that escaped would end the test
            // here. The log line names the component type and the method that failed.
            new SceneObject(_world, "bad").AddComponent(new LifecycleRecorder { OnUpdate = () => throw new InvalidOperationException("boom") });
            new SceneObject(_world, "good").AddComponent(new LifecycleRecorder { Calls = _calls });

            _world.Step(1f / 60f);

            Assert.Contains("Update", _calls);
            Assert.Contains(sink.Lines, l => l.Contains("LifecycleRecorder :: Update ::", StringComparison.Ordinal) && l.Contains("boom", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    public void Dispose() => _world.Dispose();
}
