/*
 * Runs the program from its arguments to an exit code. Run parses the options, hands a table check
 * straight to DataCheckProgram, prepares the data folder and the log, and then starts the gallery
 * or the game, turning exceptions into exit codes. RunGame builds the script, seed, clock and
 * asset catalog, and then drives either a window or, through RunHeadless, a host without one. Both
 * ways use a GameLauncher and end with a Shutdown call.
 */
using Dovelane.Automation;
using Dovelane.Desktop.Assets;
using Dovelane.Desktop.CommandLine;
using Dovelane.Desktop.DataCheck;
using Dovelane.Desktop.Gallery;
using Dovelane.Desktop.Storage;
using Dovelane.Desktop.Window;
using Dovelane.Engine;

namespace Dovelane.Desktop;

/// <summary>The program from options to exit code: data folder, log, then the window or a headless script.</summary>
internal static class DesktopProgram
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var options = new ProgramCommandLine().Parse(args, output, error, out var exitCode);
        if (options is null)
        {
            return exitCode;
        }

        DataAssistantS.ShippedFolder = DataCheckProgram.ShippedFolder;
        // A table check ends here, before the data folder is prepared, so it opens no log.
        if (options.CheckData is not null)
        {
            return DataCheckProgram.Run(options.CheckData, output, error);
        }

        LogFile log;
        string folder;
        try
        {
            folder = DataFolder.Prepare(DataFolder.Resolve(options.DataDir));
            log = LogFile.Open(folder);
            // A problem with the log is only reported and the program goes on, unlike a
            // DataFolderException, which ends it.
            if (log.Problem is { } problem)
            {
                error.WriteLine($"{ProgramCommandLine.ProgramName}: {problem}");
            }
        }
        catch (DataFolderException e)
        {
            error.WriteLine($"{ProgramCommandLine.ProgramName}: {e.Message}");
            return ExitCodes.DataFolder;
        }

        // The catch blocks sit inside the using, so the log is not yet disposed while they record
        // the failure.
        using (log)
        {
            try
            {
                return options.Gallery is null ? RunGame(options, folder) : GalleryProgram.Run(options.Gallery, output, error);
            }
            catch (ScriptException e)
            {
                Log.Error($"Script failed: {e.Message}");
                error.WriteLine(e.Message);
                return ExitCodes.ScriptFailed;
            }
            catch (WindowUnavailableException e)
            {
                Log.Error(e.Message);
                error.WriteLine($"{ProgramCommandLine.ProgramName}: {e.Message}");
                return ExitCodes.NoWindow;
            }
            catch (Exception e)
            {
                Log.Error($"Unexpected error: {e}");
                error.WriteLine($"{ProgramCommandLine.ProgramName}: unexpected error: {e.Message} (details in {log.Path})");
                return ExitCodes.Unexpected;
            }
        }
    }

    private static int RunGame(ProgramOptions options, string folder)
    {
        // NOTE: the script is read before any window opens, so a typo fails at once.
        var script = options.Script is null ? null : ScriptParser.ParseFile(options.Script);
        // Without --seed the tick count serves; the log line below records the seed in use, so it
        // can be given to --seed to replay the run.
        var seed = options.Seed ?? Environment.TickCount;
        // A script gets a manual clock even without --clock, starting at the present moment; an
        // interactive run gets one only if --clock is set.
        IClock clock = script is not null || options.Clock is not null
            ? new ManualClock(options.Clock ?? new SystemClock().UtcNow)
            : new SystemClock();
        Log.Info($"{ProgramCommandLine.VersionText} :: data folder {folder} :: seed {seed} :: clock {IsoMoment.Format(clock.UtcNow)}"
            + $" :: {(options.Headless ? "headless" : "window")}{(script is null ? "" : $" :: script {script.Name}")} :: lang {options.Language ?? "default"}");

        // NOTE: before the first world, whose language service reads it when it starts.
        Tovik.Utils.Utils.LanguageOverride = options.Language;
        var catalog = AssetCatalog.Scan(AssetFolder.Path);
        var random = new SeededRandom(seed);
        if (options.Headless)
        {
            // The script cannot be null here, since ProgramCommandLine.Parse refuses --headless
            // without --script.
            return RunHeadless(script!, catalog, folder, clock, random);
        }

        using var window = WindowHost.Open(options, catalog);
        // The launcher takes its audio and text measurer from the window, so the window has to be
        // open first.
        window.Attach(new GameLauncher(folder, clock, random, window.Audio, window.TextMeasurer, catalog.Register));
        if (script is null)
        {
            window.RunInteractive();
        }
        else
        {
            new ScriptRunner(window).Run(script);
        }

        window.Shutdown();
        return ExitCodes.Ok;
    }

    /// <summary>
    /// Uses the same launcher as a window does, but with silent audio and approximate text sizes;
    /// the sound names are added one by one, as RaylibAudio.Open does for its silent fallback.
    /// </summary>
    private static int RunHeadless(Script script, AssetCatalog catalog, string folder, IClock clock, IRandom random)
    {
        var audio = new SilentAudio();
        foreach (var sound in catalog.Sounds)
        {
            audio.AddClip(sound.Name);
        }

        var launcher = new GameLauncher(folder, clock, random, audio, new ApproximateTextMeasurer(), catalog.Register);
        var host = new HeadlessAutomationHost(launcher.Launch);
        new ScriptRunner(host).Run(script);
        host.World.Shutdown();
        return ExitCodes.Ok;
    }
}
