namespace Dovelane;

/// <summary>A closed box hiding a chip; it opens when a neighbour merges. It keeps no bubble and is never matched.</summary>
public sealed class HiddenBox : ChipLogic
{
    public override bool IsMatchable() => false;
}
