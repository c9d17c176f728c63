namespace Dovelane.Engine;

/// <summary>
/// Audio without a device: knows clip names and records what was played, so tests can assert on
/// sound without hearing it.
/// </summary>
public sealed class SilentAudio : IAudio
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public List<string> Played { get; } = [];

    public void AddClip(string name, float length = 1f) => _clips[name] = new AudioClip(name, length);

    public AudioClip? GetClip(string name) => _clips.GetValueOrDefault(name);

    public IAudioSource CreateSource() => new SilentAudioSource(this);

    public void Update()
    {
    }
}
