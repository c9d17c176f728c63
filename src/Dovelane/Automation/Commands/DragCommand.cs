using System.Numerics;

namespace Dovelane.Automation.Commands;

/// <summary><c>drag X1 Y1 X2 Y2</c>: drag on the reference canvas over 10 frames.</summary>
public sealed record DragCommand(Vector2 From, Vector2 To) : ScriptCommand
{
    public override void Run(IAutomationHost host) => ScriptInput.Drag(host, From, To);
}
