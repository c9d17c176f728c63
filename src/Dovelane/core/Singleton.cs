using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Base of the game's services: one component of type T, found in the loaded scenes or made on first
/// use on its own object kept across scene changes. Once destroyed it is gone for good, so code running
/// while the game closes gets null instead of a new service. A relaunch in the same process starts over
/// through <see cref="SingletonRegistry.ResetAll"/>; an instance left in an older world never counts.
/// Subclasses that override <see cref="OnDestroy"/> call the base.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static readonly object _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    static Singleton() => SingletonRegistry.Register(Reset);

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                return null;
            }

            lock (_lock)
            {
                var world = World.Current;
                if (world is null)
                {
                    return null;
                }

                if (_instance is null || _instance.IsDestroyed || _instance.World != world)
                {
                    _instance = world.FindObjectOfType<T>(includeInactive: true) ?? Create(world);
                }

                return _instance;
            }
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T Create(World world)
    {
        var obj = new SceneObject(world, "(singleton) " + typeof(T).FullName);
        obj.MarkKeepOnSceneChange();

        // NOTE: published before AddComponent, because its Awake may already ask for Instance.
        var service = new T();
        _instance = service;
        obj.AddComponent(service);
        return service;
    }

    private static void Reset()
    {
        lock (_lock)
        {
            _instance = null;
            applicationIsQuitting = false;
        }
    }
}
