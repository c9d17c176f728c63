using System.Diagnostics;
using Dovelane.Desktop;
using Dovelane.Tests.Automation;
using StbImageSharp;

namespace Dovelane.Tests.Desktop;

/// <summary>Starts the real program in a window (under Xvfb where there is no display) and looks at its screenshots.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [SkippableFact]
    public void TheWindowDrawsTheDemoScene()
    {
        var image = RunAndCapture(540, 960);

        Assert.Equal((540, 960), (image.Width, image.Height));

        // A drawn scene has many colours and no bars; a blank or failed frame has one or two.
        Assert.True(DistinctColours(image) > 200, $"only {DistinctColours(image)} colours in the screenshot");
        Assert.NotEqual(Pixel(image, 0, 0), Bar);
        Assert.NotEqual(Pixel(image, 270, 140), Pixel(image, 270, 700));
    }

    [SkippableFact]
    public void AWideWindowLetterboxesTheCanvasBetweenBars()
    {
        var image = RunAndCapture(1200, 700);

        // The canvas is 700 × 9/16 ≈ 394 wide, centred; the rest are dark bars.
        Assert.Equal(Bar, Pixel(image, 10, 350));
        Assert.Equal(Bar, Pixel(image, 1190, 350));
        Assert.NotEqual(Bar, Pixel(image, 600, 350));
        Assert.NotEqual(Bar, Pixel(image, 420, 10));
    }

    private static (byte, byte, byte) Bar => (12, 14, 20);

    private ImageResult RunAndCapture(int width, int height)
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var xvfbRun = FindOnPath("xvfb-run");
        Skip.If(xvfbRun is null && !hasDisplay, "no DISPLAY and no xvfb-run: the window cannot be opened here");

        var program = Path.Combine(AppContext.BaseDirectory, "Dovelane.Desktop.dll");
        var shot = _scratch.File("shot.png");
        var script = _scratch.Write("smoke.txt", $"advance 0.5\nscreenshot {shot}\n");
        string[] args = [program, "--script", script, "--data-dir", _scratch.File("data"), "--window", $"{width}x{height}"];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = xvfbRun is not null
            ? new ProcessStartInfo(xvfbRun, ["-a", "-s", "-screen 0 1600x1200x24", dotnet, .. args])
            : new ProcessStartInfo(dotnet, args);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not finish within {Patience}");
        }

        Assert.True(process.ExitCode == ExitCodes.Ok, $"exit {process.ExitCode}\n{output.Result}\n{error.Result}");
        return ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
    }

    private static (byte, byte, byte) Pixel(ImageResult image, int x, int y)
    {
        var i = ((y * image.Width) + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    private static int DistinctColours(ImageResult image)
    {
        var colours = new HashSet<int>();
        for (var i = 0; i < image.Data.Length; i += 3)
        {
            colours.Add((image.Data[i] << 16) | (image.Data[i + 1] << 8) | image.Data[i + 2]);
        }

        return colours.Count;
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}
