namespace Dovelane.Engine;

/// <summary>A range of values a particle draws one from when it is born; a single number is a range of one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(IRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
