/*
 * Checks scene changes in a world with two registered scenes, each built by a callback that puts
 * one named object into it. LoadSceneNow sets up the starting scene at once, while LoadScene
 * returns a handle and does its work in a later Step. Objects marked to be kept live through the
 * change.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Core;

public sealed class SceneManagerTests : IDisposable
{
    private readonly World _world = new();

    public SceneManagerTests()
    {
        _world.Scenes.Register("start-up", w => new SceneObject(w, "Splash"));
        _world.Scenes.Register("Game", w => new SceneObject(w, "Board"));
    }

    [Fact]
    public void LoadingASceneReplacesObjectsButKeepsSurvivors()
    {
        _world.Scenes.LoadSceneNow("start-up");
        var service = new SceneObject(_world, "(singleton) Service");
        service.MarkKeepOnSceneChange();
        var splash = _world.Find("Splash")!;

        var load = _world.Scenes.LoadScene("Game");
        // Nothing may change before the next Step, so code running in this frame still finds its
        // objects alive.
        Assert.False(load.IsDone);
        Assert.False(splash.IsDestroyed);
        _world.Step(1f / 60f);

        Assert.True(load.IsDone);
        Assert.True(splash.IsDestroyed);
        Assert.False(service.IsDestroyed);
        Assert.NotNull(_world.Find("Board"));
        Assert.Equal("Game", _world.Scenes.ActiveSceneName);
    }

    [Fact]
    public void RoutineWaitingOnSceneLoadResumesAfterIt()
    {
        _world.Scenes.LoadSceneNow("start-up");
        var holder = new SceneObject(_world, "loader");
        // Without the mark the load would destroy the holder, and with it the routine waiting for
        // that load.
        holder.MarkKeepOnSceneChange();
        var runner = holder.AddComponent(new LifecycleRecorder());
        var boardSeen = false;

        runner.StartRoutine(LoadThenLook());
        _world.Step(1f / 60f);
        _world.Step(1f / 60f);

        Assert.True(boardSeen);

        System.Collections.IEnumerator LoadThenLook()
        {
            yield return _world.Scenes.LoadScene("Game");
            boardSeen = _world.Find("Board") is not null;
        }
    }

    /// <summary>
    /// The name is checked in the call itself, so the caller gets the exception without a Step.
    /// </summary>
    [Fact]
    public void UnknownSceneIsRefused() =>
        Assert.Throws<ArgumentException>(() => _world.Scenes.LoadScene("Nowhere"));

    public void Dispose() => _world.Dispose();
}
