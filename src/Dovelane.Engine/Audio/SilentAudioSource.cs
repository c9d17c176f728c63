/*
 * Makes no sound: playing a clip only adds its name to the owning SilentAudio's Played list.
 */
namespace Dovelane.Engine;

internal sealed class SilentAudioSource(SilentAudio owner) : IAudioSource
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>
    /// Stays true until Stop or Release, since no timer ends a clip that does not loop.
    /// </summary>
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        IsPlaying = true;
        owner.Played.Add(Clip.Name);
    }

    public void Stop() => IsPlaying = false;

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => owner.Played.Add(clip.Name);

    public void Release() => Stop();
}
