namespace Dovelane.Automation.Commands;

/// <summary><c>release</c>: lets a held pointer go where it is.</summary>
public sealed record ReleaseCommand : ScriptCommand
{
    public override void Run(IAutomationHost host) => ScriptInput.Release(host);
}
