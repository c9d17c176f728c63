namespace Dovelane.Engine;

/// <summary>
/// The services and per-game state of one world, one instance per type. Code that has no object at hand
/// reaches them through <see cref="World.Current"/>, so nothing outlives its world; the world clears
/// them when it shuts down.
/// </summary>
public sealed class WorldServices
{
    private readonly Dictionary<Type, object> _services = [];
    private readonly Lock _gate = new();

    /// <summary>Makes <paramref name="service"/> the world's T, replacing an earlier one.</summary>
    public void Register<T>(T service)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        lock (_gate)
        {
            _services[typeof(T)] = service;
        }
    }

    /// <summary>The world's T, or null when none is registered.</summary>
    public T? Get<T>()
        where T : class
    {
        lock (_gate)
        {
            return _services.TryGetValue(typeof(T), out var service) ? (T)service : null;
        }
    }

    /// <summary>The world's T, made by <paramref name="make"/> and registered on first use.</summary>
    public T GetOrAdd<T>(Func<T> make)
        where T : class
    {
        lock (_gate)
        {
            if (_services.TryGetValue(typeof(T), out var service))
            {
                return (T)service;
            }
        }

        // NOTE: made outside the lock, because a service's constructor may ask for other services.
        var made = make();
        lock (_gate)
        {
            if (_services.TryGetValue(typeof(T), out var raced))
            {
                return (T)raced;
            }

            _services[typeof(T)] = made;
            return made;
        }
    }

    /// <summary>
    /// Forgets the world's T only when it is <paramref name="service"/>, so an old instance going away
    /// never takes its successor with it.
    /// </summary>
    public bool Unregister<T>(T service)
        where T : class
    {
        lock (_gate)
        {
            if (_services.TryGetValue(typeof(T), out var current) && ReferenceEquals(current, service))
            {
                return _services.Remove(typeof(T));
            }

            return false;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _services.Clear();
        }
    }
}
