using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Music;

/// <summary>
/// The decoration world's music: F major at 90 beats a minute, sixteen bars. A warm pad, a
/// flowing electric piano, a round bass and a flute tune; soft drums join after four bars, and
/// the last bar's C7 leads back to the first bar's F.
/// </summary>
public static class MainTheme
{
    public const string Name = "Main";

    private const string Chart =
        "Fmaj7 | Dm7 | Bbmaj7 | C | Fmaj7 | Am7 | Bbmaj7 | Csus4 C | Dm7 | Bbmaj7 | Fmaj7 | C | Gm7 | Bbmaj7 | Csus4 | C7";

    private const string Tune = """
        C5 - A4 - F4 - A4 C5 | D5 - - - C5 - A4 - | Bb4 - D5 - F5 - D5 C5 | C5 - - - - - . .
        C5 - A4 - F4 - A4 C5 | E5 - - - D5 - C5 - | D5 - C5 - Bb4 - A4 G4 | G4 - - - E4 - . .
        F5 - E5 - D5 - A4 - | D5 - - C5 Bb4 - A4 - | A4 - C5 - F5 - E5 - | E5 - D5 - C5 - - -
        Bb4 - D5 - F5 - D5 - | F5 - - E5 D5 - C5 - | F5 - - - E5 - D5 - | E5 - - - D5 - Bb4 -
        """;

    // The bell answers the tune an octave up in the second half, on the long notes only.
    private const string Answer = """
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
        F6 . . . . . . . | D6 . . . . . . . | A5 . . . . . . . | E6 . . . . . . .
        Bb5 . . . . . . . | F6 . . . . . . . | F6 . . . . . . . | E6 . . . . . . .
        """;

    private const string Arpeggio = "1 5 8 3 5 8 3 5";
    private const string BassLine = "1 - - 5 - - 8 -";
    private const string Quiet = ". . . . . . . . . . . . . . . .";

    public static SampleBuffer Render()
    {
        var song = new Song(Name, bpm: 90, bars: 16, Chart);
        var kit = new DrumKit(song.Noise);
        var kick = Quiet + "|" + Quiet + "|" + Quiet + "|" + Quiet + "|"
            + Grid.Repeat("x . . . . . . . . . x . . . . .", 12);
        var rim = Grid.Repeat(Quiet, 4) + "|" + Grid.Repeat(". . . . . . . . . . . . o . . .", 11)
            + "| . . . . . . . . . . . . o . o o";
        var shaker = Grid.Repeat(". . o . . . o . . . o . . . o .", 16);

        return song.Mix(
            new Reverb(size: 1, feedback: 0.84, damping: 0.35),
            wet: 0.4,
            new Part(song.Held(Pitch.Midi("F3"), Instruments.Pad), Gain: 0.19, Send: 0.5, LowPassHz: 1400),
            new Part(song.Degrees(Grid.Repeat(Arpeggio, 16), 2, octave: 3, Instruments.Keys), Gain: 0.22, Send: 0.4),
            new Part(song.Degrees(Grid.Repeat(BassLine, 16), 2, octave: 2, Instruments.Bass), Gain: 0.19, Send: 0.1, LowPassHz: 900),
            new Part(song.Notes(Tune, 2, Instruments.Flute), Gain: 0.5, Send: 0.45, LowPassHz: 5000),
            new Part(song.Notes(Answer, 2, Instruments.Bell), Gain: 0.55, Send: 0.6),
            new Part(song.Hits(kick, kit.Kick), Gain: 0.39, Send: 0.05),
            new Part(song.Hits(rim, kit.Rim), Gain: 0.8, Send: 0.3),
            new Part(song.Hits(shaker, kit.Shaker), Gain: 0.6, Send: 0.2));
    }
}
