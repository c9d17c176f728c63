using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// A small particle emitter and renderer: bursts and a steady rate over a cycle that plays once or
/// loops, particles from a fixed pool drawn as one sprite each. Sizes, speeds and gravity are in
/// world units at scale 1 and follow the object's world scale.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private ParticlePool _pool = new(32);
    private float _cycleTime;
    private float _rateDebt;

    /// <summary>The pool's size; setting it empties the pool. Births beyond it are dropped.</summary>
    public int MaxParticles
    {
        get => _pool.Capacity;
        set => _pool = new ParticlePool(value);
    }

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Starts the cycle again when it ends; a one-shot stops emitting and lets its particles die.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Bursts by their time in the cycle; times at or past <see cref="Duration"/> never fire.</summary>
    public ParticleBurst[] Bursts { get; set; } = [];

    public FloatRange Lifetime { get; set; } = 1f;

    public FloatRange Speed { get; set; } = 1f;

    /// <summary>Degrees counter-clockwise from +x (90 is up) of the middle of the emission cone.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width of the emission cone in degrees; 360 emits all around.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>How far from the centre, along its direction, a particle is born.</summary>
    public FloatRange SpawnRadius { get; set; } = 0f;

    /// <summary>Acceleration in world units per second², at scale 1.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How fast particles lose speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the sprite's own size.</summary>
    public FloatRange StartSize { get; set; } = 1f;

    public ParticleCurve SizeOverLife { get; set; } = ParticleCurve.Constant(1f);

    /// <summary>Degrees counter-clockwise.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public FloatRange Spin { get; set; } = 0f;

    /// <summary>Turns each sprite so its top points where the particle goes (drops, streaks).</summary>
    public bool AlignToVelocity { get; set; }

    /// <summary>Each particle is tinted with one of these, picked at birth.</summary>
    public Color[] StartColors { get; set; } = [Color.White];

    /// <summary>Multiplies the tint over life; its alpha fades particles in and out.</summary>
    public ParticleGradient ColorOverLife { get; set; } = ParticleGradient.Constant(Color.White);

    /// <summary>Each particle draws one of these, picked at birth.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public SimulationSpace Space { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsAlive => IsEmitting || _pool.Count > 0;

    public int ParticleCount => _pool.Count;

    /// <summary>Starts the cycle from its beginning, keeping particles already alive.</summary>
    public void Play()
    {
        IsEmitting = true;
        _cycleTime = 0f;
        _rateDebt = 0f;
    }

    /// <summary>Ends emission; live particles play out their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => _pool.Clear();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Clear();
            Play();
        }
    }

    protected internal override void Update()
    {
        var dt = World.Time.DeltaTime;
        if (_pool.Count > 0)
        {
            _pool.Step(dt, Gravity * SpaceScale(), Drag);
        }

        if (IsEmitting)
        {
            Advance(dt);
        }
    }

    private void Advance(float dt)
    {
        var duration = Math.Max(Duration, 1e-3f);
        var from = _cycleTime;
        var to = from + dt;
        FireBursts(from, Math.Min(to, duration));

        // A one-shot emits only for the part of the frame inside its cycle. The small allowance lets a
        // particle due exactly at the frame's end be born in it despite rounding.
        _rateDebt += Rate * (Loop ? dt : Math.Min(to, duration) - from);
        var steady = (int)(_rateDebt + 1e-4f);
        _rateDebt -= steady;
        Spawn(steady);

        if (to < duration)
        {
            _cycleTime = to;
        }
        else if (Loop)
        {
            // NOTE: the part of the frame past the cycle's end already belongs to the next cycle.
            _cycleTime = Math.Min(to - duration, duration);
            FireBursts(0f, _cycleTime);
        }
        else
        {
            IsEmitting = false;
        }
    }

    private void FireBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
            {
                Spawn(burst.Count);
            }
        }
    }

    // In world space, the object's scale is applied at birth and to gravity; in local space the
    // transform applies it when drawing.
    private float SpaceScale() => Space == SimulationSpace.World ? MathF.Abs(SceneObject.LossyScale.X) : 1f;
}
