namespace Dovelane.Engine;

/// <summary>One voice: a looping or playing clip with a volume, plus one-shots laid over it.</summary>
public interface IAudioSource
{
    AudioClip? Clip { get; set; }

    float Volume { get; set; }

    bool Loop { get; set; }

    bool IsPlaying { get; }

    void Play();

    void Stop();

    /// <summary>Plays a clip once over whatever sounds, at <see cref="Volume"/> × <paramref name="volumeScale"/>.</summary>
    void PlayOneShot(AudioClip clip, float volumeScale = 1f);

    /// <summary>Stops the source and hands it back to the device; it is not used again.</summary>
    void Release();
}
