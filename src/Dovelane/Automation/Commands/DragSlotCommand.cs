using System.Numerics;

namespace Dovelane.Automation.Commands;

/// <summary><c>drag-slot X1 Y1 X2 Y2</c>: a drag between slots of the current board.</summary>
public sealed record DragSlotCommand(Vector2 From, Vector2 To) : ScriptCommand
{
    public override void Run(IAutomationHost host) =>
        ScriptInput.Drag(host, BoardSlots.CanvasOf(host, From), BoardSlots.CanvasOf(host, To));
}
