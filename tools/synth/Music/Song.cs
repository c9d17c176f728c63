using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Music;

/// <summary>
/// A loop of bars at a tempo over a chord chart. Parts are rendered with room for their tails;
/// the mix folds every tail back onto the start and runs filters and the room as if the loop had
/// been playing forever, so the last sample runs on into the first without a seam.
/// </summary>
public sealed class Song
{
    public const int StepsPerBar = 16;
    public const double PeakDb = -3;
    private const double TailSeconds = 4;
    private const double DcCutHz = 25;

    public Song(string name, double bpm, int bars, string chart)
    {
        Noise = new NoiseSource(NoiseSource.SeedOf(name));
        StepSeconds = 60.0 / bpm / 4;
        Chart = new ChordChart(chart, StepsPerBar);
        LoopSamples = (int)Math.Round(bars * StepsPerBar * StepSeconds * SampleBuffer.Rate);
    }

    public NoiseSource Noise { get; }

    /// <summary>A sixteenth note.</summary>
    public double StepSeconds { get; }

    public ChordChart Chart { get; }

    public int LoopSamples { get; }

    /// <summary>Pitches written on a grid ("C5 - A4 .").</summary>
    public SampleBuffer Notes(string grid, int stepsPerToken, Voice voice)
    {
        var part = NewPart();
        foreach (var note in Grid.Parse(grid, stepsPerToken))
        {
            voice(part, TimeOf(note.Step), note.Steps * StepSeconds, Pitch.Hz(note.Token), Velocity(1));
        }

        return part;
    }

    /// <summary>Degrees of the chord sounding at each note ("1 5 8 3"), counted from the root in <paramref name="octave"/>.</summary>
    public SampleBuffer Degrees(string grid, int stepsPerToken, int octave, Voice voice)
    {
        var part = NewPart();
        foreach (var note in Grid.Parse(grid, stepsPerToken))
        {
            var midi = Chart.At(note.Step).Degree(note.Token, octave);
            voice(part, TimeOf(note.Step), note.Steps * StepSeconds, Pitch.Hz(midi), Velocity(1));
        }

        return part;
    }

    /// <summary>The whole chord sounding at each hit of the grid ("x" full, "o" soft), voiced upward from <paramref name="lowMidi"/>.</summary>
    public SampleBuffer Stabs(string grid, int stepsPerToken, int lowMidi, Voice voice)
    {
        var part = NewPart();
        foreach (var note in Grid.Parse(grid, stepsPerToken))
        {
            var at = TimeOf(note.Step);
            var velocity = Velocity(note.Token == "o" ? 0.55 : 1);
            foreach (var midi in Chart.At(note.Step).Voicing(lowMidi))
            {
                voice(part, at, note.Steps * StepSeconds, Pitch.Hz(midi), velocity);
            }
        }

        return part;
    }

    /// <summary>Every chord of the chart held for as long as the chart gives it.</summary>
    public SampleBuffer Held(int lowMidi, Voice voice)
    {
        var part = NewPart();
        foreach (var (step, steps, chord) in Chart.Chords)
        {
            foreach (var midi in chord.Voicing(lowMidi))
            {
                voice(part, step * StepSeconds, steps * StepSeconds, Pitch.Hz(midi), 1);
            }
        }

        return part;
    }

    /// <summary>Drum hits: "x" full, "o" soft.</summary>
    public SampleBuffer Hits(string grid, Action<SampleBuffer, double, double> drum)
    {
        var part = NewPart();
        foreach (var note in Grid.Parse(grid))
        {
            drum(part, TimeOf(note.Step), Velocity(note.Token == "o" ? 0.5 : 1));
        }

        return part;
    }

    /// <summary>The finished loop: every part folded and mixed, the room added, brought to <see cref="PeakDb"/>.</summary>
    public SampleBuffer Mix(Reverb room, double wet, params Part[] parts)
    {
        var master = new SampleBuffer(LoopSamples);
        var send = new SampleBuffer(LoopSamples);
        foreach (var part in parts)
        {
            var loop = part.Buffer.FoldInto(LoopSamples);
            if (part.LowPassHz > 0)
            {
                loop.ProcessLooped(Biquad.LowPass(part.LowPassHz));
            }

            master.Mix(loop, 0, part.Gain);
            send.Mix(loop, 0, part.Gain * part.Send);
        }

        send.ProcessLooped(room);
        master.Mix(send, 0, wet);
        master.ProcessLooped(Biquad.HighPass(DcCutHz));
        master.NormaliseTo(PeakDb);
        return master;
    }

    private SampleBuffer NewPart() => new(LoopSamples + SampleBuffer.IndexOf(TailSeconds));

    // A few milliseconds late at random, never early: played by hand, and nothing falls before the loop's start.
    private double TimeOf(int step) => (step * StepSeconds) + Noise.Range(0, 0.005);

    private double Velocity(double level) => level * Noise.Range(0.85, 1);
}
