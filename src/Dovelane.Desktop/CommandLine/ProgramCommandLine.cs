/*
 * Turns the argument array into ProgramOptions or a reason to stop. Parse runs the command built
 * in the constructor, whose custom parsers check single values, and then tests combinations of
 * options itself. Help and version print to the output writer and leave the exit code at Ok, while
 * a mistake goes through Fail, which prints to the error writer and sets Usage. A null result
 * tells the caller to return the exit code at once.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Dovelane.Automation;

namespace Dovelane.Desktop.CommandLine;

/// <summary>The program's options: parses them, prints help and version, and turns mistakes into exit code 2.</summary>
internal sealed class ProgramCommandLine
{
    public const string ProgramName = "dovelane";

    private readonly Command _command = new(ProgramName, "Dovelane, a casual merge-and-restore puzzle game.");
    private readonly Option<string?> _dataDir = new("--data-dir") { Description = "Folder of saves and logs (default: the user's data folder)", HelpName = "DIR" };
    private readonly Option<int?> _seed = new("--seed") { Description = "Seed of the game's randomness, to replay a run", HelpName = "N", CustomParser = ParseSeed };
    private readonly Option<DateTime?> _clock = new("--clock") { Description = "Start the wall clock at this moment (a manual clock)", HelpName = "ISO8601", CustomParser = ParseClock };
    private readonly Option<string?> _script = new("--script") { Description = "Run an automation script, then exit", HelpName = "FILE" };
    private readonly Option<bool> _headless = new("--headless") { Description = "Run the script without a window" };
    private readonly Option<WindowSize?> _window = new("--window") { Description = "Window size in pixels", HelpName = "WxH", CustomParser = ParseWindow };
    private readonly Option<bool> _fullscreen = new("--fullscreen") { Description = "Start in borderless fullscreen (F11 toggles)" };
    private readonly Option<string?> _lang = new("--lang") { Description = "Language of the texts, e.g. ko", HelpName = "CODE" };
    private readonly Option<string?> _gallery = new("--gallery") { Description = "Draw every sprite and effect onto a PNG contact sheet, then exit", HelpName = "FILE", CustomParser = ParseGallery };
    /// <summary>
    /// The folder may be left out: the arity lets a bare --check-data parse, and Parse then tells
    /// it apart from an absent option.
    /// </summary>
    private readonly Option<string?> _checkData = new("--check-data")
    {
        Description = "Check the balance tables, print each problem, exit 1 if any. DIR holding all 14 tables is checked alone " +
            "(default: the shipped ones); any other DIR is a data folder: its table files (packed or not) over the shipped ones, as the game reads them",
        HelpName = "DIR",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private readonly Option<string?> _frameTimes = new("--frame-times") { Hidden = true };

    /// <summary>
    /// The fields only describe options; the command recognises those added here, so a new option
    /// must join the array as well as get a field and a line in Parse.
    /// </summary>
    public ProgramCommandLine()
    {
        // A plain Command, unlike RootCommand, brings no help or version option of its own, so
        // both are added here.
        _command.Add(new HelpOption());
        _command.Add(new VersionOption());
        Option[] options = [_dataDir, _seed, _clock, _script, _headless, _window, _fullscreen, _lang, _gallery, _checkData, _frameTimes];
        foreach (var option in options)
        {
            _command.Add(option);
        }
    }

    public static string VersionText
    {
        get
        {
            // An assembly without a version reads as 0.0.0, and the fourth number, the revision,
            // is not shown.
            var v = typeof(ProgramCommandLine).Assembly.GetName().Version ?? new Version(0, 0, 0);
            return $"{GameInfo.Name} {v.Major}.{v.Minor}.{v.Build}";
        }
    }

    /// <summary>The options to run with, or null with <paramref name="exitCode"/> when the program should stop here.</summary>
    public ProgramOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var result = _command.Parse(args);
        exitCode = ExitCodes.Ok;
        // Errors are handled first, as the values below are only meaningful after a parse without
        // them; of several mistakes only the first is reported.
        if (result.Errors.Count > 0)
        {
            return Fail(result.Errors[0].Message, error, out exitCode);
        }

        if (result.Action is HelpAction)
        {
            WriteHelp(output);
            output.WriteLine("Script commands (one a line; # starts a comment):");
            foreach (var usage in ScriptParser.Usages)
            {
                output.WriteLine($"  {usage}");
            }

            return null;
        }

        if (result.Action is not null)
        {
            // The version option is the only other action.
            output.WriteLine(VersionText);
            return null;
        }

        // CheckData has three cases: null without the option, an empty string for a bare
        // --check-data, which DataCheckProgram.Run reads as the shipped tables, and otherwise the
        // folder given.
        var options = new ProgramOptions
        {
            DataDir = result.GetValue(_dataDir),
            Seed = result.GetValue(_seed),
            Clock = result.GetValue(_clock),
            Script = result.GetValue(_script),
            Headless = result.GetValue(_headless),
            Window = result.GetValue(_window),
            Fullscreen = result.GetValue(_fullscreen),
            Language = result.GetValue(_lang),
            Gallery = result.GetValue(_gallery),
            FrameTimesFile = result.GetValue(_frameTimes),
            CheckData = result.GetResult(_checkData) is null ? null : result.GetValue(_checkData) ?? "",
        };

        // This test precedes the others, so --check-data --headless is refused for the mixture and
        // not for the missing script.
        if (options.CheckData is not null && (options.Script is not null || options.Headless || options.Gallery is not null))
        {
            return Fail("--check-data only checks the tables and takes no --script, --headless or --gallery.", error, out exitCode);
        }

        if (options.Gallery is not null && (options.Script is not null || options.Headless))
        {
            return Fail("--gallery draws in a window of its own and takes no --script or --headless.", error, out exitCode);
        }

        // DesktopProgram.RunGame relies on this test: past it, Headless implies a Script that is
        // not null.
        if (options.Headless && options.Script is null)
        {
            return Fail("--headless needs --script FILE: without a window only a script can drive the game.", error, out exitCode);
        }

        return options;
    }

    /// <summary>
    /// The result is always null, so a caller can end with it in one statement; the usage exit code
    /// replaces the Ok set at the start of Parse.
    /// </summary>
    private ProgramOptions? Fail(string message, TextWriter error, out int exitCode)
    {
        error.WriteLine($"{ProgramName}: {message}");
        error.WriteLine();
        WriteHelp(error);
        exitCode = ExitCodes.Usage;
        return null;
    }

    /// <summary>
    /// Help is produced by parsing and invoking --help afresh, which sends the library's text to
    /// either writer, even after the real arguments failed to parse.
    /// </summary>
    private void WriteHelp(TextWriter writer) =>
        _command.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = writer, Error = writer });

    /// <summary>
    /// Accepts digits with an optional leading sign, so -5 passes while 1,000, 2.5 and 3000000000
    /// (beyond int) do not; AddError makes the failure show up in result.Errors.
    /// </summary>
    private static int? ParseSeed(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
        {
            return seed;
        }

        result.AddError($"--seed expects a whole number, got '{text}'.");
        return null;
    }

    private static DateTime? ParseClock(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (IsoMoment.TryParse(text, out var utc))
        {
            return utc;
        }

        result.AddError($"--clock expects an ISO 8601 moment such as 2026-03-01T09:00:00Z, got '{text}'.");
        return null;
    }

    /// <summary>
    /// Judges the name alone, ignoring case: sheet.PNG passes, sheet.jpg does not, and no file is
    /// touched here.
    /// </summary>
    private static string? ParseGallery(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            return text;
        }

        result.AddError($"--gallery expects a PNG file name ending in .png, got '{text}'.");
        return null;
    }

    private static WindowSize? ParseWindow(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (WindowSize.TryParse(text, out var size))
        {
            return size;
        }

        result.AddError($"--window expects WIDTHxHEIGHT in pixels ({WindowSize.Smallest} to {WindowSize.Largest} each), such as 540x960, got '{text}'.");
        return null;
    }
}
