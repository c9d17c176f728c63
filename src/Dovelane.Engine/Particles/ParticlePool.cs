using System.Numerics;

namespace Dovelane.Engine;

/// <summary>A fixed array of particles: live ones first, in the order they were born.</summary>
internal sealed class ParticlePool(int capacity)
{
    private readonly Particle[] _items = new Particle[Math.Max(0, capacity)];

    public int Capacity => _items.Length;

    public int Count { get; private set; }

    public ref Particle this[int index] => ref _items[index];

    /// <summary>Takes the next free particle; false when the pool is full (the birth is dropped).</summary>
    public bool TryAdd(out int index)
    {
        index = Count;
        if (Count == _items.Length)
        {
            return false;
        }

        Count++;
        return true;
    }

    public void Clear() => Count = 0;

    /// <summary>Ages and moves every particle by <paramref name="dt"/> and drops those whose life is over.</summary>
    public void Step(float dt, Vector2 gravity, float drag)
    {
        // Drag as a factor that never turns a velocity around, however long the frame.
        var damping = 1f / (1f + (drag * dt));
        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            ref var p = ref _items[read];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                continue;
            }

            p.Velocity = (p.Velocity + (gravity * dt)) * damping;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;

            // NOTE: compacting in place keeps the birth order, so overlapping particles never swap places.
            if (write != read)
            {
                _items[write] = p;
            }

            write++;
        }

        Count = write;
    }
}
