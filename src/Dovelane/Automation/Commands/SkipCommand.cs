namespace Dovelane.Automation.Commands;

/// <summary><c>skip SECONDS</c>: moves the wall clock forward without running frames.</summary>
public sealed record SkipCommand(float Seconds) : ScriptCommand
{
    public override void Run(IAutomationHost host) => ScriptClock.Of(host).Advance(TimeSpan.FromSeconds(Seconds));
}
