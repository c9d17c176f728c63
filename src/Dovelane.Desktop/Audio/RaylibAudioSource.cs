/*
 * Plays one clip at a time through Raylib, either as a sound voice or as a music stream. Play
 * looks the clip up in the RaylibAudio that owns the loaded data, and Stop ends whichever kind is
 * running. RaylibAudio.Update must keep calling Update here: it feeds the stream, restarts a
 * looping sound and clears IsPlaying once a clip has ended.
 */
using Dovelane.Engine;
using Raylib_cs;

namespace Dovelane.Desktop.Audio;

/// <summary>One voice of <see cref="RaylibAudio"/>: a sound alias of its own, or a streamed music track.</summary>
internal sealed class RaylibAudioSource(RaylibAudio audio) : IAudioSource
{
    private Raylib_cs.Sound? _voice;
    /// <summary>
    /// Name of the clip _voice was made for; Play asks for a new alias only when the name differs,
    /// so replaying the same clip reuses the voice.
    /// </summary>
    private string? _voiceClip;
    private Music? _music;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice is { } voice)
            {
                Raylib.SetSoundVolume(voice, _volume);
            }

            if (_music is { } music)
            {
                Raylib.SetMusicVolume(music, _volume);
            }
        }
    }

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip is null)
        {
            return;
        }

        if (audio.TryGetMusic(Clip, out var music))
        {
            // The flag is copied into the stream here, so changing Loop during music takes effect
            // at the next Play, whereas a sound's Loop is read in Update.
            music.Looping = Loop;
            _music = music;
            Raylib.SetMusicVolume(music, _volume);
            Raylib.PlayMusicStream(music);
            IsPlaying = true;
            return;
        }

        if (_voiceClip != Clip.Name)
        {
            _voice = audio.NewVoice(Clip);
            _voiceClip = Clip.Name;
        }

        if (_voice is { } voice)
        {
            Raylib.SetSoundVolume(voice, _volume);
            Raylib.PlaySound(voice);
            IsPlaying = true;
        }
    }

    public void Release()
    {
        Stop();
        audio.Forget(this);
    }

    public void Stop()
    {
        if (_music is { } music)
        {
            Raylib.StopMusicStream(music);
            // Update looks at _music first, so a track left here would hide a sound played next.
            _music = null;
        }

        if (_voice is { } voice)
        {
            Raylib.StopSound(voice);
        }

        IsPlaying = false;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => audio.PlayOneShot(clip, _volume * volumeScale);

    /// <summary>Keeps a stream fed and a looping sound going; notices when a clip has ended.</summary>
    internal void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        if (_music is { } music)
        {
            Raylib.UpdateMusicStream(music);
            IsPlaying = Raylib.IsMusicStreamPlaying(music);
        }
        else if (_voice is { } voice && !Raylib.IsSoundPlaying(voice))
        {
            if (Loop)
            {
                Raylib.PlaySound(voice);
            }
            else
            {
                IsPlaying = false;
            }
        }
    }
}
