using System.Numerics;

namespace Dovelane.Automation.Commands;

/// <summary><c>tap X Y</c>: press and release at a point of the reference canvas.</summary>
public sealed record TapCommand(Vector2 At) : ScriptCommand
{
    public override void Run(IAutomationHost host) => ScriptInput.Tap(host, At);
}
