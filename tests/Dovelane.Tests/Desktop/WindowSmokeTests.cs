using Dovelane.Desktop;
using Dovelane.Tests.Automation;
using StbImageSharp;

namespace Dovelane.Tests.Desktop;

/// <summary>Starts the real program in a window (under Xvfb where there is no display) and looks at its screenshots.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [SkippableFact]
    public void TheWindowDrawsTheBoardScreen()
    {
        var image = RunAndCapture(540, 960);

        Assert.Equal((540, 960), (image.Width, image.Height));

        // A drawn scene has many colours and no bars; a blank or failed frame has one or two.
        Assert.True(DistinctColours(image) > 200, $"only {DistinctColours(image)} colours in the screenshot");
        Assert.NotEqual(Pixel(image, 0, 0), Bar);
        Assert.NotEqual(Pixel(image, 270, 140), Pixel(image, 270, 700));

        // A new player starts on the board screen: its sky over the board and the paper of its home button.
        Assert.Equal((191, 230, 240), Pixel(image, 400, 200));
        Assert.Equal((255, 249, 239), Pixel(image, 24, 140));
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
        RealProgram.XvfbRunOrSkip();
        var shot = _scratch.File("shot.png");
        var script = _scratch.Write("smoke.txt", $"advance 0.5\nscreenshot {shot}\n");
        var (exit, output) = RealProgram.Run("--script", script, "--data-dir", _scratch.File("data"), "--window", $"{width}x{height}");

        Assert.True(exit == ExitCodes.Ok, $"exit {exit}\n{output}");
        return RealProgram.LoadPng(shot);
    }

    private static (byte, byte, byte) Pixel(ImageResult image, int x, int y) => RealProgram.Pixel(image, x, y);

    private static int DistinctColours(ImageResult image) => RealProgram.DistinctColours(image);
}
