using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The game's reach into the current world's services for code with no object at hand, so a manager,
/// a list or a flag that reads like a global still belongs to one world and ends with it.
/// </summary>
public static class WorldLocal
{
    /// <summary>The current world's T, or null outside a world.</summary>
    public static T? Get<T>()
        where T : class => World.Current?.Services.Get<T>();

    /// <summary>Makes <paramref name="value"/> the current world's T, or forgets it when null.</summary>
    public static void Set<T>(T? value)
        where T : class
    {
        if (World.Current?.Services is not { } services)
        {
            return;
        }

        if (value is not null)
        {
            services.Register(value);
        }
        else if (services.Get<T>() is { } old)
        {
            services.Unregister(old);
        }
    }

    /// <summary>
    /// The current world's T, made on first use. Outside a world a fresh T that nobody keeps, so code
    /// that runs with no world reads the empty state and its writes go nowhere.
    /// </summary>
    public static T Of<T>()
        where T : class, new() => World.Current?.Services.GetOrAdd(static () => new T()) ?? new T();
}
