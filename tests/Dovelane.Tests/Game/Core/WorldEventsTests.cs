/*
 * Checks that the static game events keep their listeners per world. Subscribing and raising name
 * no world; both act on the current one, which a world becomes when it is created or stepped on
 * the thread.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core;

public sealed class WorldEventsTests
{
    [Fact]
    public void AListenerHearsOnlyItsOwnWorld()
    {
        var heard = new List<string>();
        using var first = new World();
        UIAssistant.MainMissionUpdate += () => heard.Add("first");
        using var second = new World();
        UIAssistant.MainMissionUpdate += () => heard.Add("second");

        // The second world was created last, so it hears the first raise. Stepping the first world
        // makes it current again, so the next raise reaches only its listener, giving "second" and
        // then "first".
        UIAssistant.RaiseMainMissionUpdate();
        first.Step(1f / 60f);
        UIAssistant.RaiseMainMissionUpdate();

        Assert.Equal(["second", "first"], heard);
    }

    [Fact]
    public void AnEndedWorldForgetsItsListeners()
    {
        var heard = 0;
        using var world = new World();
        TutorialAssistant.TutorialUpdate += () => heard++;
        // This raise proves that the listener was attached; the final count of 1 then shows that
        // it was not called again after its world ended.
        TutorialAssistant.RaiseTutorialUpdate();

        world.Dispose();
        using var next = new World();
        TutorialAssistant.RaiseTutorialUpdate();

        Assert.Equal(1, heard);
    }

    [Fact]
    public void ARemovedListenerIsNoLongerCalledWhileTheOthersAre()
    {
        using var world = new World();
        var removed = 0;
        var kept = new List<(string, int)>();
        // A named local function lets += and -= refer to the same method; a second lambda with the
        // same body would not match the first.
        void Removed(string type, int level) => removed++;
        UIAssistant.UpdateTechTree += Removed;
        UIAssistant.UpdateTechTree += (type, level) => kept.Add((type, level));
        UIAssistant.UpdateTechTree -= Removed;

        UIAssistant.RaiseUpdateTechTree("Tools", 2);

        Assert.Equal(0, removed);
        Assert.Equal([("Tools", 2)], kept);
    }

    [Fact]
    public void OutsideAnyWorldAListenerIsNotKept()
    {
        var heard = 0;
        // A new thread has no current world, so there is nowhere to keep the listener. Join makes
        // sure the raise has finished before the count is read.
        var thread = new Thread(() =>
        {
            UIAssistant.InventoryUpdate += () => heard++;
            UIAssistant.RaiseInventoryUpdate();
        });

        thread.Start();
        thread.Join();

        Assert.Equal(0, heard);
    }
}
