using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Music;

/// <summary>A chord by its root's pitch class and its intervals, read from a symbol such as "Bbmaj7" or "Csus4".</summary>
public sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    private static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("m7", [0, 3, 7, 10]),
        ("sus4", [0, 5, 7]),
        ("sus2", [0, 2, 7]),
        ("7", [0, 4, 7, 10]),
        ("m", [0, 3, 7]),
        ("", [0, 4, 7]),
    ];

    public static Chord Parse(string symbol)
    {
        var rootLength = symbol.Length > 1 && symbol[1] is '#' or 'b' ? 2 : 1;
        var root = Pitch.Midi(symbol[..rootLength] + "0") % 12;
        var quality = symbol[rootLength..];
        foreach (var (suffix, intervals) in Qualities)
        {
            if (quality == suffix)
            {
                return new Chord(root, intervals);
            }
        }

        throw new FormatException($"Unknown chord '{symbol}'");
    }

    /// <summary>
    /// The MIDI note of a degree written on a grid: "1" the root, "3", "5" and "7" the chord's
    /// second, third and fourth notes (a triad's "7" is its octave), "8" the root an octave up,
    /// all counted from the root in <paramref name="octave"/>.
    /// </summary>
    public int Degree(string token, int octave)
    {
        var bass = ((octave + 1) * 12) + Root;
        return token switch
        {
            "1" => bass,
            "3" => bass + Intervals[1],
            "5" => bass + Intervals[2],
            "7" => bass + (Intervals.Count > 3 ? Intervals[3] : 12),
            "8" => bass + 12,
            _ => throw new FormatException($"Unknown chord degree '{token}'"),
        };
    }

    /// <summary>Every note of the chord folded into the octave from <paramref name="lowMidi"/>, so changes move by small steps.</summary>
    public IEnumerable<int> Voicing(int lowMidi) =>
        Intervals.Select(i => lowMidi + ((((Root + i - lowMidi) % 12) + 12) % 12)).Order();
}
