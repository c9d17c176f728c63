namespace Dovelane.Synth.Music;

/// <summary>
/// The chords of a song, bar by bar: "Fmaj7 | Dm7 | Csus4 C"; several symbols in a bar share it
/// equally.
/// </summary>
public sealed class ChordChart
{
    private readonly List<(int Step, int Steps, Chord Chord)> _chords = [];

    public ChordChart(string chart, int stepsPerBar)
    {
        var step = 0;
        foreach (var bar in chart.Split('|'))
        {
            var symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var share = stepsPerBar / symbols.Length;
            foreach (var symbol in symbols)
            {
                _chords.Add((step, share, Chord.Parse(symbol)));
                step += share;
            }
        }
    }

    public IReadOnlyList<(int Step, int Steps, Chord Chord)> Chords => _chords;

    /// <summary>The chord sounding at a step (the last one past the end).</summary>
    public Chord At(int step)
    {
        foreach (var (start, steps, chord) in _chords)
        {
            if (step < start + steps)
            {
                return chord;
            }
        }

        return _chords[^1].Chord;
    }
}
