using System.Diagnostics;
using StbImageSharp;

namespace Dovelane.Tests.Desktop;

/// <summary>Runs the built program in a real window: on the display, or under Xvfb where there is none.</summary>
internal static class RealProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Skips the test, with the reason, where no window can be opened.</summary>
    public static string? XvfbRunOrSkip()
    {
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var xvfbRun = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, "xvfb-run"))
            .FirstOrDefault(File.Exists);
        Skip.If(xvfbRun is null && !hasDisplay, "no DISPLAY and no xvfb-run: a window cannot be opened here");
        return hasDisplay ? null : xvfbRun;
    }

    /// <summary>Runs the program with <paramref name="args"/>; its exit code and everything it printed.</summary>
    public static (int Exit, string Output) Run(params string[] args)
    {
        var xvfbRun = XvfbRunOrSkip();
        var program = Path.Combine(AppContext.BaseDirectory, "Dovelane.Desktop.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = xvfbRun is not null
            ? new ProcessStartInfo(xvfbRun, ["-a", "-s", "-screen 0 1600x1200x24", dotnet, program, .. args])
            : new ProcessStartInfo(dotnet, [program, .. args]);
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

        return (process.ExitCode, output.Result + error.Result);
    }

    public static ImageResult LoadPng(string path) => ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);

    public static (byte, byte, byte) Pixel(ImageResult image, int x, int y)
    {
        var i = ((y * image.Width) + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>How many colours the picture has, sampling every <paramref name="step"/>-th pixel.</summary>
    public static int DistinctColours(ImageResult image, int step = 1)
    {
        var colours = new HashSet<int>();
        for (var i = 0; i < image.Data.Length; i += 3 * step)
        {
            colours.Add((image.Data[i] << 16) | (image.Data[i + 1] << 8) | image.Data[i + 2]);
        }

        return colours.Count;
    }
}
