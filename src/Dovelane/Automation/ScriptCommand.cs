namespace Dovelane.Automation;

/// <summary>One line of a script, ready to run against a host.</summary>
public abstract record ScriptCommand
{
    /// <summary>1-based line in the script file.</summary>
    public int Line { get; init; }

    /// <summary>Does the command; a failure throws <see cref="ScriptCommandException"/>.</summary>
    public abstract void Run(IAutomationHost host);
}
