namespace Dovelane.Engine;

/// <summary>The sound device: named clips and the sources that play them.</summary>
public interface IAudio
{
    /// <summary>The clip of that name, or null when there is none.</summary>
    AudioClip? GetClip(string name);

    IAudioSource CreateSource();

    /// <summary>Called once a frame so streamed music keeps playing.</summary>
    void Update();
}
