/*
 * Tests the Notice bounce on a badge placed either by a UIRect or by a plain local position, and
 * then the level notice inside the started game. The first two tests run for both placements:
 * Badge builds the scene, Track steps the host, and Pose turns either placement into the same
 * height and scale, so the expectations need no branches. The level notice test uses ScreensWorld
 * instead and drives the bounce through TopContainer.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Ui;

public sealed class NoticeTests
{
    private static readonly Vector2 RestAnchored = new(14f, -14f);
    private static readonly Vector3 RestPosition = new(0.32f, 0.32f, 0f);
    /// <summary>
    /// Compared by exact record equality, so a badge that came back to its rest with even a small
    /// drift would fail.
    /// </summary>
    private static readonly BadgePose AtRest = new(0f, 1f);

    /// <summary>
    /// True places the badge by a UIRect, false by its local position.
    /// </summary>
    public static TheoryData<bool> Kinds => [true, false];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AHiddenBadgeShownAgainBouncesFromItsRestAndLeavesNoTweenBehind(bool onInterface)
    {
        var (host, badge) = Badge(onInterface);
        var first = Track(host, badge, 40);
        Assert.Contains(first, pose => pose != AtRest);

        // Hidden mid-bounce, while it stands away from its rest.
        Assert.NotEqual(AtRest, Pose(badge));
        badge.SetActive(false);

        // No step lies between the hide and these checks, so the pose, the tweens and the bouncing
        // flag must all be reset by the hide itself.
        Assert.Equal(AtRest, Pose(badge));
        Assert.Equal(0, host.World.Tweens.Count);
        Assert.False(badge.GetComponent<Notice>()!.IsBouncing);

        host.Step(30);
        badge.SetActive(true);
        // The lists are compared pose by pose, so the second bounce must match the first on all 40
        // frames and cannot resume from where the hidden one was cut off.
        Assert.Equal(first, Track(host, badge, 40));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheBadgePunchesUpAndGrowsThenRestsThroughItsPauseAndBouncesAgain(bool onInterface)
    {
        var (host, badge) = Badge(onInterface);
        var notice = badge.GetComponent<Notice>()!;

        // Three windows of 60 frames in a row, expected to hold a bounce, the pause after it and
        // the next bounce.
        var bounce = Track(host, badge, 60);
        var pause = Track(host, badge, 60);
        var again = Track(host, badge, 60);

        Assert.True(bounce.Max(p => p.Height) > notice.value_y * 0.3f, $"rose only {bounce.Max(p => p.Height)}");
        Assert.All(bounce, p => Assert.True(p.Height >= -1e-4f, $"dipped to {p.Height}"));
        Assert.True(bounce.Max(p => p.Scale) > 1f + (notice.scale_size * 0.3f), $"grew only to {bounce.Max(p => p.Scale)}");
        // The first and last frames of the window are left out, since the change between moving
        // and resting may fall a frame to either side.
        Assert.All(pause.Skip(1).SkipLast(1), p => Assert.Equal(AtRest, p));
        Assert.Contains(again, p => p.Height > notice.value_y * 0.3f);
        Assert.True(notice.IsBouncing);
    }

    [Fact]
    public void TheLevelNoticeBouncesWhileALevelCanBeClaimedAndStopsAtRest()
    {
        using var game = new ScreensWorld();
        var top = game.Top;
        var badge = top.levelNotice!;
        var rest = UIRect.Of(badge).AnchoredPosition;

        top.SetLevelNoticeAnim(true);
        var highest = 0f;
        for (var i = 0; i < 30; i++)
        {
            game.Host.Step();
            // A smaller anchored Y is higher on the screen, so the rise is the rest minus the
            // current value.
            highest = MathF.Max(highest, rest.Y - UIRect.Of(badge).AnchoredPosition.Y);
        }

        top.SetLevelNoticeAnim(false);

        Assert.True(highest > 5f, $"rose only {highest}");
        Assert.Equal(TopContainer.LevelNoticeOff, top.LevelNoticeClip);
        Assert.False(badge.ActiveSelf);
        Assert.Equal(rest, UIRect.Of(badge).AnchoredPosition);
        Assert.Equal(Vector3.One, badge.LocalScale);
        // KillAll is called for its result: zero means no tween was still bound to this badge. The
        // world's total would also count tweens of the rest of the game.
        Assert.Equal(0, game.World.Tweens.KillAll(badge));
    }

    private static (HeadlessHost Host, SceneObject Badge) Badge(bool onInterface)
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var parent = new SceneObject(world, "Button");
        var badge = new SceneObject(world, "Notice", parent);
        if (onInterface)
        {
            UIRect.Of(parent);
            var rect = UIRect.Of(badge);
            rect.SetAnchor(UIAnchor.TopRight);
            rect.AnchoredPosition = RestAnchored;
        }
        else
        {
            badge.LocalPosition = RestPosition;
        }

        // Added only after the badge has been placed, so the bounce starts from the same rest that
        // Pose measures against.
        badge.AddComponent<Notice>();
        return (host, badge);
    }

    /// <summary>How far above its rest the badge stands (up the screen either way) and its size.</summary>
    private static BadgePose Pose(SceneObject badge)
    {
        // The two placements have opposite signs for up. On the interface an anchored Y of -20
        // against the rest of -14 gives a height of 6, while a local Y of 0.42 against 0.32 gives
        // about 0.1.
        var height = badge.GetComponent<UIRect>() is { } rect
            ? RestAnchored.Y - rect.AnchoredPosition.Y
            : badge.LocalPosition.Y - RestPosition.Y;
        return new BadgePose(height, badge.LocalScale.X);
    }

    private static List<BadgePose> Track(HeadlessHost host, SceneObject badge, int frames)
    {
        var poses = new List<BadgePose>();
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            poses.Add(Pose(badge));
        }

        return poses;
    }

    private readonly record struct BadgePose(float Height, float Scale);
}
