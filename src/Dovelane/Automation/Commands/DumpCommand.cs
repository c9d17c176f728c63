namespace Dovelane.Automation.Commands;

/// <summary><c>dump FILE</c>: writes the live state as JSON.</summary>
public sealed record DumpCommand(string Path) : ScriptCommand
{
    public override void Run(IAutomationHost host) => StateDump.Write(host.World, Path);
}
