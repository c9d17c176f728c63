namespace Dovelane.Automation;

/// <summary>A command that could not do what it says; the runner adds the script's file and line.</summary>
public sealed class ScriptCommandException(string message) : Exception(message);
