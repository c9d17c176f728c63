/*
 * Holds the shipped sound files against the names that AudioAssistant declares. NamesOfConstants
 * collects those names by reflection; they feed the two theories, which decode one file per name
 * with WavFile, and the comparison with the assistant's own lists. The folder test looks from the
 * other side, so a clip that no name asks for fails just as a name without a clip does.
 */
using System.Reflection;
using Dovelane.Desktop.Assets;

namespace Dovelane.Tests.Content.Sound;

public class SoundAssetTests
{
    private const int NearZero = 328; // 1% of full scale
    private const long FolderBudgetBytes = 12L * 1024 * 1024;

    private static readonly string Sounds = Path.Combine(AssetFolder.Path, "sounds");

    public static TheoryData<string> EffectNames => [.. NamesOfConstants("SOUND_")];

    public static TheoryData<string> TrackNames => [.. NamesOfConstants("MUSIC_")];

    [Fact]
    public void TheAssistantLooksForEveryNameOfItsConstants()
    {
        // Both sides are sorted, so only the sets of names and their repeats count, not the order
        // of declaration.
        Assert.Equal(NamesOfConstants("SOUND_").Order(), AudioAssistant.SoundNames.Order());
        Assert.Equal(NamesOfConstants("MUSIC_").Order(), AudioAssistant.TrackNames.Order());
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void EveryEffectIsAShortCleanMonoClipNearMinusThreeDecibels(string name)
    {
        var wav = WavFile.Read(Path.Combine(Sounds, name + ".wav"));

        Assert.Equal(WavFile.Pcm, wav.FormatTag);
        Assert.Equal(16, wav.BitsPerSample);
        Assert.Equal(1, wav.Channels);
        Assert.Contains(wav.SampleRate, new[] { 22050, 44100 });
        Assert.InRange(wav.Seconds, 0.05, 2.1);
        // A peak of -3 dB is a sample of about 23200 out of 32768.
        Assert.InRange(wav.PeakDb, -4, -2);
        // The first and last samples must be close to silence, or the clip would click as it
        // starts or stops. The cast to int matters because Math.Abs throws on the short value
        // -32768.
        Assert.InRange(Math.Abs((int)wav.Samples[0]), 0, NearZero);
        Assert.InRange(Math.Abs((int)wav.Samples[^1]), 0, NearZero);
    }

    [Theory]
    [MemberData(nameof(TrackNames))]
    public void EveryTrackIsAtLeastThirtySecondsAndItsEndRunsOnIntoItsStart(string name)
    {
        var wav = WavFile.Read(Path.Combine(Sounds, "music", name + ".wav"));
        var s = wav.Samples;

        Assert.Equal(WavFile.Pcm, wav.FormatTag);
        Assert.Equal(16, wav.BitsPerSample);
        Assert.Equal(1, wav.Channels);
        Assert.True(wav.Seconds >= 30, $"{name} lasts {wav.Seconds:0.0} s");
        Assert.InRange(wav.PeakDb, -6, -1);

        // Played as a loop, the last sample is followed by the first: that step, and the bend
        // through it, must look like any other pair of neighbours in the track, not like a click.
        var step = Rms(s.Length - 1, i => s[i + 1] - s[i]);
        // The bend is the second difference: samples 10, 20, 30 give 0, while 10, 20, 10 give -20.
        // It reads two samples ahead, hence the count of Length - 2.
        var bend = Rms(s.Length - 2, i => s[i + 2] - (2 * s[i + 1]) + s[i]);
        // The limit follows the track itself: with a typical step of 100, the jump from the last
        // sample to the first may be at most 200.
        Assert.InRange(Math.Abs(s[0] - s[^1]), 0, 2 * step);
        // The same second difference, taken over the last two samples and the first.
        Assert.InRange(Math.Abs(s[0] - (2 * s[^1]) + s[^2]), 0, 2 * bend);
    }

    [Fact]
    public void EveryClipInTheFolderIsOneTheGameAsksForAndTheFolderStaysSmall()
    {
        // Files of every type count towards the size budget, but only .wav and .ogg files are
        // matched against the names.
        var files = Directory.EnumerateFiles(Sounds, "*.*", SearchOption.AllDirectories).ToList();
        var clips = files.Where(f => Path.GetExtension(f) is ".wav" or ".ogg")
            .Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal);

        // Compared as sorted sequences, so one name present twice, say as .wav and as .ogg, fails
        // as well.
        Assert.Equal(AudioAssistant.SoundNames.Concat(AudioAssistant.TrackNames).Order(StringComparer.Ordinal), clips);
        Assert.True(files.Sum(f => new FileInfo(f).Length) < FolderBudgetBytes);
    }

    [Fact]
    public void AFileThatIsNotAWaveIsRefused()
    {
        var path = Path.GetTempFileName();
        try
        {
            // Long enough and correctly tagged RIFF, but bytes 8 to 11 read "AVI " instead of
            // "WAVE", so it is the second tag that gets it refused.
            File.WriteAllText(path, "RIFF....AVI LIST");

            Assert.Throws<InvalidDataException>(() => WavFile.Read(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    // The merge effect is one name per level: the prefix followed by 1 to MergeLevels.
    private static IEnumerable<string> NamesOfConstants(string prefix) =>
        typeof(AudioAssistant).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!)
            .SelectMany(name => name == AudioAssistant.SOUND_Merge
                ? Enumerable.Range(1, AudioAssistant.MergeLevels).Select(level => name + level)
                : [name]);

    /// <summary>
    /// Root mean square of value(0) to value(count - 1); count must be above zero, or the result is
    /// NaN. The cast to double comes before the multiplication because a bend can reach 131070,
    /// whose square does not fit an int.
    /// </summary>
    private static double Rms(int count, Func<int, int> value)
    {
        var sum = 0.0;
        for (var i = 0; i < count; i++)
        {
            sum += (double)value(i) * value(i);
        }

        return Math.Sqrt(sum / count);
    }
}
