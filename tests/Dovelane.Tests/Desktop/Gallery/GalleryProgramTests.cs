/*
 * Follows a gallery request from the command line to the points where it can be turned down: bad
 * options, a file that cannot be written, and no display. Each has its own exit code and a message
 * on the error writer. Usage errors are sent straight to DesktopProgram.Run, while the later
 * failures go through the Run helper, which keeps the data folder inside the scratch folder. The
 * display test changes variables of the whole process, so the class belongs to the shared
 * collection.
 */
using Dovelane.Desktop;
using Dovelane.Desktop.CommandLine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Desktop.Gallery;

/// <summary>The --gallery option and the ways the gallery stops before it draws.</summary>
[Collection(ProcessWideState.Name)]
public sealed class GalleryProgramTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void TheOptionNamesThePngToDraw()
    {
        var options = new ProgramCommandLine().Parse(["--gallery", "out/sheet.png"], _output, _error, out var exit);

        Assert.Equal(ExitCodes.Ok, exit);
        Assert.Equal("out/sheet.png", options!.Gallery);
    }

    /// <summary>
    /// The file name must end in .png, and a gallery cannot be combined with a script or headless
    /// mode, even when the file name is good.
    /// </summary>
    [Theory]
    [InlineData("--gallery expects a PNG file name", "--gallery", "sheet.jpg")]
    [InlineData("takes no --script or --headless", "--gallery", "sheet.png", "--script", "run.txt")]
    [InlineData("takes no --script or --headless", "--gallery", "sheet.png", "--headless")]
    public void AnUnusableGalleryRequestIsAUsageError(string message, params string[] args)
    {
        var exit = DesktopProgram.Run(args, _output, _error);

        Assert.Equal(ExitCodes.Usage, exit);
        Assert.Contains(message, _error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void AFileThatCannotBeWrittenStopsTheGalleryWithOneMessage()
    {
        // A regular file takes the place of the parent folder, so sheet.png cannot be created
        // below it.
        var blocker = _scratch.Write("not-a-folder", "a file where the folder should be");

        var exit = Run("--gallery", Path.Combine(blocker, "sheet.png"));

        // This test is not skipped on machines without a display, so the file has to be tried
        // before a display is needed.
        Assert.Equal(ExitCodes.GalleryNotWritten, exit);
        Assert.StartsWith($"dovelane: gallery {blocker}", _error.ToString(), StringComparison.Ordinal);
        Assert.Single(_error.ToString().Trim().Split('\n'));
    }

    [SkippableFact]
    public void WithoutADisplayTheGalleryFailsWithOneMessage()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display check is Linux's");
        // Null marks a variable that was not set, and writing null back in the finally block
        // removes it again.
        var saved = (Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        // Either variable alone would count as a display, so both have to go.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            var exit = Run("--gallery", _scratch.File("sheet.png"));

            Assert.Equal(ExitCodes.NoWindow, exit);
            Assert.StartsWith("dovelane: no display to draw the gallery with", _error.ToString(), StringComparison.Ordinal);
            // The failed run must not leave an empty or partial PNG behind.
            Assert.False(File.Exists(_scratch.File("sheet.png")));
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", saved.Item1);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", saved.Item2);
        }
    }

    /// <summary>
    /// Adds the data folder after the test's own arguments, so a test should not pass --data-dir
    /// itself.
    /// </summary>
    private int Run(params string[] args) => DesktopProgram.Run([.. args, "--data-dir", _scratch.File("data")], _output, _error);
}
