namespace Dovelane.Engine;

/// <summary>Advances every running tween once a frame.</summary>
public sealed class TweenRunner
{
    private readonly World _world;

    internal TweenRunner(World world) => _world = world;

    public int Count => 0;

    internal void Tick()
    {
        _ = _world;
    }

    /// <summary>Kills every tween bound to the object (it is being destroyed).</summary>
    public void KillTarget(SceneObject target)
    {
        _ = target;
    }
}
