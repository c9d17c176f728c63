using System.Diagnostics;
using Dovelane.Desktop;
using Dovelane.Tests.Automation;
using StbImageSharp;

namespace Dovelane.Tests.Desktop.Gallery;

/// <summary>Runs the real program's --gallery (under Xvfb where there is no display) and looks at the sheet.</summary>
public sealed class GallerySmokeTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [SkippableFact]
    public void TheGalleryDrawsALargeSheetAndReportsTheAtlas()
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var xvfbRun = FindOnPath("xvfb-run");
        Skip.If(xvfbRun is null && !hasDisplay, "no DISPLAY and no xvfb-run: the gallery's window cannot be opened here");

        var sheet = _scratch.File("out/sheet.png");
        var (exit, output) = RunProgram(xvfbRun, "--gallery", sheet, "--data-dir", _scratch.File("data"));

        Assert.True(exit == ExitCodes.Ok, $"exit {exit}\n{output}");
        Assert.Contains("atlas: 2 pages", output, StringComparison.Ordinal);
        var image = ImageResult.FromMemory(File.ReadAllBytes(sheet), ColorComponents.RedGreenBlue);
        Assert.True(image.Width >= 2160 && image.Height >= 1920, $"a sheet of only {image.Width}x{image.Height}");

        // The page's plain background at the corner, and hundreds of colours of art elsewhere.
        Assert.Equal((0x55, 0x64, 0x7A), Pixel(image, 2, 2));
        var colours = new HashSet<int>();
        for (var i = 0; i < image.Data.Length; i += 3 * 7)
        {
            colours.Add((image.Data[i] << 16) | (image.Data[i + 1] << 8) | image.Data[i + 2]);
        }

        Assert.True(colours.Count > 2000, $"only {colours.Count} colours on the sheet");
    }

    private (int Exit, string Output) RunProgram(string? xvfbRun, params string[] args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Dovelane.Desktop.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = xvfbRun is not null
            ? new ProcessStartInfo(xvfbRun, ["-a", "-s", "-screen 0 1280x1024x24", dotnet, program, .. args])
            : new ProcessStartInfo(dotnet, [program, .. args]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the gallery did not finish within {Patience}");
        }

        return (process.ExitCode, output.Result + error.Result);
    }

    private static (byte, byte, byte) Pixel(ImageResult image, int x, int y)
    {
        var i = ((y * image.Width) + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}
