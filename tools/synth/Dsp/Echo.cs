namespace Dovelane.Synth.Dsp;

/// <summary>A feedback delay whose repeats grow darker, for a ping that answers itself.</summary>
public sealed class Echo(double seconds, double feedback, double tone = 0.4) : IProcessor
{
    private readonly float[] _line = new float[Math.Max(1, SampleBuffer.IndexOf(seconds))];
    private int _at;
    private double _damped;

    public float Process(float input)
    {
        var delayed = _line[_at];
        _damped = (delayed * (1 - tone)) + (_damped * tone);
        _line[_at] = (float)(input + (_damped * feedback));
        _at = (_at + 1) % _line.Length;
        return input + delayed;
    }
}
