namespace Dovelane;

/// <summary>The top-bar displays a profile change asks to redraw.</summary>
public enum ProfileDisplay
{
    All = 0,
    Gold = 1,
    Jewel = 2,
    Energy = 3,
    Star = 4,
    Level = 5,
}
