namespace Dovelane;

/// <summary>A chest: once opened and after its opening time it gives its items, one per tap, then vanishes.</summary>
public sealed class ChestChip : Producer
{
}
