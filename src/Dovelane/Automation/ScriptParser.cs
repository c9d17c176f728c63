/*
 * Turns script text into commands through a table: the first word of a line picks a CommandForm,
 * whose Create function reads the other words through ScriptArguments. ParseFile loads the text
 * and hands it to Parse, which passes each line to ParseLine and collects the commands that come
 * back. Commands are only built here and run later by ScriptRunner, so a bad last line stops a
 * script before its first command has had an effect.
 */
using System.Numerics;
using Dovelane.Automation.Commands;

namespace Dovelane.Automation;

/// <summary>
/// Reads an automation script: one command a line, words separated by spaces, <c>#</c> starts a
/// comment, blank lines are skipped. The whole file is checked before anything runs.
/// </summary>
public static class ScriptParser
{
    /// <summary>
    /// Lookup ignores case, so "TAP" finds "tap". The usage is more than help text: ScriptArguments
    /// takes the number of expected words from it, so the indexes a lambda reads must match the
    /// words after the command name. For "drag X1 Y1 X2 Y2" the points start at 0 and 2.
    /// </summary>
    private static readonly Dictionary<string, CommandForm> Forms = new(StringComparer.OrdinalIgnoreCase)
    {
        ["advance"] = new("advance SECONDS", a => new AdvanceCommand(a.Seconds(0, ScriptLimits.MaxAdvanceSeconds))),
        ["frames"] = new("frames N", a => new FramesCommand(a.Count(0, ScriptLimits.MaxFrames))),
        ["clock"] = new("clock ISO8601", a => new ClockCommand(a.Moment(0))),
        ["skip"] = new("skip SECONDS", a => new SkipCommand(a.Seconds(0, ScriptLimits.MaxSkipSeconds))),
        ["tap"] = new("tap X Y", a => new TapCommand(Point(a, 0))),
        ["drag"] = new("drag X1 Y1 X2 Y2", a => new DragCommand(Point(a, 0), Point(a, 2))),
        ["tap-slot"] = new("tap-slot X Y", a => new TapSlotCommand(Point(a, 0))),
        ["drag-slot"] = new("drag-slot X1 Y1 X2 Y2", a => new DragSlotCommand(Point(a, 0), Point(a, 2))),
        ["hold-slot"] = new("hold-slot X1 Y1 X2 Y2", a => new HoldSlotCommand(Point(a, 0), Point(a, 2))),
        ["release"] = new("release", _ => new ReleaseCommand()),
        ["press"] = new("press NAME", a => new PressCommand(a.Text(0))),
        ["key"] = new("key NAME", a => new KeyCommand(a.Key(0))),
        ["screenshot"] = new("screenshot FILE", a => new ScreenshotCommand(a.Text(0))),
        ["dump"] = new("dump FILE", a => new DumpCommand(a.Text(0))),
        ["save"] = new("save", _ => new SaveCommand()),
        ["restart"] = new("restart", _ => new RestartCommand()),
        ["follow-tutorial"] = new("follow-tutorial STEP", a => new FollowTutorialCommand(a.Text(0))),
    };

    /// <summary>The usage line of every command, for help and error messages.</summary>
    public static IEnumerable<string> Usages => Forms.Values.Select(s => s.Usage);

    /// <summary>Reads a script file; a missing or unreadable file is a <see cref="ScriptException"/> too.</summary>
    public static Script ParseFile(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var reason = e is FileNotFoundException or DirectoryNotFoundException ? "no such script file" : $"cannot read the script ({e.Message})";
            throw new ScriptException(path, 0, reason);
        }

        return Parse(text, path);
    }

    /// <summary>Parses script text; the first bad line throws a <see cref="ScriptException"/> naming it.</summary>
    public static Script Parse(string text, string scriptName)
    {
        var commands = new List<ScriptCommand>();
        // Splitting on the line feed alone leaves the carriage return of a Windows line ending in
        // place; ParseLine drops it as whitespace.
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Blank and comment lines are counted too, so the number matches what an editor shows.
            var command = ParseLine(lines[i], scriptName, i + 1);
            if (command is not null)
            {
                commands.Add(command);
            }
        }

        return new Script(scriptName, commands);
    }

    private static ScriptCommand? ParseLine(string line, string scriptName, int number)
    {
        // A # cuts the line even inside a word: "tap 10 20#x" reads as "tap 10 20", and a file
        // name argument cannot contain one.
        var hash = line.IndexOf('#', StringComparison.Ordinal);
        // A null separator splits on any whitespace, tabs included, and removing empty entries
        // makes a run of spaces count as one. There is no quoting, so an argument cannot hold a
        // space.
        var words = (hash < 0 ? line : line[..hash]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
        {
            return null;
        }

        if (!Forms.TryGetValue(words[0], out var form))
        {
            throw new ScriptException(scriptName, number, $"unknown command '{words[0]}' (commands: {string.Join(", ", Forms.Keys)})");
        }

        try
        {
            // The table's lambdas do not know the line, so it is set on a copy of the record;
            // ScriptRunner needs it to locate a failure at run time.
            return form.Create(new ScriptArguments(form.Usage, words[1..])) with { Line = number };
        }
        catch (FormatException e)
        {
            throw new ScriptException(scriptName, number, $"{words[0]}: {e.Message}");
        }
    }

    /// <summary>
    /// Consumes two neighbouring words, so index 2 reads words 2 and 3.
    /// </summary>
    private static Vector2 Point(ScriptArguments a, int index) => new(a.Number(index), a.Number(index + 1));

    private sealed record CommandForm(string Usage, Func<ScriptArguments, ScriptCommand> Create);
}
