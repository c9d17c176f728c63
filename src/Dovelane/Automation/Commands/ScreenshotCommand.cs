namespace Dovelane.Automation.Commands;

/// <summary><c>screenshot FILE</c>: saves a PNG of the window (window mode only).</summary>
public sealed record ScreenshotCommand(string Path) : ScriptCommand
{
    public override void Run(IAutomationHost host) => host.Screenshot(Path);
}
