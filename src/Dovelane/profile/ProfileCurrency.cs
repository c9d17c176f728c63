namespace Dovelane;

/// <summary>The balances of the profile that prices and rewards move.</summary>
public enum ProfileCurrency
{
    Gold,
    Jewel,
    Energy,
    Star,
    Exp,
}
