namespace Dovelane;

/// <summary>Starts a particle object on a repaired decoration.</summary>
public sealed class DecoDynamicParticle : DecorationAnimation
{
}
