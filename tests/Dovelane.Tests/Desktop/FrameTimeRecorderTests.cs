/*
 * Checks that Percentile picks a real sample by nearest rank and copes with empty, single and
 * unsorted input.
 */
using Dovelane.Desktop.Window;

namespace Dovelane.Tests.Desktop;

public class FrameTimeRecorderTests
{
    /// <summary>
    /// Runs from 100 down to 1, so position and value differ until Percentile has sorted them.
    /// </summary>
    private static readonly double[] OneToHundred = [.. Enumerable.Range(1, 100).Select(i => (double)(101 - i))];

    [Theory]
    [InlineData(50, 50)]
    [InlineData(99, 99)]
    [InlineData(100, 100)]
    [InlineData(0, 1)]
    public void PercentilesTakeTheNearestRank(double percent, double expected)
    {
        Assert.Equal(expected, FrameTimeRecorder.Percentile(OneToHundred, percent));
    }

    [Fact]
    public void PercentilesOfFewSamplesStayInRange()
    {
        Assert.Equal(0, FrameTimeRecorder.Percentile([], 50));
        Assert.Equal(7, FrameTimeRecorder.Percentile([7], 99));
        // 99% of three samples is 2.97, rounded up to rank 3: the largest, 9.
        Assert.Equal(9, FrameTimeRecorder.Percentile([9, 1, 5], 99));
    }
}
