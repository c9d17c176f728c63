/*
 * Finds the named object's centre when the command runs and taps there, so the press takes the
 * same input path as a tap by coordinates, or fails with the names that are shown.
 */
namespace Dovelane.Automation.Commands;

/// <summary><c>press NAME</c>: clicks the shown interactive object of that name.</summary>
public sealed record PressCommand(string Name) : ScriptCommand
{
    public override void Run(IAutomationHost host)
    {
        var centre = ShownInteractables.FindCentre(host.World, Name);
        if (centre is null)
        {
            var shown = ShownInteractables.Names(host.World);
            var list = shown.Count == 0 ? "none is shown" : "shown: " + string.Join(", ", shown);
            throw new ScriptCommandException($"no shown interactive object named '{Name}' ({list})");
        }

        ScriptInput.Tap(host, centre.Value);
    }
}
