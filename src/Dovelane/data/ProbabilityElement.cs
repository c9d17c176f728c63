namespace Dovelane;

/// <summary>One thing that can be drawn, with its weight.</summary>
public sealed class ProbabilityElement<T>(T target, float probability)
{
    public T target = target;
    public float probability = probability;
}
