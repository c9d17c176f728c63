/*
 * Boots the whole game headless on silent audio and checks that the board music starts and that
 * opening and closing a first-screen popup each click.
 */
using Dovelane.Automation;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Audio;

public class FirstScreenSoundTests
{
    [Fact]
    public void ANewPlayerHearsTheBoardMusicAndTheButtonsClick()
    {
        var audio = new SilentAudio();
        foreach (var name in AudioAssistant.TrackNames.Concat(AudioAssistant.SoundNames))
        {
            // Clips go in before the game boots, because the assistant looks for them when it
            // starts.
            audio.AddClip(name);
        }

        using var world = new World(new WorldOptions { Audio = audio });
        var host = new HeadlessHost(world);
        GameBoot.Boot(world);
        host.Step(30);

        Assert.Equal("InGame", AudioAssistant.main?.music.Clip?.Name);
        Assert.True(AudioAssistant.main?.music.IsPlaying);

        host.Tap(ShownInteractables.FindCentre(world, "EnergyButton")!.Value);
        Assert.Equal(["InGame", "Button"], audio.Played);

        host.Step(30);
        host.Tap(ShownInteractables.FindCentre(world, "Close")!.Value);
        Assert.Equal(2, audio.Played.Count(played => played == "Button"));
        // Destroys the scene objects, which also clears the static AudioAssistant.main.
        world.Shutdown();
    }
}
