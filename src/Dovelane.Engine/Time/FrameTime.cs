namespace Dovelane.Engine;

/// <summary>Frame timing of one world: scaled and unscaled delta, totals, frame count.</summary>
public sealed class FrameTime
{
    private const float SmoothFactor = 0.2f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float SmoothDeltaTime { get; private set; } = 1f / 60f;
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Multiplies <see cref="DeltaTime"/>; 0 pauses scaled time, routines on real time go on.</summary>
    public float TimeScale { get; set; } = 1f;

    internal void Advance(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        SmoothDeltaTime += (DeltaTime - SmoothDeltaTime) * SmoothFactor;
        Time += DeltaTime;
        UnscaledTime += unscaledDelta;
        FrameCount++;
    }
}
