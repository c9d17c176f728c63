namespace Dovelane;

/// <summary>A tap producer that also keeps a self counter and fills its free neighbours by itself.</summary>
public sealed class ReachingAndSelfChip : ReachingChip
{
}
