/*
 * Checks which effect names handed to AudioAssistant.Shot end up as clips started on the audio
 * device. Tests build an AudioScene, which has already run one frame, except the one that needs a
 * device with a single clip. Shot and mixBuffer are static, so calls don't name the scene; they
 * reach the assistant it has just made. A name stays in mixBuffer for a short window and repeats
 * are dropped meanwhile, so tests step scene.Host to let it run out.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Audio;

public class AudioAssistantEffectTests
{
    [Fact]
    public void TwoShotsInOneFramePlayOnceAndAThirdATenthOfASecondLaterPlaysAgain()
    {
        using var scene = new AudioScene();

        AudioAssistant.Shot(AudioAssistant.SOUND_Button);
        // No frame runs between the two calls, so the name is still in the buffer and this one is
        // dropped without a second entry.
        AudioAssistant.Shot(AudioAssistant.SOUND_Button);
        Assert.Equal(1, scene.Plays("Button"));
        Assert.Equal(["Button"], AudioAssistant.mixBuffer);

        scene.Host.Advance(0.1f);
        AudioAssistant.Shot(AudioAssistant.SOUND_Button);

        Assert.Equal(2, scene.Plays("Button"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void AShotInsideTheSameWindowIsDropped(int framesLater)
    {
        using var scene = new AudioScene();
        AudioAssistant.Shot("Merge_4");

        // Even five frames later the name is still held, so the count stays at 1.
        scene.Host.Step(framesLater);
        AudioAssistant.Shot("Merge_4");

        Assert.Equal(1, scene.Plays("Merge_4"));
    }

    [Fact]
    public void DifferentEffectsInOneFrameEachPlay()
    {
        using var scene = new AudioScene();

        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_coin);
        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_jewel);

        Assert.Equal(["Earn_coin", "Earn_jewel"], scene.Audio.Played);
    }

    [Fact]
    public void TheWindowRunsOnUnscaledTimeSoItClearsWhileTheGameIsPaused()
    {
        using var scene = new AudioScene();
        // With a time scale of zero, scaled time stands still, and a window counted on it would
        // never end.
        scene.World.Time.TimeScale = 0f;
        AudioAssistant.Shot(AudioAssistant.SOUND_Alarm);

        scene.Host.Advance(0.1f);
        AudioAssistant.Shot(AudioAssistant.SOUND_Alarm);

        Assert.Equal(2, scene.Plays("Alarm"));
    }

    [Fact]
    public void WithEffectsOffAShotPlaysNothingAndLeavesTheBufferEmpty()
    {
        using var scene = new AudioScene();

        scene.Assistant.SetSfxOn(false);
        AudioAssistant.Shot(AudioAssistant.SOUND_Button);

        // A muted shot must not hold its name in the buffer, or it could block a real shot soon
        // after.
        Assert.Empty(AudioAssistant.mixBuffer);
        Assert.Empty(scene.Audio.Played);
        Assert.False(scene.Assistant.SfxVolume);
        Assert.Equal("False", scene.World.Preferences.GetString(AudioAssistant.keySfxOn));
    }

    [Fact]
    public void AnUnknownEffectIsIgnored()
    {
        using var scene = new AudioScene();

        AudioAssistant.Shot("Trumpet");
        AudioAssistant.Shot("");

        Assert.Empty(scene.Audio.Played);
        Assert.Empty(AudioAssistant.mixBuffer);
    }

    [Fact]
    public void AnEffectWithSeveralClipsPicksAmongThemAtRandom()
    {
        using var scene = new AudioScene();
        scene.Assistant.sounds.Add(new Sound("Chime", [new AudioClip("Chime_a", 1f), new AudioClip("Chime_b", 1f)]));

        for (var i = 0; i < 20; i++)
        {
            AudioAssistant.Shot("Chime");
            // Without this pause the window would drop repeats and the total would fall short of
            // 20.
            scene.Host.Advance(0.1f);
        }

        Assert.Equal(20, scene.Plays("Chime_a") + scene.Plays("Chime_b"));
        // Between 1 and 19 means both clips came up. If they are equally likely, 20 equal picks in
        // a row happen about twice in a million runs.
        Assert.InRange(scene.Plays("Chime_a"), 1, 19);
    }

    [Fact]
    public void AnEffectWithoutClipsIsIgnored()
    {
        using var scene = new AudioScene();
        // Placed at the front so the lookup meets it before the Button that has a clip. Silence
        // shows that the first match decides.
        scene.Assistant.sounds.Insert(0, new Sound("Button", []));

        AudioAssistant.Shot("Button");

        Assert.Empty(scene.Audio.Played);
    }

    [Fact]
    public void TheStartFindsOneClipOfItsOwnNameForEveryEffectTheDeviceHas()
    {
        var audio = new SilentAudio();
        audio.AddClip("Button", 0.1f);
        using var world = new World(new WorldOptions { Audio = audio });

        var assistant = new SceneObject(world, "AudioAssistant").AddComponent<AudioAssistant>();

        // No frame has been stepped, so the list is filled while the component is being added.
        var button = Assert.Single(assistant.sounds);
        Assert.Same(button, assistant.GetSoundByName("Button"));
        Assert.Equal(["Button"], button.clips.Select(c => c.Name));
        Assert.Null(assistant.GetSoundByName("Merge_1"));
        Assert.Empty(assistant.tracks);
    }

    [Fact]
    public void AnAnimationEventPlaysItsClipAndAnEmptyOneNothing()
    {
        using var scene = new AudioScene();
        var door = new SceneObject(scene.World, "Door");
        var opens = door.AddComponent(new AudioEvent { clip = AudioAssistant.SOUND_Unlock_box });
        var silent = door.AddComponent<AudioEvent>();

        opens.SoundShot();
        silent.SoundShot();

        Assert.Equal(["Unlock_box"], scene.Audio.Played);
    }
}
