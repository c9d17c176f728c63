using System.Numerics;

namespace Dovelane.Automation.Commands;

/// <summary>Maps slot coordinates of the current board to the canvas, through the board camera.</summary>
internal static class BoardSlots
{
    public static ScriptCommandException NoBoard() => new("no board is shown");

    /// <summary>The canvas point of a slot's centre; throws when there is no board or no such slot.</summary>
    public static Vector2 CanvasOf(IAutomationHost host, Vector2 slot)
    {
        if (Slot.all.Count == 0 || FieldAssistant.main is not { field: { } field } || FieldAssistant.main.World != host.World)
        {
            throw NoBoard();
        }

        var (x, y) = ((int)slot.X, (int)slot.Y);
        if (x != slot.X || y != slot.Y || Slot.GetSlot(x, y) is not { } target)
        {
            throw new ScriptCommandException($"no slot ({slot.X}, {slot.Y}) on the {field.width}×{field.height} board");
        }

        var camera = ControlAssistant.main?.controlCamera ?? GameAreaCamera.main?.targetCamera;
        var view = camera?.View ?? host.World.CameraView;
        var p = target.SceneObject.Position;
        return view.WorldToCanvas(new Vector2(p.X, p.Y));
    }
}
