/*
 * Render turns the text grids into one seamless loop. Song fixes the tempo, the chart and the loop
 * length; each grid then becomes a buffer through an instrument or drum, and Song.Mix folds,
 * filters and balances the buffers. Melody and bass tokens last two steps and drum and stab tokens
 * one, so a sixteen-step bar needs eight or sixteen tokens.
 */
using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Music;

/// <summary>
/// The board's music: C major at 105 beats a minute, sixteen bars. Marimba tune, off-beat pulse
/// chords, a bouncing plucked bass and a light kit with a shaker on every sixteenth; a glockenspiel
/// doubles the second half, and the last bar's G7 turns back to the first bar's C.
/// </summary>
public static class InGameTheme
{
    /// <summary>
    /// Also seeds the song's noise, so a new name changes the timing and velocity variations.
    /// </summary>
    public const string Name = "InGame";

    private const string Chart = "C | Am | F | G | C | Em | F | G | F | G | Em | Am | Dm7 | G | C | G7";

    private const string Tune = """
        E5 G5 . G5 A5 G5 E5 . | C5 . E5 . D5 C5 A4 . | A4 C5 F5 . E5 . C5 . | D5 . B4 . G4 . . .
        E5 G5 . G5 A5 G5 E5 . | G5 . B5 . A5 G5 E5 . | F5 . A5 . G5 F5 C5 . | D5 . . . G5 . . .
        C6 . A5 . F5 . A5 C6 | B5 . G5 . D5 . G5 B5 | G5 . E5 . B4 . E5 G5 | A5 . . . E5 . C5 .
        D5 F5 A5 . F5 . D5 . | B4 D5 G5 . D5 . B4 . | C5 E5 G5 . C6 . . . | B5 . A5 . G5 . F5 D5
        """;

    /// <summary>
    /// Repeats the tune's second half an octave up; the silent bars hold it back 128 steps, about
    /// 18.3 seconds.
    /// </summary>
    private const string Sparkle = """
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
        C7 . A6 . F6 . A6 C7 | B6 . G6 . D6 . G6 B6 | G6 . E6 . B5 . E6 G6 | A6 . . . E6 . C6 .
        D6 F6 A6 . F6 . D6 . | B5 D6 G6 . D6 . B5 . | C6 E6 G6 . C7 . . . | B6 . A6 . G6 . F6 D6
        """;

    public static SampleBuffer Render()
    {
        var song = new Song(Name, bpm: 105, bars: 16, Chart);
        var kit = new DrumKit(song.Noise);
        var bass = Grid.Repeat("1 . 5 . 8 . 5 .", 15) + "| 1 . 3 . 5 . 7 .";
        var kick = Grid.Repeat("x . . . . . . . x . x . . . . .", 16);
        var clap = Grid.Repeat(". . . . x . . . . . . . x . . .", 15) + "| . . . . x . . . . . o . x o x x";
        var shaker = Grid.Repeat("o . x . o . x . o . x . o . x o", 16);
        // Hits fall on steps 2, 6, 10 and 14, between the beats. Voiced from E4, C gives E4 G4 C5
        // and Am gives E4 A4 C5, so only one note moves.
        var stabs = Grid.Repeat(". . x . . . x . . . x . . . x .", 16);

        // Arguments are evaluated in order and share one noise source, so reordering parts changes
        // their random variations.
        return song.Mix(
            new Reverb(size: 0.8, feedback: 0.78, damping: 0.3),
            wet: 0.3,
            new Part(song.Notes(Tune, 2, Instruments.Marimba), Gain: 0.6, Send: 0.3),
            new Part(song.Notes(Sparkle, 2, Instruments.Glockenspiel), Gain: 0.41, Send: 0.4),
            new Part(song.Stabs(stabs, 1, Pitch.Midi("E4"), Instruments.Stab), Gain: 0.45, Send: 0.25, LowPassHz: 3200),
            new Part(song.Held(Pitch.Midi("G3"), Instruments.SoftPad), Gain: 0.09, Send: 0.5, LowPassHz: 1800),
            new Part(song.Degrees(bass, 2, octave: 2, Instruments.PluckBass), Gain: 0.38, Send: 0.05, LowPassHz: 1200),
            new Part(song.Hits(kick, kit.Kick), Gain: 0.3, Send: 0.05),
            new Part(song.Hits(clap, kit.Clap), Gain: 0.5, Send: 0.25),
            new Part(song.Hits(shaker, kit.Shaker), Gain: 0.52, Send: 0.15));
    }
}
