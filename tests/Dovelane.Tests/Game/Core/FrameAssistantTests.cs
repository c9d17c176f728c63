/*
 * Checks that the power saving choice sets the screen's target rate, 30 when on and 60 when off,
 * and is kept as text in the preferences. The assistant applies the stored choice as it is added
 * and SetBattery acts at once, so no frames are stepped.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core;

public class FrameAssistantTests
{
    [Fact]
    public void PowerSavingHalvesTheRateAtOnceAndAgainAfterARestart()
    {
        var store = new MemoryPreferenceStore();
        using var world = new World(new WorldOptions { Preferences = store });
        var assistant = new SceneObject(world, "FrameAssistant").AddComponent<FrameAssistant>();
        Assert.Equal(60, world.Screen.TargetFrameRate);
        Assert.False(assistant.IsPowerSaving);

        assistant.SetBattery(true);
        Assert.Equal(30, world.Screen.TargetFrameRate);
        Assert.Equal("True", store.GetString(FrameAssistant.keyBattery));

        // A new world on the same store plays the part of a restart.
        using var restarted = new World(new WorldOptions { Preferences = store });
        var again = new SceneObject(restarted, "FrameAssistant").AddComponent<FrameAssistant>();

        Assert.True(again.IsPowerSaving);
        Assert.Equal(30, restarted.Screen.TargetFrameRate);
        // The first world isn't disposed yet, so the newer assistant takes over main.
        Assert.Same(again, FrameAssistant.main);
    }

    [Fact]
    public void TurningPowerSavingOffRestoresTheFullRate()
    {
        using var world = new World();
        var assistant = new SceneObject(world, "FrameAssistant").AddComponent<FrameAssistant>();
        assistant.SetBattery(true);

        assistant.SetBattery(false);

        Assert.Equal(60, world.Screen.TargetFrameRate);
        Assert.Equal("False", world.Preferences.GetString(FrameAssistant.keyBattery));
    }

    /// <summary>
    /// Empty or unknown text means full rate. The audio switches differ here: for them empty text
    /// means on.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("False", false)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData("yes", false)]
    public void StoredChoiceIsReadInEitherForm(string stored, bool powerSaving)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(FrameAssistant.keyBattery, stored);
        using var world = new World(new WorldOptions { Preferences = store });

        var assistant = new SceneObject(world, "FrameAssistant").AddComponent<FrameAssistant>();

        Assert.Equal(powerSaving, assistant.IsPowerSaving);
        Assert.Equal(powerSaving ? 30 : 60, world.Screen.TargetFrameRate);
    }

    [Fact]
    public void MainIsClearedWhenItsObjectIsDestroyed()
    {
        using var world = new World();
        var assistant = new SceneObject(world, "FrameAssistant").AddComponent<FrameAssistant>();
        Assert.Same(assistant, FrameAssistant.main);

        world.Shutdown();

        // The static field outlives the world, so without this clearing it would still point to a
        // destroyed assistant.
        Assert.Null(FrameAssistant.main);
    }
}
