namespace Dovelane;

/// <summary>A tap producer: a tap spends energy and a charge; charges come back one timed step after another.</summary>
public class ReachingChip : Producer
{
}
