namespace Dovelane.Automation;

/// <summary>A parsed script: its name for messages (the path as given) and its commands in order.</summary>
public sealed record Script(string Name, IReadOnlyList<ScriptCommand> Commands);
