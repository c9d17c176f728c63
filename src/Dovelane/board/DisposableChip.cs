namespace Dovelane;

/// <summary>A one-use producer: a fixed number of products for energy, then it vanishes, sometimes leaving a chip behind.</summary>
public sealed class DisposableChip : Producer
{
}
