/*
 * Tests weighted drawing with Probability, where a weight belongs to the entry at the same index.
 * Fixed seeds make each run draw the same sequence, so the counts cannot vary from run to run.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Data;

public sealed class ProbabilityTests
{
    [Fact]
    public void DrawsFollowTheWeights()
    {
        var draw = Probability<string>.Of(["A", "B"], [3, 1]);
        var random = new SeededRandom(7);

        var a = Enumerable.Range(0, 4000).Count(_ => draw.Get(random) == "A");

        // Weights 3 and 1 give A three quarters of the draws, about 3000 of 4000; the range allows
        // 200 either way.
        Assert.InRange(a, 2800, 3200);
    }

    [Fact]
    public void AnEntryWithoutAWeightIsNeverDrawn()
    {
        // C stands at index 2, past the end of the two weights.
        var draw = Probability<string>.Of(["A", "B", "C"], [1, 1]);
        var random = new SeededRandom(3);

        Assert.DoesNotContain("C", Enumerable.Range(0, 500).Select(_ => draw.Get(random)));
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    [InlineData(new[] { -2, 0 })]
    public void NoPositiveWeightDrawsNothing(int[] weights)
    {
        var draw = Probability<string>.Of(["A", "B"], weights);

        Assert.Null(draw.Get(new SeededRandom(1)));
    }

    [Fact]
    public void AWeightOfZeroAmongOthersIsNeverDrawn()
    {
        var draw = Probability<string>.Of(["A", "B", "C"], [0, 2, 0]);
        var random = new SeededRandom(11);

        Assert.All(Enumerable.Range(0, 300).Select(_ => draw.Get(random)), x => Assert.Equal("B", x));
    }
}
