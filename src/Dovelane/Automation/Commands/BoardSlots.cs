namespace Dovelane.Automation.Commands;

/// <summary>Maps board slot coordinates to the canvas; there is no board scene yet.</summary>
internal static class BoardSlots
{
    public static ScriptCommandException NoBoard() => new("no board is shown");
}
