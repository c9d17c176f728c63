/*
 * Checks that static game state such as Slot.folder and Level.all is stored per world. Each read
 * or write goes to the current world, so the same name gives different values as worlds are
 * created, stepped or disposed.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core;

public sealed class WorldLocalTests
{
    [Fact]
    public void SharedListsAndFlagsBelongToTheCurrentWorld()
    {
        using var first = new World();
        Slot.folder = new SceneObject(first, "Slots");
        CheckMission.all.Add(new SceneObject(first, "Marker"));
        MainMissionContainerView.missionBusy = true;
        TechTree.techTreeBusy = true;

        using var second = new World();
        Assert.Null(Slot.folder);
        Assert.Empty(CheckMission.all);
        Assert.False(MainMissionContainerView.missionBusy);
        Assert.False(TechTree.techTreeBusy);

        // Stepping makes the first world current again, and its values must have survived while
        // the second was in use.
        first.Step(1f / 60f);
        Assert.Equal("Slots", Slot.folder?.Name);
        Assert.Single(CheckMission.all);
        Assert.True(MainMissionContainerView.missionBusy);
        Assert.True(TechTree.techTreeBusy);
    }

    [Fact]
    public void AnEndedWorldLeavesNothingBehindForTheNextOnItsThread()
    {
        using var ended = new World();
        Level.all[1] = new LevelProfile();
        AudioAssistant.mixBuffer.Add("Button");
        LevelProfile.main = new LevelProfile();
        // The using declaration disposes this world again at the end of the test, so a second
        // Dispose must do no harm.
        ended.Dispose();

        using var next = new World();

        Assert.Empty(Level.all);
        Assert.Empty(AudioAssistant.mixBuffer);
        Assert.Null(LevelProfile.main);
    }

    [Fact]
    public void OutsideAnyWorldReadsAreEmptyAndWritesGoNowhere()
    {
        // Null until the thread has finished its reads, so a body that never reached the sum
        // cannot pass as 0.
        int? busyAfterWrite = null;
        var thread = new Thread(() =>
        {
            // Without a world the list can still be used, but the added chip is gone at the next
            // read. The sum is 0 only if the list and main both dropped their writes.
            Chip.busyList.Add(new Chip());
            LevelProfile.main = new LevelProfile();
            busyAfterWrite = Chip.busyList.Count + (LevelProfile.main is null ? 0 : 1);
        });

        thread.Start();
        thread.Join();

        Assert.Equal(0, busyAfterWrite);
    }
}
