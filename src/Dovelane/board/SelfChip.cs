namespace Dovelane;

/// <summary>A producer that only makes chips by itself, onto its free neighbours, without energy.</summary>
public sealed class SelfChip : Producer
{
}
