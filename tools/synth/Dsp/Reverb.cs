namespace Dovelane.Synth.Dsp;

/// <summary>
/// A small room: parallel damped feedback combs feeding a chain of all-pass diffusers. Returns
/// only the reverberated (wet) signal; mix it under the dry one.
/// </summary>
public sealed class Reverb : IProcessor
{
    // Mutually prime delays (in samples at 44.1 kHz), so the combs' echoes never line up into a pitch.
    private static readonly int[] CombDelays = [1117, 1187, 1279, 1361, 1423, 1493];
    private static readonly int[] AllPassDelays = [557, 443, 337];
    private const double AllPassFeedback = 0.5;

    private readonly float[][] _combs;
    private readonly float[][] _allPasses;
    private readonly int[] _combAt;
    private readonly int[] _allPassAt;
    private readonly double[] _damped;
    private readonly double _feedback;
    private readonly double _damping;

    /// <param name="size">Scales the delays: 1 a living room, 0.5 a small box.</param>
    /// <param name="feedback">How long it rings: 0.7 short, 0.85 long.</param>
    /// <param name="damping">How quickly the highs die: 0 bright, 0.5 dark.</param>
    public Reverb(double size = 1, double feedback = 0.8, double damping = 0.3)
    {
        _combs = [.. CombDelays.Select(d => new float[Math.Max(1, (int)(d * size))])];
        _allPasses = [.. AllPassDelays.Select(d => new float[Math.Max(1, (int)(d * size))])];
        _combAt = new int[_combs.Length];
        _allPassAt = new int[_allPasses.Length];
        _damped = new double[_combs.Length];
        _feedback = feedback;
        _damping = damping;
    }

    public float Process(float input)
    {
        var x = input * 0.15;
        var sum = 0.0;
        for (var c = 0; c < _combs.Length; c++)
        {
            var line = _combs[c];
            var delayed = line[_combAt[c]];
            _damped[c] = (delayed * (1 - _damping)) + (_damped[c] * _damping);
            line[_combAt[c]] = (float)(x + (_damped[c] * _feedback));
            _combAt[c] = (_combAt[c] + 1) % line.Length;
            sum += delayed;
        }

        for (var a = 0; a < _allPasses.Length; a++)
        {
            var line = _allPasses[a];
            var delayed = line[_allPassAt[a]];
            line[_allPassAt[a]] = (float)(sum + (delayed * AllPassFeedback));
            sum = delayed - sum;
            _allPassAt[a] = (_allPassAt[a] + 1) % line.Length;
        }

        return (float)sum;
    }

    /// <summary>The dry signal with <paramref name="wet"/> of this room's reverberation mixed under it.</summary>
    public static void AddTo(SampleBuffer buffer, double wet, double size = 1, double feedback = 0.8, double damping = 0.3)
    {
        var room = new Reverb(size, feedback, damping);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer.Samples[i] += (float)(wet * room.Process(buffer.Samples[i]));
        }
    }
}
