using Dovelane.Desktop.Assets;
using Dovelane.Desktop.CommandLine;

namespace Dovelane.Desktop.DataCheck;

/// <summary>
/// The --check-data mode: every problem of a folder of tables on its own line, and an exit code for scripts. A
/// folder holding every table file is checked on its own; any other folder is a player's data folder, whose
/// table files are checked over the shipped tables the way the game reads them.
/// </summary>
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

        var (problems, checkedAs) = DataChecker.IsTableSet(tables)
            ? (DataChecker.Check(tables), tables)
            : CheckOverrides(tables);
        foreach (var problem in problems)
        {
            output.WriteLine(problem);
        }

        if (problems.Count == 0)
        {
            output.WriteLine($"{checkedAs}: the tables are clean");
            return ExitCodes.Ok;
        }

        error.WriteLine($"{ProgramCommandLine.ProgramName}: {problems.Count} problem(s) in {checkedAs}");
        return ExitCodes.DataProblems;
    }

    private static (List<DataProblem> Problems, string CheckedAs) CheckOverrides(string dataFolder)
    {
        var problems = DataChecker.CheckOverrides(dataFolder, ShippedFolder, out var overrides);
        var used = overrides.Count == 0 ? "no table file" : string.Join(", ", overrides);
        return (problems, $"{dataFolder} ({used}) over the shipped tables");
    }
}
