using Dovelane.Desktop;
using Dovelane.Tests.Automation;
using StbImageSharp;

namespace Dovelane.Tests.Desktop;

/// <summary>Starts the real program in a window (under Xvfb where there is no display) and looks at its screenshots.</summary>
[Collection(ProcessWideState.Name)]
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

        // A new player starts on the board screen under the first step's spotlight: its sky over the board and the
        // paper of its home button, both dimmed.
        AssertNear(Dimmed((191, 230, 240)), Pixel(image, 400, 200));
        AssertNear(Dimmed((255, 249, 239)), Pixel(image, 24, 140));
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

    private static (int, int, int) Dimmed((int R, int G, int B) colour)
    {
        var dim = TutorialLight.DimColor;
        var a = TutorialLight.DimAlpha;
        int Mix(int c, float d) => (int)MathF.Round((c * (1f - a)) + (d * 255f * a));
        return (Mix(colour.R, dim.R), Mix(colour.G, dim.G), Mix(colour.B, dim.B));
    }

    private static void AssertNear((int R, int G, int B) expected, (byte R, byte G, byte B) actual)
    {
        var off = Math.Max(Math.Abs(expected.R - actual.R), Math.Max(Math.Abs(expected.G - actual.G), Math.Abs(expected.B - actual.B)));
        Assert.True(off <= 2, $"expected about {expected}, got {actual}");
    }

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
