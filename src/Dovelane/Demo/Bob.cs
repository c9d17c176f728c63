using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>Floats its object up and down around where it started, and breathes its scale a little.</summary>
public sealed class Bob : Component
{
    private Vector3 _home;
    private Vector3 _scale;

    /// <summary>Height of the swing in world units.</summary>
    public float Amplitude { get; set; } = 0.2f;

    public float PeriodSeconds { get; set; } = 3f;

    /// <summary>Fraction of the scale added at the top of the swing.</summary>
    public float Breath { get; set; }

    public float Phase { get; set; }

    protected override void Start()
    {
        _home = SceneObject.LocalPosition;
        _scale = SceneObject.LocalScale;
    }

    protected override void Update()
    {
        var wave = MathF.Sin(Phase + ((float)World.Time.Time * MathF.Tau / PeriodSeconds));
        SceneObject.LocalPosition = _home + new Vector3(0f, Amplitude * wave, 0f);
        SceneObject.LocalScale = _scale * (1f + (Breath * wave));
    }
}
