using System.Numerics;

namespace Dovelane.Automation.Commands;

/// <summary><c>tap-slot X Y</c>: a tap on a slot of the current board.</summary>
public sealed record TapSlotCommand(Vector2 Slot) : ScriptCommand
{
    public override void Run(IAutomationHost host) => ScriptInput.Tap(host, BoardSlots.CanvasOf(host, Slot));
}
