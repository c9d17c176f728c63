using System.Runtime.CompilerServices;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Base of the game's services: one component of type T per world, found in the world's loaded scenes or
/// made on first use on its own object kept across scene changes. Once destroyed it is gone for good in
/// that world, so code running while the game closes gets null instead of a new service; a new world
/// starts over with its own.
/// Subclasses that override <see cref="OnDestroy"/> call the base.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    // NOTE: keyed weakly by world rather than kept in its services, because the "gone for good" mark
    // must outlast the world's shutdown, which empties the services, yet must not keep the world alive.
    private static readonly ConditionalWeakTable<World, WorldSlot> Slots = [];

    public static T? Instance
    {
        get
        {
            var world = World.Current;
            if (world is null)
            {
                return null;
            }

            var slot = Slots.GetValue(world, static _ => new WorldSlot());
            lock (slot)
            {
                if (slot.Quitting)
                {
                    return null;
                }

                if (slot.Instance is null || slot.Instance.IsDestroyed)
                {
                    slot.Instance = world.FindObjectOfType<T>(includeInactive: true) ?? Create(world, slot);
                }

                return slot.Instance;
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Slots.TryGetValue(World, out var slot))
        {
            lock (slot)
            {
                slot.Quitting = true;
            }
        }
    }

    private static T Create(World world, WorldSlot slot)
    {
        var obj = new SceneObject(world, "(singleton) " + typeof(T).FullName);
        obj.MarkKeepOnSceneChange();

        // NOTE: published before AddComponent, because its Awake may already ask for Instance.
        var service = new T();
        slot.Instance = service;
        obj.AddComponent(service);
        return service;
    }

    private sealed class WorldSlot
    {
        public T? Instance { get; set; }

        public bool Quitting { get; set; }
    }
}
