using Dovelane.Engine;

namespace Dovelane;

/// <summary>One fault found in the tables, named by file, record and field.</summary>
public sealed record DataProblem(string File, string Record, string Field, string Message)
{
    public override string ToString() => $"{File}: {Record}: {Field}: {Message}";

    /// <summary>Logs a fault the loader met and keeps it for the data checker.</summary>
    internal static void Report(List<DataProblem> problems, DataProblem problem)
    {
        problems.Add(problem);
        Log.Report(nameof(DataAssistantS), "Load", problem.ToString());
    }
}
