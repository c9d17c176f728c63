/*
 * Follows a track from PlayMusic to the music source: which clip is chosen, how its volume rises,
 * and what Stop and the music switch do to it. The fade moves on only as frames are stepped, so
 * tests step scene.Host before they judge the final state. The name in currentTrack outlives Stop
 * and is updated even while music is off, which is how a call without a name, or switching music
 * on, knows what to start. Plays counts starts, so it tells a replay from a track that simply went
 * on.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Audio;

public class AudioAssistantMusicTests
{
    private const float Max = AudioVolumes.DefaultMusicVolumeMax;
    /// <summary>
    /// Longer than the 30 to 40 frames the fade is measured to take below, so stepping this many
    /// leaves the volume at its maximum.
    /// </summary>
    private const int FadeFrames = 60;

    [Fact]
    public void PlayingATrackLoopsItsClipAtTheFullVolumeOnceFadedIn()
    {
        using var scene = new AudioScene();

        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        scene.Host.Step(FadeFrames);

        Assert.Equal("Main", scene.Assistant.currentTrack);
        Assert.Equal("Main", scene.Music.Clip?.Name);
        Assert.True(scene.Music.IsPlaying);
        Assert.True(scene.Music.Loop);
        Assert.Equal(Max, scene.Music.Volume);
    }

    /// <summary>
    /// Covers a start from silence, a change of track, and the same track asked for again, which
    /// fades in anew.
    /// </summary>
    [Theory]
    [InlineData(null, "Main")]
    [InlineData("Main", "InGame")]
    [InlineData("Main", "Main")]
    public void TheFadeStaysWithinThreeTenthsOfTheMaximumAndEndsAtIt(string? before, string track)
    {
        using var scene = new AudioScene();
        if (before is not null)
        {
            scene.Assistant.PlayMusic(before);
            scene.Host.Step(FadeFrames);
        }

        scene.Assistant.PlayMusic(track);
        // Holds 61 values, because the volume before the first step is included.
        var volumes = scene.MusicVolumes(FadeFrames);

        // The fade is everything before the first value exactly equal to Max, so the last step has
        // to set the maximum itself and not just come close.
        var fade = volumes.TakeWhile(v => v != Max).ToList();
        Assert.InRange(fade.Count, 30, 40);
        // The volume climbs to no more than three tenths of the maximum and then jumps to it. The
        // small extra allows for float rounding.
        Assert.All(fade, v => Assert.InRange(v, 0f, (0.3f * Max) + 1e-6f));
        // At least one frame must be close to silent, so a fade that began near its ceiling would
        // fail.
        Assert.Contains(fade, v => v < 0.05f * Max);
        Assert.All(volumes.Skip(fade.Count), v => Assert.Equal(Max, v));
        Assert.Equal(track, scene.Music.Clip?.Name);
    }

    [Fact]
    public void PlayingAnEmptyNameKeepsTheCurrentTrackAndReplaysIt()
    {
        using var scene = new AudioScene();
        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_InGame);
        scene.Host.Step(FadeFrames);
        scene.Assistant.Stop();
        Assert.False(scene.Music.IsPlaying);

        scene.Assistant.PlayMusic("");
        scene.Host.Step(FadeFrames);

        Assert.Equal("InGame", scene.Assistant.currentTrack);
        Assert.True(scene.Music.IsPlaying);
        // One start before Stop and one from the empty name.
        Assert.Equal(2, scene.Plays("InGame"));
    }

    [Fact]
    public void PlayingAgainWithoutANameReplaysTheCurrentTrackAfterAnAdvert()
    {
        using var scene = new AudioScene();
        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        scene.Host.Step(FadeFrames);

        scene.Assistant.Stop();
        // Frames pass as they would during an advert, and the music has to stay stopped until it
        // is asked for again.
        scene.Host.Step(FadeFrames);
        Assert.False(scene.Music.IsPlaying);
        scene.Assistant.PlayMusic();
        scene.Host.Step(FadeFrames);

        Assert.True(scene.Music.IsPlaying);
        Assert.Equal(Max, scene.Music.Volume);
    }

    [Fact]
    public void StoppingDuringAFadeKeepsTheMusicStopped()
    {
        using var scene = new AudioScene();
        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        // Five frames is well inside the fade, so Stop has to end the fade as well as the clip, or
        // later frames could bring the music back.
        scene.Host.Step(5);

        scene.Assistant.Stop();
        scene.Host.Step(FadeFrames);

        Assert.False(scene.Music.IsPlaying);
        Assert.Equal(1, scene.Plays("Main"));
    }

    [Fact]
    public void SwitchingMusicOffAndOnReplaysTheCurrentTrack()
    {
        using var scene = new AudioScene();
        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_InGame);
        scene.Host.Step(FadeFrames);

        scene.Assistant.SetMusicOn(false);
        Assert.False(scene.Music.IsPlaying);
        Assert.False(scene.Assistant.MusicVolume);

        // A track asked for while the music is off becomes the one that plays when it comes back.
        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        scene.Host.Step(FadeFrames);
        Assert.False(scene.Music.IsPlaying);
        // While music is off the request only changes currentTrack. The single start counted at
        // the end therefore comes from switching back on.
        Assert.Equal(0, scene.Plays("Main"));

        scene.Assistant.SetMusicOn(true);
        scene.Host.Step(FadeFrames);

        Assert.True(scene.Music.IsPlaying);
        Assert.Equal("Main", scene.Music.Clip?.Name);
        Assert.Equal(1, scene.Plays("Main"));
    }

    [Fact]
    public void AnUnknownTrackSilencesTheMusic()
    {
        using var scene = new AudioScene();
        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        scene.Host.Step(FadeFrames);

        scene.Assistant.PlayMusic("Polka");
        scene.Host.Step(FadeFrames);

        // The name is kept although no track matches, and the clip is cleared so the former track
        // can't go on.
        Assert.Equal("Polka", scene.Assistant.currentTrack);
        Assert.False(scene.Music.IsPlaying);
        Assert.Null(scene.Music.Clip);
    }

    [Fact]
    public void TheLastTrackOfTheNameWins()
    {
        using var scene = new AudioScene();
        // Added behind the Main found at the start. Tracks go by the last match, whereas effects
        // go by the first.
        scene.Assistant.tracks.Add(new Sound("Main", [new AudioClip("Main_night", 40f)]));

        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);

        Assert.Equal("Main_night", scene.Music.Clip?.Name);
    }

    [Fact]
    public void VolumesGivenAtCreationSetTheEffectsAndTheEndOfTheFade()
    {
        // The volumes are set before the component is added to its object, so the assistant has
        // them from its first moment.
        using var scene = new AudioScene(assistant: new AudioAssistant { volumes = new AudioVolumes(0.5f, 0.2f) });

        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        var volumes = scene.MusicVolumes(FadeFrames);

        Assert.Equal(0.2f, scene.Assistant.sfx.Volume);
        // Three tenths of 0.5 gives the ceiling of 0.15.
        Assert.All(volumes.TakeWhile(v => v != 0.5f), v => Assert.InRange(v, 0f, 0.15f + 1e-6f));
        Assert.Equal(0.5f, volumes[^1]);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var scene = new AudioScene();
        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        AudioAssistant.Shot(AudioAssistant.SOUND_Button);
        // Lets the fade and the effect window run out first, so that only steady frames are
        // measured.
        scene.Host.Step(FadeFrames);

        // This counter covers the current thread alone, so tests running in parallel don't disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Host.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(AudioAssistant.mixBuffer);
    }
}
