using BenchmarkDotNet.Attributes;

namespace Dovelane.Bench;

/// <summary>Loading every shipped balance table from disk, as the start-up does once.</summary>
[MemoryDiagnoser]
public class TableLoadBenchmark
{
    private static readonly string Folder = Path.GetFullPath(Path.Combine(FindRoot(), "assets", "JsonData"));

    [Benchmark]
    public DataAssistantS LoadAllTables()
    {
        var data = new DataAssistantS { SourceFolder = Folder };
        data.LoadAll();
        return data;
    }

    /// <summary>The repository root: the nearest folder above the program that holds assets/JsonData.</summary>
    internal static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (Directory.Exists(Path.Combine(dir.FullName, "assets", "JsonData")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("assets/JsonData was not found above " + AppContext.BaseDirectory);
    }
}
