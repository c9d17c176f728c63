using System.Collections;
using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane;

/// <summary>
/// Plays the music and the one-shot effects by name, remembers whether each is switched on, and
/// lets one effect sound at most once in each short window however often it is triggered.
/// </summary>
public sealed class AudioAssistant : Component
{
    public const string MUSIC_Main = "Main";
    public const string MUSIC_InGame = "InGame";
    public const string SOUND_Button = "Button";
    public const string SOUND_Button_reward = "Button_reward";

    /// <summary>Followed by the merged level, 1 to <see cref="MergeLevels"/>.</summary>
    public const string SOUND_Merge = "Merge_";
    public const string SOUND_Chip_gen = "Chip_gen";
    public const string SOUND_Unlock_web = "Unlock_web";
    public const string SOUND_Unlock_bubble = "Unlock_bubble";
    public const string SOUND_Unlock_box = "Unlock_box";
    public const string SOUND_Earn_jewel = "Earn_jewel";
    public const string SOUND_Earn_energy = "Earn_energy";
    public const string SOUND_Earn_coin = "Earn_coin";
    public const string SOUND_Earn_xp = "Earn_xp";
    public const string SOUND_Earn_TimeSkip = "Earn_TimeSkip";
    public const string SOUND_LevelUp = "LevelUp";
    public const string SOUND_Inventory = "Inventory";
    public const string SOUND_Alarm = "Alarm";
    public const string SOUND_Reward = "Reward";
    public const string SOUND_Mission_clear = "MissionClear";
    public const string SOUND_Messy = "Messy";
    public const string SOUND_Repaired = "Repaired";
    public const string SOUND_Congratulation = "Congratulation";
    public const string SOUND_FlowerFirework = "FlowerFirework";
    public const string keyMusicOn = "set_Music";
    public const string keySfxOn = "set_SFX";

    public const int MergeLevels = 8;
    public const float mixBufferClearDelay = 0.1f;
    public const float CrossFadeSeconds = 0.3f;

    private Routine? _crossFade;

    public static AudioAssistant? main => World.Current?.Services.Get<AudioAssistant>();

    /// <summary>Names of the effects started since the buffer was last cleared.</summary>
    public static List<string> mixBuffer => WorldLocal.Of<AudioWorldState>().MixBuffer;

    public static IReadOnlyList<string> TrackNames { get; } = [MUSIC_Main, MUSIC_InGame];

    public static IReadOnlyList<string> SoundNames { get; } =
    [
        SOUND_Button, SOUND_Button_reward, .. Enumerable.Range(1, MergeLevels).Select(level => SOUND_Merge + level),
        SOUND_Chip_gen, SOUND_Unlock_web, SOUND_Unlock_bubble, SOUND_Unlock_box, SOUND_Earn_jewel, SOUND_Earn_energy,
        SOUND_Earn_coin, SOUND_Earn_xp, SOUND_Earn_TimeSkip, SOUND_LevelUp, SOUND_Inventory, SOUND_Alarm, SOUND_Reward,
        SOUND_Mission_clear, SOUND_Messy, SOUND_Repaired, SOUND_Congratulation, SOUND_FlowerFirework,
    ];

    public IAudioSource music { get; private set; } = null!;

    public IAudioSource sfx { get; private set; } = null!;

    public bool isMusicOn { get; private set; }

    public bool isSfxOn { get; private set; }

    public List<Sound> tracks { get; } = [];

    public List<Sound> sounds { get; } = [];

    public string currentTrack { get; private set; } = "";

    /// <summary>Read when the object is created; set it in the initialiser to change it.</summary>
    public AudioVolumes volumes { get; init; } = AudioVolumes.Default;

    public bool MusicVolume => isMusicOn;

    public bool SfxVolume => isSfxOn;

    /// <summary>Plays the effect named <paramref name="clip"/> once, unless it already sounded in this window.</summary>
    public static void Shot(string clip) => main?.PlayEffect(clip);

    /// <summary>Makes a non-empty <paramref name="trackName"/> the current track and, with music on, fades to it.</summary>
    public void PlayMusic(string trackName)
    {
        if (!string.IsNullOrEmpty(trackName))
        {
            currentTrack = trackName;
        }

        if (!isMusicOn)
        {
            return;
        }

        AudioClip? clip = null;
        foreach (var track in tracks)
        {
            if (track.name == currentTrack)
            {
                clip = Utils.GetRandom(track.clips);
            }
        }

        SetMusicClip(clip);
        if (!music.IsPlaying)
        {
            music.Play();
        }

        StopRoutine(_crossFade);
        _crossFade = StartRoutine(CrossFade(clip));
    }

