/*
 * Builds success cues by adding notes into a mono buffer at start times given in seconds. Brass
 * and pads are gathered in a buffer of their own, filtered there and only then mixed in. Reverb
 * comes last in each method, so that it covers the whole mix. The gains set only the balance
 * between layers, since Effect.Render later fades the ends and scales the peak to -3 dBFS.
 */
using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Effects;

/// <summary>The moments of success: a fanfare, an arpeggio, a jingle and a cadence.</summary>
public static class CelebrationSounds
{
    /// <summary>
    /// At and the with expressions return copies, so each note can set its own pitch and gain
    /// without altering this shared template.
    /// </summary>
    private static readonly Tone Brass = new()
    {
        Wave = Waveform.Saw,
        VibratoHz = 5.5,
        VibratoCents = 8,
        Envelope = new Envelope(0.025, 0.3, 0.7, 0.18),
    };

    /// <summary>A short brass fanfare: a rising G–C–E call landing on a held C major chord.</summary>
    public static SampleBuffer LevelUp(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.5);
        var brass = new SampleBuffer(1.5);
        string[] call = ["G4", "C5", "E5"];
        for (var i = 0; i < call.Length; i++)
        {
            (Brass with { Gain = 0.5 }).At(Pitch.Hz(call[i])).Play(brass, i * 0.12, 0.09);
        }

        (Brass with { Gain = 0.55 }).At(Pitch.Hz("G5")).Play(brass, 0.36, 0.85);
        foreach (var note in new[] { "C4", "E4", "G4", "C5" })
        {
            (Brass with { Gain = 0.22 }).At(Pitch.Hz(note)).Play(brass, 0.36, 0.85);
        }

        // Process filters a whole buffer in place. Run on the main mix instead, it would also dull
        // whatever had been added there before it.
        brass.Process(Biquad.LowPass(2600, 0.8));
        sound.Mix(brass, 0);
        Kit.Thump(sound, 0.36, 110, 70, 0.12, 0.6);
        Kit.Sparkle(sound, noise, 0.45, 0.7, 8, Pitch.Hz("C7"), 0.12);
        Reverb.AddTo(sound, 0.3);
        return sound;
    }

    /// <summary>A happy arpeggio up two octaves of C major.</summary>
    public static SampleBuffer Reward(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.2);
        string[] notes = ["C5", "E5", "G5", "C6", "E6", "G6"];
        for (var i = 0; i < notes.Length; i++)
        {
            // The notes start 0.06 s apart, so the sixth falls at 0.3 s; it alone gets the longer
            // decay, to ring on.
            var last = i == notes.Length - 1;
            Modal.Pluck.Strike(sound, i * 0.06, Pitch.Hz(notes[i]), last ? 0.22 : 0.12, 0.5);
            Modal.Bell.Strike(sound, i * 0.06, Pitch.Hz(notes[i]) * 2, 0.08, 0.12);
        }

        Kit.Sparkle(sound, noise, 0.35, 0.3, 3, Pitch.Hz("C7"), 0.1);
        Reverb.AddTo(sound, 0.3, size: 0.8);
        return sound;
    }

    /// <summary>A bright jingle: three quick notes up to a ringing chord.</summary>
    public static SampleBuffer MissionClear(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.3);
        var lead = new Tone { Wave = Waveform.Pulse, PulseWidth = 0.35, Envelope = new Envelope(0.003, 0.1, 0.5, 0.04), Gain = 0.22 };
        string[] run = ["G5", "C6", "E6"];
        for (var i = 0; i < run.Length; i++)
        {
            lead.At(Pitch.Hz(run[i])).Play(sound, i * 0.1, 0.08);
            Modal.Marimba.Strike(sound, i * 0.1, Pitch.Hz(run[i]), 0.12, 0.5);
        }

        foreach (var note in new[] { "C6", "E6", "G6" })
        {
            Kit.Chime(sound, 0.32, Pitch.Hz(note), 0.22, 0.35);
        }

        (lead with { Envelope = new Envelope(0.003, 0.3, 0.3, 0.3) }).At(Pitch.Hz("G6")).Play(sound, 0.32, 0.4);
        // Halving a frequency lowers it by an octave, so this is the pitch of G6, about 1568 Hz.
        Kit.Sparkle(sound, noise, 0.4, 0.5, 5, Pitch.Hz("G7") / 2, 0.12);
        Reverb.AddTo(sound, 0.3, size: 0.8);
        return sound;
    }

    /// <summary>A cheerful IV–V–I cadence in C with a rising top line, ringing out on the tonic.</summary>
    public static SampleBuffer Congratulation(NoiseSource noise)
    {
        var sound = new SampleBuffer(2.0);
        (string[] Chord, string Top, double At, double Decay)[] steps =
        [
            (["F4", "A4", "C5"], "A5", 0, 0.12),
            (["G4", "B4", "D5"], "B5", 0.3, 0.12),
            (["C5", "E5", "G5", "C6"], "C6", 0.6, 0.3),
        ];
        var pad = new SampleBuffer(2.0);
        foreach (var (chord, top, at, decay) in steps)
        {
            foreach (var note in chord)
            {
                Modal.Pluck.Strike(sound, at, Pitch.Hz(note), decay, 0.28);
                // The decay also tells the final chord apart: 0.3 exceeds 0.2, so its pad is held
                // for 0.9 s, while the others get 0.26 s, just under the 0.3 s between chords.
                // Raising a short chord's decay past 0.2 would stretch its pad over the next one.
                new Tone { Wave = Waveform.Pulse, Hz = Pitch.Hz(note), Envelope = new Envelope(0.01, 0.2, 0.6, 0.25), Gain = 0.06 }
                    .Play(pad, at, decay > 0.2 ? 0.9 : 0.26);
            }

            Kit.Chime(sound, at, Pitch.Hz(top), decay, 0.4);
            Kit.Thump(sound, at, 120, 75, 0.1, 0.35);
        }

        // Carries the top line A5, B5, C6 on to D6 and E6 while the tonic pad still sounds.
        Kit.Chime(sound, 0.9, Pitch.Hz("D6"), 0.08, 0.3);
        Kit.Chime(sound, 1.0, Pitch.Hz("E6"), 0.25, 0.38);
        pad.Process(Biquad.LowPass(2200));
        sound.Mix(pad, 0);
        Kit.Sparkle(sound, noise, 1.0, 0.6, 6, Pitch.Hz("C7"), 0.1);
        Reverb.AddTo(sound, 0.3);
        return sound;
    }
}
