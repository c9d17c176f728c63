/*
 * Checks that chip animations start, replace one another and return the chip to rest. The
 * production clip is observed on the icons and the select clips on their parent body, so the two
 * kinds can run together. Each test starts a clip, advances the host by part of its length and
 * then past its end or stops it, checking the pose left behind.
 */
using System.Numerics;

namespace Dovelane.Tests.Game.Board;

public sealed class ChipAnimationTests
{
    private static readonly string[] Board =
    [
        "ToolBox_01 Tools_01",
        ". .",
    ];

    [Fact]
    public void TheProductionAnimationLoopsWhileTheReadyGlowShowsAndEndsItsLoopWhenItGoes()
    {
        using var game = new BoardTestWorld(Board);
        var producer = BoardTestWorld.ChipAt(0, 1)!;
        var animation = producer.mAnimation!;

        producer.SetProducerFx(producer.dataType, true);
        producer.UpdateProductionAnim();
        // Updating again while the clip already runs must leave it playing.
        producer.UpdateProductionAnim();
        game.Host.Advance(0.5f);
        Assert.True(animation.IsPlaying(Chip.ChipProductionAnim));

        // Turning the glow off ends the looping but does not cut the clip: it still plays 0.3 s
        // later, then runs out and leaves the icons unrotated.
        producer.SetProducerFx(producer.dataType, false);
        game.Host.Advance(0.3f);
        Assert.True(animation.IsPlaying(Chip.ChipProductionAnim));
        Assert.False(animation.Get(Chip.ChipProductionAnim)!.Looping);
        game.Host.Advance(2f);

        Assert.False(animation.IsPlaying(Chip.ChipProductionAnim));
        Assert.Equal(0f, producer.targetIcons!.SceneObject.LocalRotation);
    }

    [Theory]
    [InlineData(false, Chip.ChipSelectAnim)]
    [InlineData(true, Chip.BubbleSelectAnim)]
    public void ASelectedChipPlaysItsSelectAnimationOnceAndComesBackToRest(bool inBubble, string clip)
    {
        using var game = new BoardTestWorld(Board);
        var chip = BoardTestWorld.ChipAt(1, 1)!;
        chip.bubble = inBubble;
        var body = chip.targetIcons!.SceneObject.Parent!;

        chip.PlaySelectAnimation();
        // A point inside the clip, where the body must be visibly scaled; the further second takes
        // it past the end.
        game.Host.Advance(0.1f);
        Assert.True(chip.mAnimation!.IsPlaying(clip));
        Assert.NotEqual(Vector3.One, body.LocalScale);
        game.Host.Advance(1f);

        Assert.False(chip.mAnimation.IsPlaying(clip));
        Assert.Equal(Vector3.One, body.LocalScale);
        Assert.Equal(0f, body.LocalRotation);
    }

    [Fact]
    public void ClipsOnOneLayerReplaceEachOtherAndStopAllRestsEverything()
    {
        using var game = new BoardTestWorld(Board);
        var chip = BoardTestWorld.ChipAt(1, 1)!;
        var animation = chip.mAnimation!;

        chip.PlayAnimation(Chip.ChipProductionAnim);
        animation.Restart(Chip.ChipSelectAnim);
        // Both select clips share a layer, so this one displaces the previous one, while the
        // production clip on another layer carries on.
        animation.Restart(Chip.BubbleSelectAnim);
        game.Host.Advance(0.2f);

        Assert.True(animation.IsPlaying(Chip.ChipProductionAnim));
        Assert.False(animation.IsPlaying(Chip.ChipSelectAnim));
        Assert.True(animation.IsPlaying(Chip.BubbleSelectAnim));

        // No frame is advanced after this call, so the rest pose must be restored by the stop
        // itself.
        chip.StopChipAnim();

        Assert.False(animation.IsPlaying(Chip.ChipProductionAnim));
        Assert.False(animation.IsPlaying(Chip.BubbleSelectAnim));
        Assert.Equal(Vector3.One, chip.targetIcons!.SceneObject.LocalScale);
        Assert.Equal(0f, chip.targetIcons.SceneObject.Parent!.LocalRotation);
    }
}
