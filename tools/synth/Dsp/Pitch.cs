using System.Globalization;

namespace Dovelane.Synth.Dsp;

/// <summary>Note names ("C4", "F#5", "Bb3") and MIDI numbers to frequencies, A4 = 440 Hz.</summary>
public static class Pitch
{
    private static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Hz(string note) => Hz(Midi(note));

    public static int Midi(string note)
    {
        var semitone = Naturals[char.ToUpperInvariant(note[0]) - 'A'];
        var at = 1;
        while (at < note.Length && note[at] is '#' or 'b')
        {
            semitone += note[at] == '#' ? 1 : -1;
            at++;
        }

        var octave = int.Parse(note.AsSpan(at), NumberStyles.Integer, CultureInfo.InvariantCulture);
        return ((octave + 1) * 12) + semitone;
    }

    /// <summary>The frequency <paramref name="semitones"/> above <paramref name="hz"/>.</summary>
    public static double Transpose(double hz, double semitones) => hz * Math.Pow(2, semitones / 12);
}
