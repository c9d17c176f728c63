using Dovelane.Desktop;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Desktop.Gallery;

/// <summary>Runs the real program's --gallery (under Xvfb where there is no display) and looks at the sheet.</summary>
[Collection(ProcessWideState.Name)]
public sealed class GallerySmokeTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [SkippableFact]
    public void TheGalleryDrawsALargeSheetAndReportsTheAtlas()
    {
        RealProgram.XvfbRunOrSkip();
        var sheet = _scratch.File("out/sheet.png");
        var (exit, output) = RealProgram.Run("--gallery", sheet, "--data-dir", _scratch.File("data"));

        Assert.True(exit == ExitCodes.Ok, $"exit {exit}\n{output}");
        Assert.Contains("atlas: 2 pages", output, StringComparison.Ordinal);
        var image = RealProgram.LoadPng(sheet);
        Assert.True(image.Width >= 2160 && image.Height >= 1920, $"a sheet of only {image.Width}x{image.Height}");

        // The page's plain background at the corner, and hundreds of colours of art elsewhere.
        Assert.Equal((0x55, 0x64, 0x7A), RealProgram.Pixel(image, 2, 2));
        var colours = RealProgram.DistinctColours(image, step: 7);
        Assert.True(colours > 2000, $"only {colours} colours on the sheet");
    }
}
