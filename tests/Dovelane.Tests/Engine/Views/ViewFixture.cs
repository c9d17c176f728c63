using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Views;

/// <summary>A world with a canvas root, helpers to add views, and a record of every view signal.</summary>
internal sealed class ViewFixture : IDisposable
{
    public ViewFixture()
    {
        World = new World();
        Host = new HeadlessHost(World);
        Canvas = new SceneObject(World, "Canvas");
        World.Signals.ViewSignal += s => Signals.Add($"{s.Category}/{s.Name}:{s.Visibility}");
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public SceneObject Canvas { get; }

    public FlowController Flow => World.Flow;

    public List<string> Signals { get; } = [];

    /// <summary>Adds a view that starts hidden, as scene builders make them.</summary>
    public View AddView(string category, string name, ViewAnimation animation = ViewAnimation.Fade)
    {
        var obj = new SceneObject(World, name + "View", Canvas);
        var view = obj.AddComponent(new View
        {
            Category = category,
            Name = name,
            ShowAnimation = animation,
            HideAnimation = animation,
        });
        view.Hide(instant: true);
        Signals.Clear();
        return view;
    }

    /// <summary>Steps until the view stops animating; returns the frames it took.</summary>
    public int StepUntilSettled(View view, int limit = 120)
    {
        var frames = 0;
        while (view.Visibility is VisibilityState.Showing or VisibilityState.Hiding && frames < limit)
        {
            Host.Step();
            frames++;
        }

        return frames;
    }

    public void Dispose() => World.Dispose();
}