    /// <summary>Plays the current track again, as after a full-screen advert.</summary>
    public void PlayMusic() => PlayMusic(currentTrack);

    public void Stop()
    {
        // NOTE: a fade still running would start the music again.
        StopRoutine(_crossFade);
        _crossFade = null;
        if (music.Clip is not null)
        {
            music.Stop();
        }
    }

    public void SetMusicOn(bool bSet)
    {
        if (bSet == isMusicOn)
        {
            return;
        }

        isMusicOn = bSet;
        if (bSet)
        {
            PlayMusic(currentTrack);
        }
        else
        {
            Stop();
        }

        World.Preferences.SetString(keyMusicOn, bSet ? "True" : "False");
    }

    public void SetSfxOn(bool bSet)
    {
        if (bSet == isSfxOn)
        {
            return;
        }

        isSfxOn = bSet;
        World.Preferences.SetString(keySfxOn, bSet ? "True" : "False");
    }

    public Sound? GetSoundByName(string name)
    {
        foreach (var sound in sounds)
        {
            if (sound.name == name)
            {
                return sound;
            }
        }

        return null;
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        mixBuffer.Clear();
        music = World.Audio.CreateSource();
        sfx = World.Audio.CreateSource();
        music.Loop = true;
        sfx.Volume = volumes.sfx_volume_max;
        music.Volume = volumes.music_volume_max;
        AddClips(tracks, TrackNames);
        AddClips(sounds, SoundNames);
        SetMusicOn(ReadSwitch(keyMusicOn));
        SetSfxOn(ReadSwitch(keySfxOn));
    }

    protected override void OnEnable() => StartRoutine(ClearMixBuffer());

    protected override void OnDestroy()
    {
        music.Release();
        sfx.Release();
        World.Services.Unregister(this);
    }

    private void PlayEffect(string clip)
    {
        if (!isSfxOn)
        {
            return;
        }

        var sound = GetSoundByName(clip);
        if (sound is null || sound.clips.Count == 0 || mixBuffer.Contains(clip))
        {
            return;
        }

        mixBuffer.Add(clip);
        sfx.PlayOneShot(Utils.GetRandom(sound.clips)!);
    }

    // PERF: runs every frame for the object's life; it yields null and allocates nothing.
    private IEnumerator ClearMixBuffer()
    {
        var elapsed = 0f;
        while (true)
        {
            if (elapsed >= mixBufferClearDelay)
            {
                mixBuffer.Clear();
                elapsed = 0f;
            }

            elapsed += World.Time.UnscaledDeltaTime;
            yield return null;
        }
    }

    // The volume is the counter in seconds times the maximum: at most 0.3 of it while fading.
    private IEnumerator CrossFade(AudioClip? target)
    {
        var max = volumes.music_volume_max;
        var counter = CrossFadeSeconds;
        if (music.Clip is not null)
        {
            while (counter > 0f)
            {
                music.Volume = counter * max;
                counter -= World.Time.UnscaledDeltaTime;
                yield return null;
            }
        }

        SetMusicClip(target);
        if (target is null)
        {
            music.Stop();
            yield break;
        }

        counter = 0f;
        if (!music.IsPlaying)
        {
            music.Play();
        }

        while (counter < CrossFadeSeconds)
        {
            music.Volume = counter * max;
            counter += World.Time.UnscaledDeltaTime;
            yield return null;
        }

        music.Volume = max;
        _crossFade = null;
    }

    // NOTE: a new clip stops the old one first, so "start when not playing" starts the new one.
    private void SetMusicClip(AudioClip? clip)
    {
        if (music.Clip == clip)
        {
            return;
        }

        music.Stop();
        music.Clip = clip;
    }

    private void AddClips(List<Sound> into, IReadOnlyList<string> names)
    {
        foreach (var name in names)
        {
            if (World.Audio.GetClip(name) is { } clip)
            {
                into.Add(new Sound(name, [clip]));
            }
        }
    }

    // Written as "True"/"False"; "1"/"0" is read as well; anything else keeps the default, on.
    private bool ReadSwitch(string key)
    {
        var stored = World.Preferences.GetString(key);
        return !(stored == "0" || stored.Equals("False", StringComparison.OrdinalIgnoreCase));
    }
}
