using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Audio;

/// <summary>A world on silent audio that knows every clip the game asks for, with an <see cref="AudioAssistant"/> that has run one frame.</summary>
internal sealed class AudioScene : IDisposable
{
    public AudioScene(IPreferenceStore? preferences = null, AudioAssistant? assistant = null)
    {
        foreach (var name in AudioAssistant.TrackNames.Concat(AudioAssistant.SoundNames))
        {
            Audio.AddClip(name, 30f);
        }

        World = new World(new WorldOptions { Audio = Audio, Preferences = preferences ?? new MemoryPreferenceStore() });
        Host = new HeadlessHost(World);
        Assistant = new SceneObject(World, "AudioAssistant").AddComponent(assistant ?? new AudioAssistant());
        Host.Step();
    }

    public SilentAudio Audio { get; } = new();

    public World World { get; }

    public HeadlessHost Host { get; }

    public AudioAssistant Assistant { get; }

    public IAudioSource Music => Assistant.music;

    /// <summary>How many times a clip of that name was started, as music or as an effect.</summary>
    public int Plays(string clip) => Audio.Played.Count(played => played == clip);

    /// <summary>The music volume after each of <paramref name="frames"/> frames, starting with the volume now.</summary>
    public List<float> MusicVolumes(int frames)
    {
        var volumes = new List<float> { Music.Volume };
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            volumes.Add(Music.Volume);
        }

        return volumes;
    }

    public void Dispose() => World.Dispose();
}
