/*
 * Runs the whole program inside the test process and judges it by its exit code, its error text
 * and the files it leaves. Run adds a data folder inside the scratch folder to every call, so logs
 * and saves stay out of the user's own folder and the tests know where to find the log. Writers
 * and scratch folder are new for each test, but environment variables belong to the process; the
 * shared collection keeps the display test from overlapping with the other classes in it.
 */
using System.Text.Json;
using Dovelane.Desktop;
using Dovelane.Desktop.Storage;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Desktop;

[Collection(ProcessWideState.Name)]
public sealed class DesktopProgramTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void AHeadlessScriptRunsOnTheGivenClockAndExitsZero()
    {
        // The first line is a script comment and must be skipped; the dump then records the state
        // after the advance.
        var script = _scratch.Write("run.txt", $"# smoke\nadvance 1\ndump {_scratch.File("state.json")}\n");

        var exit = Run("--headless", "--script", script, "--clock", "2026-03-01T09:00:00Z", "--seed", "5");

        Assert.Equal(ExitCodes.Ok, exit);
        Assert.Equal("", _error.ToString());
        var dump = JsonDocument.Parse(File.ReadAllText(_scratch.File("state.json"))).RootElement;
        // Advancing by 1 means one second of game time, which is 60 frames.
        Assert.Equal(60, dump.GetProperty("frame").GetInt64());
        // The last digit of the seconds is left open, because the clock has moved on from the
        // given start.
        Assert.StartsWith("2026-03-01T09:00:0", dump.GetProperty("clock").GetString());
        Assert.Contains("seed 5", File.ReadAllText(Path.Combine(_scratch.Path, "data", LogFile.FileName)));
    }

    [Theory]
    [InlineData("frames 1\nfly away\n", "run.txt:2: unknown command 'fly'")]
    [InlineData("advance 1\n\ntap-slot 9 9\n", "run.txt:3: no slot (9, 9) on the 7×9 board")]
    [InlineData("screenshot shot.png\n", "run.txt:1: screenshot shot.png: there is no window to capture in --headless mode")]
    public void AFailingScriptExitsThreeWithItsFileAndLine(string text, string message)
    {
        var script = _scratch.Write("run.txt", text);

        var exit = Run("--headless", "--script", script);

        Assert.Equal(ExitCodes.ScriptFailed, exit);
        var printed = _error.ToString().Trim();
        Assert.Single(printed.Split('\n'));
        Assert.StartsWith($"{_scratch.Path}/{message}", printed);
    }

    [Fact]
    public void AMissingScriptExitsThreeBeforeAnythingRuns()
    {
        var missing = _scratch.File("missing.txt");

        // No --headless here, yet the result is ScriptFailed and not NoWindow, so the script file
        // is looked for before a window is opened.
        var exit = Run("--script", missing);

        Assert.Equal(ExitCodes.ScriptFailed, exit);
        Assert.Equal($"{missing}: no such script file", _error.ToString().Trim());
    }

    [SkippableFact]
    public void WithoutADisplayTheWindowFailsWithOneMessage()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display check is Linux's");
        var script = _scratch.Write("run.txt", "frames 1\n");
        // A variable that was not set is saved as null, and setting null later removes it again,
        // so the finally block restores either state.
        var saved = (Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        // Both variables are cleared because either one, for X11 or for Wayland, would count as a
        // display.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            // Without --headless the program needs a window, which is what has to fail here.
            var exit = Run("--script", script);

            Assert.Equal(ExitCodes.NoWindow, exit);
            Assert.StartsWith("dovelane: no display to open a window on", _error.ToString());
            Assert.Single(_error.ToString().Trim().Split('\n'));
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", saved.Item1);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", saved.Item2);
        }
    }

    [Fact]
    public void EachRunStartsANewLogAndKeepsThePreviousOne()
    {
        var script = _scratch.Write("run.txt", "frames 1\n");
        Run("--headless", "--script", script);
        Run("--headless", "--script", script);

        var log = Path.Combine(_scratch.Path, "data", LogFile.FileName);
        // The second run moves the first log aside under the suffix .1 before it writes its own.
        Assert.True(File.Exists(log + ".1"));
        // Exactly one start line shows that the second run did not append to the old log.
        Assert.Single(File.ReadAllLines(log), l => l.Contains("Dovelane 0.1.0", StringComparison.Ordinal));
    }

    /// <summary>
    /// Every call in a test uses the same data folder, which is how a second run meets the log of
    /// the first.
    /// </summary>
    private int Run(params string[] args) => DesktopProgram.Run([.. args, "--data-dir", Path.Combine(_scratch.Path, "data")], _output, _error);
}
