/*
 * Tests WindowManager as a stack of windows: opening one hides the window below it, closing the
 * top one brings that window back, and reopening the top window or closing with none open changes
 * nothing. Build supplies a manager with a backdrop and two windows, all inactive, so whatever is
 * active later was switched on by the manager. Callbacks record what happens, and the host's clock
 * must advance before the opened ones arrive.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Ui;

public sealed class WindowManagerTests
{
    [Fact]
    public void WindowsStackAndTheOneBelowReturnsWhenTheTopCloses()
    {
        var (host, manager, first, second) = Build();
        var events = new List<string>();
        manager.SetWindowCallBack(
            (w, _) => events.Add("open " + w.Name), (w, _) => events.Add("opened " + w.Name),
            (w, _) => events.Add("close " + w.Name), (w, _) => events.Add("closed " + w.Name));

        manager.OpenWindow(first);
        manager.OpenWindow(second);
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);
        Assert.True(manager.bBackGround!.ActiveSelf);

        // Only the top window closes by name.
        Assert.False(manager.CloseWindow(first, null));
        Assert.True(manager.CloseWindow());
        // A little longer than the opening time, so that the openings have finished before the
        // checks.
        host.Advance(WindowManager.Time_Open + 0.1f);

        Assert.Equal(first, manager.GetOpenWindow());
        Assert.True(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        // No time passes between the two openings and the close, so both opened callbacks come
        // after it, and B's arrives even though B has already closed.
        Assert.Equal(["open A", "open B", "close B", "closed B", "opened A", "opened B"], events);
    }

    [Fact]
    public void OpeningTheWindowOnTopAgainChangesNothing()
    {
        var (_, manager, first, _) = Build();
        var opened = 0;
        // Callbacks that are not needed may be null; only the start of an opening is counted here.
        manager.SetWindowCallBack((_, _) => opened++, null, null, null);

        manager.OpenWindow(first);
        manager.OpenWindow(first);

        Assert.Single(manager.windows);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void ClosingWithNoWindowOpenIsRefused()
    {
        var (_, manager, _, _) = Build();

        Assert.False(manager.CloseWindow());
        Assert.Null(manager.GetOpenWindow());
    }

    private static (HeadlessHost Host, WindowManager Manager, SceneObject First, SceneObject Second) Build()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var manager = new SceneObject(world, "Windows").AddComponent<WindowManager>();
        // The backdrop starts hidden, so finding it active after an opening shows that the manager
        // turned it on.
        manager.bBackGround = new SceneObject(world, "Backdrop");
        manager.bBackGround.SetActive(false);
        var first = new SceneObject(world, "A");
        var second = new SceneObject(world, "B");
        first.SetActive(false);
        second.SetActive(false);
        return (host, manager, first, second);
    }
}
