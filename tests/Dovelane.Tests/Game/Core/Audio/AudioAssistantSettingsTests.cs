/*
 * Checks how the music and effects switches pass between AudioAssistant and the preference store,
 * and what remains when the assistant is destroyed. The assistant reads both switches as it
 * starts, and the setters save them as the text True or False. A store handed to AudioScene can
 * serve a second scene, which is how a restart is played out.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Audio;

public class AudioAssistantSettingsTests
{
    [Fact]
    public void BothAreOnForANewPlayerAndTheStartWritesThem()
    {
        using var scene = new AudioScene();

        Assert.True(scene.Assistant.isMusicOn);
        Assert.True(scene.Assistant.isSfxOn);
        Assert.Equal("True", scene.World.Preferences.GetString(AudioAssistant.keyMusicOn));
        Assert.Equal("True", scene.World.Preferences.GetString(AudioAssistant.keySfxOn));
    }

    [Fact]
    public void SwitchesSurviveARestartInThePreferences()
    {
        var store = new MemoryPreferenceStore();
        using var first = new AudioScene(store);
        first.Assistant.SetMusicOn(false);
        first.Assistant.SetSfxOn(false);

        using var again = new AudioScene(store);
        again.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        AudioAssistant.Shot(AudioAssistant.SOUND_Button);
        again.Host.Step(30);

        Assert.False(again.Assistant.isMusicOn);
        Assert.False(again.Assistant.isSfxOn);
        Assert.Empty(again.Audio.Played);
        Assert.Equal("False", store.GetString(AudioAssistant.keyMusicOn));
        Assert.Equal("False", store.GetString(AudioAssistant.keySfxOn));
    }

    /// <summary>
    /// Digits count as well as words, and empty text gives the same result as a new player: on.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("False", false)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("false", false)]
    [InlineData("", true)]
    public void StoredSwitchesAreReadInEitherForm(string stored, bool on)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(AudioAssistant.keyMusicOn, stored);
        store.SetString(AudioAssistant.keySfxOn, stored);

        using var scene = new AudioScene(store);

        Assert.Equal(on, scene.Assistant.isMusicOn);
        Assert.Equal(on, scene.Assistant.isSfxOn);
    }

    [Fact]
    public void SettingTheSameValueAgainChangesNothing()
    {
        using var scene = new AudioScene();
        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        scene.Host.Step(60);
        // Emptying the store makes a later write visible. The keys stay empty only if a setter
        // given the current value saves nothing, and the single start shows the music isn't
        // restarted either.
        scene.World.Preferences.DeleteAll();

        scene.Assistant.SetMusicOn(true);
        scene.Assistant.SetSfxOn(true);

        Assert.Empty(scene.World.Preferences.Keys);
        Assert.Equal(1, scene.Plays("Main"));
    }

    [Fact]
    public void DestroyingTheObjectStopsTheMusicAndClearsMain()
    {
        using var scene = new AudioScene();
        scene.Assistant.PlayMusic(AudioAssistant.MUSIC_Main);
        Assert.Same(scene.Assistant, AudioAssistant.main);

        scene.World.Shutdown();
        // Shot is static and can be called after the assistant has gone, so it must do nothing
        // when main is null.
        AudioAssistant.Shot(AudioAssistant.SOUND_Button);

        Assert.Null(AudioAssistant.main);
        Assert.False(scene.Music.IsPlaying);
        Assert.Equal(0, scene.Plays("Button"));
    }
}
