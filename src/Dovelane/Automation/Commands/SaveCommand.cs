namespace Dovelane.Automation.Commands;

/// <summary><c>save</c>: a save point, as when the window loses focus.</summary>
public sealed record SaveCommand : ScriptCommand
{
    public override void Run(IAutomationHost host)
    {
        var world = host.World;

        // The profile writes itself into the preferences before they go to disk.
        ProfileAssistant.main?.UpdateAndSave();
        if (!world.Preferences.Save())
        {
            throw new ScriptCommandException("the preferences could not be saved (see dovelane.log)");
        }

        // NOTE: focus loss is the game's own save point; raise it as the window would, then come back.
        world.ReportFocus(false);
        world.ReportFocus(true);
    }
}
