using Dovelane.Desktop.Assets;
using Dovelane.Engine;
using Raylib_cs;

namespace Dovelane.Desktop.Audio;

/// <summary>
/// Sound through Raylib: clips from assets/sounds/ by file name, loaded whole, except those under
/// music/ which are streamed. One-shots play on a small pool of aliases, so a clip can overlap itself.
/// </summary>
internal sealed class RaylibAudio : IAudio, IDisposable
{
    private const int OneShotVoices = 4;

    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Raylib_cs.Sound> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Music> _music = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Raylib_cs.Sound[]> _oneShots = new(StringComparer.Ordinal);
    private readonly List<Raylib_cs.Sound> _aliases = [];
    private readonly List<RaylibAudioSource> _sources = [];

    private RaylibAudio(IReadOnlyList<SoundFile> files)
    {
        foreach (var file in files)
        {
            if (file.IsMusic)
            {
                var music = Raylib.LoadMusicStream(file.Path);
                _music[file.Name] = music;
                _clips[file.Name] = new AudioClip(file.Name, Raylib.GetMusicTimeLength(music));
            }
            else
            {
                var sound = Raylib.LoadSound(file.Path);
                _sounds[file.Name] = sound;
                var rate = sound.Stream.SampleRate;
                _clips[file.Name] = new AudioClip(file.Name, rate == 0 ? 0f : sound.FrameCount / (float)rate);
            }
        }
    }

    /// <summary>The device's audio, or silence (with one log line) when there is no sound device.</summary>
    public static IAudio Open(IReadOnlyList<SoundFile> files)
    {
        if (MayHaveDevice())
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady())
            {
                return new RaylibAudio(files);
            }
        }

        Log.Info("Audio :: no sound device could be opened; the game plays silently");
        var silent = new SilentAudio();
        foreach (var file in files)
        {
            silent.AddClip(file.Name);
        }

        return silent;
    }

    public AudioClip? GetClip(string name) => _clips.GetValueOrDefault(name);

    public IAudioSource CreateSource()
    {
        var source = new RaylibAudioSource(this);
        _sources.Add(source);
        return source;
    }

    public void Update()
    {
        foreach (var source in _sources)
        {
            source.Update();
        }
    }

    public void Dispose()
    {
        foreach (var source in _sources)
        {
            source.Stop();
        }

        _aliases.ForEach(Raylib.UnloadSoundAlias);
        _sounds.Values.ToList().ForEach(Raylib.UnloadSound);
        _music.Values.ToList().ForEach(Raylib.UnloadMusicStream);
        Raylib.CloseAudioDevice();
    }

    internal void Forget(RaylibAudioSource source) => _sources.Remove(source);

    internal bool TryGetMusic(AudioClip clip, out Music music) => _music.TryGetValue(clip.Name, out music);

    /// <summary>A voice of its own for a source, sharing the clip's samples.</summary>
    internal Raylib_cs.Sound? NewVoice(AudioClip clip)
    {
        if (!_sounds.TryGetValue(clip.Name, out var sound))
        {
            return null;
        }

        var alias = Raylib.LoadSoundAlias(sound);
        _aliases.Add(alias);
        return alias;
    }

    internal void PlayOneShot(AudioClip clip, float volume)
    {
        if (!_oneShots.TryGetValue(clip.Name, out var voices))
        {
            voices = [.. Enumerable.Range(0, OneShotVoices).Select(_ => NewVoice(clip)).OfType<Raylib_cs.Sound>()];
            _oneShots[clip.Name] = voices;
        }

        if (voices.Length == 0)
        {
            return;
        }

        // A free voice, or else the first: a burst of the same sound cuts its oldest copy short.
        var voice = voices.FirstOrDefault(v => !Raylib.IsSoundPlaying(v), voices[0]);
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
    }

    /// <summary>False on a Linux machine with neither a sound card nor a sound server, where probing only fills the terminal with ALSA errors.</summary>
    private static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux() || Directory.Exists("/dev/snd"))
        {
            return true;
        }

        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }
}
