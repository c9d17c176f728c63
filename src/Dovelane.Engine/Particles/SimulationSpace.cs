namespace Dovelane.Engine;

/// <summary>Where particles live once born: in their system's object, or left behind in the world.</summary>
public enum SimulationSpace
{
    /// <summary>Particles move with the object (a glow that follows a flying chip).</summary>
    Local,

    /// <summary>Particles stay where they were born when the object moves on (a trail).</summary>
    World,
}
