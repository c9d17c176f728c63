/*
 * Checks the size of the first window for several monitors.
 */
using Dovelane.Desktop.CommandLine;
using Dovelane.Desktop.Window;

namespace Dovelane.Tests.Desktop;

public class WindowSizingTests
{
    /// <summary>
    /// For 1920 × 1080 the height is 0.9 × 1080 = 972 and the width 972 × 9 / 16 = 546.75, rounded
    /// to 547.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 547, 972)]
    [InlineData(1280, 1024, 518, 922)]
    [InlineData(2560, 1440, 729, 1296)]
    [InlineData(600, 2000, 540, 960)]
    [InlineData(0, 0, 540, 960)]
    public void TheFirstWindowIsPortraitAtNinetyPercentOfTheMonitor(int monitorWidth, int monitorHeight, int width, int height)
    {
        Assert.Equal(new WindowSize(width, height), WindowSizing.Initial(monitorWidth, monitorHeight));
    }
}
