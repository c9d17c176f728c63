/*
 * Checks which options, exit code and printed text come out of a command line. Nearly every test
 * goes through Parse, which hands ProgramCommandLine fresh writers and returns all its results
 * together; null options mean that there is nothing left to run. One test calls DesktopProgram.Run
 * instead, to show that a parsing error also becomes the program's exit code. The shared
 * collection keeps xunit from running this class at the same time as the other classes in it.
 */
using Dovelane.Desktop;
using Dovelane.Desktop.CommandLine;

namespace Dovelane.Tests.Desktop;

[Collection(ProcessWideState.Name)]
public class CommandLineTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        // The value -42 starts with a dash and must still be taken as the seed, not as another
        // option.
        var (options, exit, _, error) = Parse("--data-dir", "/tmp/d", "--seed", "-42", "--clock", "2026-03-01T09:00:00Z", "--script", "run.txt",
            "--headless", "--window", "540x960", "--fullscreen", "--lang", "ko");

        Assert.Equal(0, exit);
        Assert.Equal("", error);
        // Compares whole objects by value, so an option that is parsed into the wrong property, or
        // sets an extra one, fails here.
        Assert.Equal(
            new ProgramOptions
            {
                DataDir = "/tmp/d",
                Seed = -42,
                Clock = new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc),
                Script = "run.txt",
                Headless = true,
                Window = new WindowSize(540, 960),
                Fullscreen = true,
                Language = "ko",
            },
            options);
    }

    [Fact]
    public void NoOptionsMeansTheInteractiveWindow()
    {
        var (options, exit, _, _) = Parse();

        Assert.Equal(0, exit);
        // An empty command line is no error: it must equal an options object with nothing set.
        Assert.Equal(new ProgramOptions(), options);
    }

    [Fact]
    public void VersionPrintsTheNameAndVersion()
    {
        var (options, exit, output, _) = Parse("--version");

        Assert.Null(options);
        Assert.Equal(0, exit);
        // The version is spelled out here and in the log test of DesktopProgramTests, so both
        // change along with it.
        Assert.Equal("Dovelane 0.1.0", output.Trim());
    }

    [Fact]
    public void HelpPrintsUsageUnderTheProgramName()
    {
        var (options, exit, output, _) = Parse("--help");

        Assert.Null(options);
        Assert.Equal(0, exit);
        Assert.Contains("dovelane [options]", output);
        Assert.Contains("--script <FILE>", output);
        // Line endings are made uniform first, so that the match on a complete line works on
        // Windows too.
        Assert.Contains("  drag-slot X1 Y1 X2 Y2\n", output.ReplaceLineEndings("\n"));
        // The usage text must not list --frame-times.
        Assert.DoesNotContain("--frame-times", output);
    }

    /// <summary>
    /// Each case gives a fragment of the expected message, followed by the arguments that cause it.
    /// They cover unknown words, values of the wrong kind, a missing value and a missing companion
    /// option.
    /// </summary>
    [Theory]
    [InlineData("Unrecognized command or argument '--bogus'", "--bogus")]
    [InlineData("Unrecognized command or argument 'play'", "play")]
    [InlineData("--seed expects a whole number, got 'abc'", "--seed", "abc")]
    [InlineData("--clock expects an ISO 8601 moment", "--clock", "noon")]
    [InlineData("Required argument missing for option: '--script'", "--script")]
    [InlineData("--headless needs --script FILE", "--headless")]
    public void AMistakePrintsOneMessageAndUsageAndExitsWithTwo(string message, params string[] args)
    {
        var (options, exit, output, error) = Parse(args);

        Assert.Null(options);
        Assert.Equal(ExitCodes.Usage, exit);
        // Mistakes are printed to the error writer only, which leaves normal output empty.
        Assert.Equal("", output);
        var lines = error.Split('\n');
        Assert.StartsWith("dovelane: ", lines[0]);
        // The message has to be on the first line, after the program's name; the usage text comes
        // later.
        Assert.Contains(message, lines[0]);
        Assert.Contains("Usage:", error);
        // Lines of a .NET stack trace begin this way, so this shows that no raw exception was
        // printed.
        Assert.DoesNotContain("   at ", error);
    }

    /// <summary>
    /// A size needs exactly two positive numbers around the x, and 99999 is refused as too large.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("540")]
    [InlineData("540x")]
    [InlineData("0x960")]
    [InlineData("-540x960")]
    [InlineData("540x960x2")]
    [InlineData("99999x960")]
    public void ABadWindowSizeIsAUsageError(string size)
    {
        var (_, exit, _, error) = Parse("--window", size);

        Assert.Equal(ExitCodes.Usage, exit);
        Assert.Contains($"--window expects WIDTHxHEIGHT in pixels", error);
        // The message quotes the input unchanged, also for -540x960, which must reach the size
        // check although it starts with a dash.
        Assert.Contains($"got '{size}'", error);
    }

    [Fact]
    public void TheProgramExitsWithTwoOnAnUnknownOption()
    {
        var output = new StringWriter();
        var error = new StringWriter();

        var exit = DesktopProgram.Run(["--nope"], output, error);

        Assert.Equal(ExitCodes.Usage, exit);
        Assert.Contains("Usage:", error.ToString());
    }

    private static (ProgramOptions? Options, int Exit, string Output, string Error) Parse(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = new ProgramCommandLine().Parse(args, output, error, out var exit);
        return (options, exit, output.ToString(), error.ToString());
    }
}
