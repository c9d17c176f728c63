using System.Diagnostics;

namespace Dovelane.Bench;

/// <summary>
/// Times the first load of every shipped table in a fresh process (what a player's start pays, JIT
/// included) and then the median of later loads.
/// </summary>
internal static class TableLoadRunner
{
    private const int WarmRuns = 30;

    public static void Run()
    {
        var benchmark = new TableLoadBenchmark();
        var clock = Stopwatch.StartNew();
        var first = benchmark.LoadAllTables();
        var cold = clock.Elapsed.TotalMilliseconds;

        var warm = new double[WarmRuns];
        for (var i = 0; i < WarmRuns; i++)
        {
            clock.Restart();
            benchmark.LoadAllTables();
            warm[i] = clock.Elapsed.TotalMilliseconds;
        }

        Array.Sort(warm);
#pragma warning disable RS0030 // A benchmark reports to the terminal.
        Console.WriteLine(FormattableString.Invariant($"tables: first load {cold:0.0} ms (problems: {first.LoadProblems.Count}), later loads median {warm[WarmRuns / 2]:0.0} ms"));
#pragma warning restore RS0030
    }
}
