namespace Dovelane.Automation.Commands;

/// <summary><c>clock ISO8601</c>: sets the wall clock.</summary>
public sealed record ClockCommand(DateTime Utc) : ScriptCommand
{
    public override void Run(IAutomationHost host) => ScriptClock.Of(host).Set(Utc);
}
