using System.Numerics;

namespace Dovelane.Automation.Commands;

/// <summary><c>hold-slot X1 Y1 X2 Y2</c>: a drag between slots that keeps the pointer down until <c>release</c>.</summary>
public sealed record HoldSlotCommand(Vector2 From, Vector2 To) : ScriptCommand
{
    public override void Run(IAutomationHost host) =>
        ScriptInput.Hold(host, BoardSlots.CanvasOf(host, From), BoardSlots.CanvasOf(host, To));
}
