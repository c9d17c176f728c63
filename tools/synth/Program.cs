/*
 * Clips are rendered one at a time, written as WAV files and reported on the console with length
 * and peak. Names match exactly, case included; an unknown name writes no clip and raises no
 * error.
 */
using System.Globalization;
using Dovelane.Synth;
using Dovelane.Synth.Dsp;
using Dovelane.Synth.Effects;
using Dovelane.Synth.Music;

// Renders every effect to <folder>/<Name>.wav and the music to <folder>/music/<Name>.wav;
// a second argument renders only the clip of that name.
var folder = args.Length > 0 ? args[0] : Path.Combine("assets", "sounds");
var only = args.Length > 1 ? args[1] : null;
// Creates the parent folder too, which Save needs because writing a file does not create folders.
Directory.CreateDirectory(Path.Combine(folder, "music"));

foreach (var effect in EffectCatalogue.All.Where(e => only is null || e.Name == only))
{
    Save(Path.Combine(folder, effect.Name + ".wav"), effect.Render());
}

(string Name, Func<SampleBuffer> Render)[] songs = [(MainTheme.Name, MainTheme.Render), (InGameTheme.Name, InGameTheme.Render)];
foreach (var (name, render) in songs.Where(s => only is null || s.Name == only))
{
    Save(Path.Combine(folder, "music", name + ".wav"), render());
}

static void Save(string path, SampleBuffer buffer)
{
    WavWriter.Write(path, buffer);
    // The floor keeps the logarithm finite: silence reports -180 dB.
    var peakDb = 20 * Math.Log10(Math.Max(1e-9, buffer.Peak()));
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{path,-40} {buffer.Seconds,6:0.000} s  peak {peakDb,6:0.0} dBFS"));
}
