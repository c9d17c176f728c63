using Dovelane.Engine;

namespace Dovelane.Automation;

/// <summary>Runs scripts without a window: frames on a <see cref="HeadlessHost"/>, restart through the launch function.</summary>
public sealed class HeadlessAutomationHost : IAutomationHost
{
    private readonly Func<World> _launch;
    private HeadlessHost _host;

    /// <param name="launch">Makes and boots a fresh world over the device save; called again on restart.</param>
    public HeadlessAutomationHost(Func<World> launch)
    {
        _launch = launch;
        _host = new HeadlessHost(launch());
    }

    public World World => _host.World;

    public void StepFrames(int count) => _host.Step(count);

    public void Screenshot(string path) =>
        throw new ScriptCommandException($"screenshot {path}: there is no window to capture in --headless mode");

    public void Restart()
    {
        // NOTE: a restart stands for a relaunch after the program was cut off: only what a save point wrote survives.
        _host.World.Shutdown(quitting: false);
        _host = new HeadlessHost(_launch());
    }
}
