namespace Dovelane.Automation;

/// <summary>A script that cannot be read, parsed or run, located at its file and line ("run.txt:4: …").</summary>
public sealed class ScriptException(string scriptName, int line, string reason)
    : Exception(line > 0 ? $"{scriptName}:{line}: {reason}" : $"{scriptName}: {reason}")
{
    public string ScriptName { get; } = scriptName;

    /// <summary>1-based line of the failing command; 0 when the file itself is at fault.</summary>
    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
