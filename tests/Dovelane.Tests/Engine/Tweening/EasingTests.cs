/*
 * Checks the easing curves as plain functions of progress, with no world or tween involved. Rules
 * common to the whole enum run over AllEases: exact end values, clamping outside 0 to 1, and
 * finite results in between. The other tests pin down particular curves by known midpoints, by
 * overshoot, or by counting the blinks of Flash.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Tweening;

public class EasingTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added ease is put through the shared rules without
    /// editing this list.
    /// </summary>
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseMapsZeroToZeroAndOneToOne(Ease ease)
    {
        // Compared without tolerance: a tween has to land exactly on its end value, so an ease
        // that returns 0.99999 at 1 fails.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStaysFiniteAndNearTheRangeInBetween(Ease ease)
    {
        for (var i = 1; i < 100; i++)
        {
            var v = Easing.Evaluate(ease, i / 100f);
            Assert.True(float.IsFinite(v), $"{ease} at {i / 100f}");
            // The range is wider than 0 to 1 because back and elastic curves overshoot on purpose.
            Assert.InRange(v, -1f, 2f);
        }
    }

    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.Linear, 0.5f)]
    public void PowerAndSineEasesHaveTheirUsualMidpoint(Ease ease, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, 0.5f), 5);

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void OvershootingEasesGoPastTheEnd(Ease ease) =>
        Assert.Contains(Enumerable.Range(1, 99), i => Easing.Evaluate(ease, i / 100f) > 1f);

    [Fact]
    public void BackOvershootGrowsWithItsParameter()
    {
        var gentle = Easing.Evaluate(Ease.InBack, 0.3f, overshoot: 0.5f);
        var strong = Easing.Evaluate(Ease.InBack, 0.3f, overshoot: 3f);
        Assert.True(strong < gentle);
        Assert.True(strong < 0f);
    }

    [Fact]
    public void FlashBlinksBackTowardTheStartTheGivenNumberOfTimes()
    {
        var samples = Enumerable.Range(0, 401).Select(i => Easing.Evaluate(Ease.Flash, i / 400f, overshoot: 3f)).ToArray();
        var dips = 0;
        for (var i = 1; i < samples.Length - 1; i++)
        {
            // Strictly below the left neighbour but at most equal to the right one, so a dip with
            // a flat bottom counts once, at its first sample.
            if (samples[i] < samples[i - 1] && samples[i] <= samples[i + 1])
            {
                dips++;
            }
        }

        Assert.Equal(3, dips);
        Assert.All(samples, v => Assert.InRange(v, 0f, 1f));
    }

    [Fact]
    public void FlashWithPositivePeriodBlinksWeakerLater()
    {
        // Blink centres of 4 blinks sit at t = 1/8, 3/8, 5/8, 7/8; full depth pulls the value to the start.
        var full = Easing.Evaluate(Ease.Flash, 7f / 8f, overshoot: 4f, period: 0f);
        var fading = Easing.Evaluate(Ease.Flash, 7f / 8f, overshoot: 4f, period: 1f);
        Assert.Equal(0f, full, 4);
        Assert.True(fading > 0.7f);
    }
}
