using Dovelane.Desktop.Assets;
using Dovelane.Desktop.CommandLine;

namespace Dovelane.Desktop.DataCheck;

/// <summary>The --check-data mode: every problem of a folder of tables on its own line, and an exit code for scripts.</summary>
internal static class DataCheckProgram
{
    public static string ShippedFolder => Path.Combine(AssetFolder.Path, "JsonData");

    public static int Run(string folder, TextWriter output, TextWriter error)
    {
        var tables = folder.Length == 0 ? ShippedFolder : folder;
        if (!Directory.Exists(tables))
        {
            error.WriteLine($"{ProgramCommandLine.ProgramName}: --check-data: no such folder {tables}");
            return ExitCodes.Usage;
        }

        var problems = DataChecker.Check(tables);
        foreach (var problem in problems)
        {
            output.WriteLine(problem);
        }

        if (problems.Count == 0)
        {
            output.WriteLine($"{tables}: the tables are clean");
            return ExitCodes.Ok;
        }

        error.WriteLine($"{ProgramCommandLine.ProgramName}: {problems.Count} problem(s) in {tables}");
        return ExitCodes.DataProblems;
    }
}
