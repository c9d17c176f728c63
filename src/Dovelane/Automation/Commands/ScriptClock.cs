using Dovelane.Engine;

namespace Dovelane.Automation.Commands;

/// <summary>The settable clock a script runs on.</summary>
internal static class ScriptClock
{
    public static ManualClock Of(IAutomationHost host) =>
        host.World.Clock as ManualClock ?? throw new ScriptCommandException("the clock cannot be set: this run uses the system clock");
}
