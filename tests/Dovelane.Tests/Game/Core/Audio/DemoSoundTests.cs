/*
 * Boots the whole game headless on silent audio and checks the sounds a new player hears, from the
 * board music to the clicks of two demo buttons.
 */
using Dovelane.Automation;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Audio;

public class DemoSoundTests
{
    [Fact]
    public void ANewPlayerHearsTheBoardMusicAndTheDemoButtonsClick()
    {
        var audio = new SilentAudio();
        foreach (var name in AudioAssistant.TrackNames.Concat(AudioAssistant.SoundNames))
        {
            audio.AddClip(name);
        }

        var world = new World(new WorldOptions { Audio = audio });
        var host = new HeadlessHost(world);
        GameBoot.Boot(world);
        host.Step(30);

        Assert.Equal("InGame", AudioAssistant.main?.music.Clip?.Name);
        Assert.True(AudioAssistant.main?.music.IsPlaying);

        host.Tap(ShownInteractables.FindCentre(world, "PlayButton")!.Value);
        // The whole list is compared, so order counts and an extra sound fails.
        Assert.Equal(["InGame", "Merge_3", "Button"], audio.Played);

        // Lets the first click leave the repeat window, or the second would be dropped.
        host.Step(10);
        host.Tap(ShownInteractables.FindCentre(world, "CatalogueButton")!.Value);
        Assert.Equal(2, audio.Played.Count(played => played == "Button"));
    }
}
