namespace Dovelane.Tests;

/// <summary>
/// Tests that change what the whole process shares (environment variables, the console, the current
/// directory, process-wide program options, a real program or window started as a process) run alone,
/// after the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideState
{
    public const string Name = "Process-wide state";
}
