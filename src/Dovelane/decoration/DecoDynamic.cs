namespace Dovelane;

/// <summary>Starts a looping idle animation on a repaired decoration.</summary>
public sealed class DecoDynamic : DecorationAnimation
{
}
