namespace Dovelane.Automation.Commands;

/// <summary><c>restart</c>: leaves the game and starts it again from the device save.</summary>
public sealed record RestartCommand : ScriptCommand
{
    public override void Run(IAutomationHost host) => host.Restart();
}
