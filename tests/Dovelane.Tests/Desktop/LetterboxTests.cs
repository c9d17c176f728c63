/*
 * Pins down how the 1080 × 1920 canvas is fitted into a window of another shape, and how points
 * are mapped between the two.
 */
using System.Numerics;
using Dovelane.Desktop.Window;

namespace Dovelane.Tests.Desktop;

public class LetterboxTests
{
    /// <summary>
    /// The smaller of the two ratios wins. For 1920 × 1080 that is 1080 / 1920 = 0.5625, making the
    /// canvas 607.5 wide and leaving (1920 - 607.5) / 2 = 656.25 on each side. An empty window
    /// gives scale 0 and no offset.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0f)]
    [InlineData(540, 1200, 0.5f, 0f, 120f)]
    [InlineData(0, 0, 0f, 0f, 0f)]
    public void FitsTheCanvasAtOneScaleCentred(float width, float height, float scale, float x, float y)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 0.0001f);
        Assert.Equal(new Vector2(x, y), box.Offset);
    }

    [Fact]
    public void MapsWindowPointsToCanvasUnitsAndBack()
    {
        var box = Letterbox.Fit(1920, 1080);

        var canvas = box.WindowToCanvas(new Vector2(960, 540));

        Assert.Equal(new Vector2(540, 960), canvas);
        Assert.Equal(new Vector2(960, 540), box.CanvasToWindow(canvas));
        Assert.Equal(new Dovelane.Engine.RectF(656.25f, 0f, 607.5f, 1080f), box.CanvasRect);
    }

    /// <summary>
    /// The canvas's left edge belongs to it: 656.25 maps to x = 0 and is inside, while 100 maps to
    /// about -989 and 1800 to about 2033, beyond the width of 1080.
    /// </summary>
    [Theory]
    [InlineData(100, 540, false)]
    [InlineData(1800, 540, false)]
    [InlineData(700, 540, true)]
    [InlineData(656.25f, 0, true)]
    public void PointsInTheBarsAreOffTheCanvas(float x, float y, bool onCanvas)
    {
        var box = Letterbox.Fit(1920, 1080);

        Assert.Equal(onCanvas, Letterbox.IsOnCanvas(box.WindowToCanvas(new Vector2(x, y))));
    }
}
