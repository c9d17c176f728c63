/*
 * Plays a DecoAnim on small scenes and checks its timing, sound cues, early ends and the look it
 * leaves on the pieces. Tests build a DecoAnimScene, set fields on scene.Anim and only then call
 * Play, because the show takes its settings from those fields. Time passes only when the host is
 * stepped, so a test decides at which moment of the show it looks. Results are read from the
 * routine's IsDone, the scene's callback count and the pieces' renderers and positions.
 */
using Dovelane.Engine;
using static Dovelane.DecoAnim;

namespace Dovelane.Tests.Game.Decoration;

public sealed class DecoAnimPlayTests
{
    /// <summary>
    /// The stagger is moveTimeTaken divided by the number of children, and the particle parent
    /// counts as a child: three pieces plus the parent over 1 s give 1 / 4 = 0.25. A single child
    /// gets 0.5 whatever the time, as the 3 s and 0.2 s rows show.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3f, 0.5f)]
    [InlineData(1, false, 0.2f, 0.5f)]
    [InlineData(3, true, 1f, 0.25f)]
    [InlineData(4, false, 2f, 0.5f)]
    public void StaggerStepCountsEveryChildAndIsHalfASecondForOne(int pieces, bool particleParent, float time, float expected)
    {
        using var scene = new DecoAnimScene(pieces, particleParent);
        scene.Anim.moveTimeTaken = time;

        // No frame is stepped before the check, so term has to be set by the time Play returns.
        scene.Play();

        Assert.Equal(expected, scene.Anim.term, 5);
    }

    [Fact]
    public void TheLastPieceStartsFirstAndEachEarlierOneAStepLater()
    {
        using var scene = new DecoAnimScene(pieces: 3, particleParent: true);
        scene.Anim.animType = AnimType.InPlace;
        // Zero means "not started yet". Elapsed grows before the check in the loop, so a recorded
        // start can't be zero.
        var starts = new float[3];
        var routine = scene.Play();
        var elapsed = 0f;
        // The 10 s limit keeps a show that doesn't end from hanging the test.
        while (!routine.IsDone && elapsed < 10f)
        {
            scene.Host.Step();
            elapsed += HeadlessHost.FrameSeconds;
            for (var i = 0; i < 3; i++)
            {
                // Pieces are built opaque white, so the first frame with alpha below 1 marks the
                // start of a piece's motion.
                if (starts[i] == 0f && DecoAnimScene.RendererOf(scene.Pieces[i]).Color.A < 1f)
                {
                    starts[i] = elapsed;
                }
            }
        }

        // S = 1 / 4: piece 3 at S, piece 2 at 2S, piece 1 at 3S (each within a frame).
        Assert.InRange(starts[2], 0.25f, 0.25f + (2 * HeadlessHost.FrameSeconds));
        Assert.InRange(starts[1], 0.5f, 0.5f + (2 * HeadlessHost.FrameSeconds));
        Assert.InRange(starts[0], 0.75f, 0.75f + (2 * HeadlessHost.FrameSeconds));
    }

    /// <summary>
    /// The particle parent is a fourth child here, yet three cues are expected: it takes a place in
    /// the stagger but makes no sound.
    /// </summary>
    [Theory]
    [InlineData(DecoType.Messy, "Messy")]
    [InlineData(DecoType.Repaired, "Repaired")]
    public void EachPieceSoundsItsCueOnce(DecoType deco, string sound)
    {
        using var scene = new DecoAnimScene(pieces: 3, particleParent: true);
        scene.Anim.animType = AnimType.InPlace;
        scene.Anim.decoType = deco;

        scene.RunToEnd(scene.Play());

        Assert.Equal(3, scene.Plays(sound));
    }

    /// <summary>
    /// The particle parent alone is not a piece to animate. The show must still call back, or
    /// whoever waits for it would not go on.
    /// </summary>
    [Fact]
    public void AnObjectWithoutPiecesEndsAtOnce()
    {
        using var scene = new DecoAnimScene(pieces: 0, particleParent: true);

        var routine = scene.Play();
        scene.Host.Step();

        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
    }

    [Fact]
    public void DelayHoldsTheEndForItsSecondsAfterTheMotion()
    {
        // The undelayed run measures how long the motion takes. The delayed scene is then checked
        // 0.1 s before and 0.1 s after that time plus its 2 s delay.
        using var plain = new DecoAnimScene(pieces: 2);
        var motionTime = plain.RunToEnd(plain.Play());

        using var delayed = new DecoAnimScene(pieces: 2);
        delayed.Anim.delay = 2f;
        var routine = delayed.Play();
        delayed.Host.Advance(motionTime + 1.9f);
        Assert.False(routine.IsDone);
        Assert.Equal(0, delayed.Callbacks);

        delayed.Host.Advance(0.2f);
        Assert.True(routine.IsDone);
        Assert.Equal(1, delayed.Callbacks);
    }

    /// <summary>
    /// Pieces 1 and 3 must still end one unit above the homes recorded when the scene was built,
    /// and the callback must come once in spite of the gap.
    /// </summary>
    [Fact]
    public void APieceDestroyedMidShowLeavesTheOthersToFinish()
    {
        using var scene = new DecoAnimScene(pieces: 3);
        scene.Anim.animType = AnimType.Move_To_Up;
        var routine = scene.Play();
        scene.Host.Advance(0.3f);

        scene.Pieces[1].Destroy();
        scene.RunToEnd(routine);

        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
        Assert.Equal(scene.Homes[0].Y + 1f, scene.Pieces[0].Position.Y, 3);
        Assert.Equal(scene.Homes[2].Y + 1f, scene.Pieces[2].Position.Y, 3);
    }

    [Fact]
    public void TheObjectDestroyedMidShowEndsTheWaitOfItsCaller()
    {
        // Play runs its routine on a runner outside Root, so destroying Root leaves the caller
        // waiting. The step has to release that wait and call back within the second allowed
        // below.
        using var scene = new DecoAnimScene(pieces: 3);
        var routine = scene.Play();
        scene.Host.Advance(0.3f);

        scene.Root.Destroy();
        scene.RunToEnd(routine, seconds: 1f);

        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
    }

    /// <summary>
    /// For Repaired, value maps straight to alpha (true gives 1); for Messy it is inverted (true
    /// gives 0). The end fade depends on value alone, and the ease on the deco type alone.
    /// </summary>
    [Theory]
    [InlineData(DecoType.Repaired, false, 0f, 1)]
    [InlineData(DecoType.Repaired, true, 1f, 0)]
    [InlineData(DecoType.Messy, false, 1f, 1)]
    [InlineData(DecoType.Messy, true, 0f, 0)]
    public void SetActiveSelfGivesTheBeforeShowLook(DecoType deco, bool value, float alpha, int endFade)
    {
        using var scene = new DecoAnimScene(pieces: 2);
        scene.Anim.decoType = deco;

        scene.Anim.SetActiveSelf(value);

        Assert.Equal(endFade, scene.Anim.endFadeValue);
        Assert.Equal(deco == DecoType.Repaired ? Ease.OutBounce : Ease.OutQuint, scene.Anim.moveEase);
        Assert.All(scene.Pieces, piece => Assert.Equal(alpha, DecoAnimScene.RendererOf(piece).Color.A));
    }

    [Fact]
    public void UpdateChildMakesTheParticleParentFirstAtTheOriginAndNamesItsPoints()
    {
        using var scene = new DecoAnimScene(pieces: 2);
        // The scene is built without a particle parent, so this first call creates it. The test
        // then moves it off the origin and behind both pieces to give the second call something to
        // restore.
        scene.Anim.UpdateChild();
        var parent = scene.Root.GetChild(0);
        parent.LocalPosition = new(3f, 3f, 0f);
        parent.SiblingIndex = 2;
        _ = new SceneObject(scene.World, "spark", parent);

        scene.Anim.UpdateChild();

        Assert.Same(parent, scene.Root.GetChild(0));
        Assert.Equal(ParticleParent, parent.Name);
        Assert.Equal(System.Numerics.Vector3.Zero, parent.LocalPosition);
        Assert.Equal(ParticlePoint, parent.GetChild(0).Name);
        // Two pieces and one parent: the second call reuses the existing parent and adds no other.
        Assert.Equal(3, scene.Root.ChildCount);
    }

    /// <summary>
    /// The test makes no Initialize call of its own; the values must be there after the one frame
    /// that the scene's constructor steps.
    /// </summary>
    [Fact]
    public void InitializeMarksTheStepAsDefault()
    {
        using var scene = new DecoAnimScene(pieces: 1);

        Assert.Equal(DecorationAnimation.PlayAnim.Default, scene.Anim.GetPlayType());
        Assert.Equal("", scene.Anim.GetTypeName());
    }

    /// <summary>A tinted, part-clear piece keeps its own colour through every motion: repaired it ends as built, messy it ends gone.</summary>
    [Theory]
    [MemberData(nameof(EveryMotion))]
    public void EveryMotionEndsOnThePiecesOwnColourNeverWhite(AnimType motion, DecoType deco)
    {
        // Neither white nor opaque, so a motion that ends on a fixed white or on alpha 1 fails the
        // comparison.
        var tint = Color.FromHex("#9C8A6A").WithAlpha(0.6f);
        using var scene = new DecoAnimScene(pieces: 2, tint: tint);
        scene.Anim.animType = motion;
        scene.Anim.decoType = deco;
        // A fill needs a direction to crop along; the other motions are run with None.
        scene.Anim.fillDir = motion == AnimType.Fill ? FillDir.To_Top : FillDir.None;

        scene.RunToEnd(scene.Play());

        // A messy fill goes by its crop, not by its alpha.
        var expected = deco == DecoType.Repaired || motion == AnimType.Fill ? tint : tint.WithAlpha(0f);
        Assert.All(scene.Pieces, piece => Assert.Equal(expected, DecoAnimScene.RendererOf(piece).Color));
    }

    public static TheoryData<AnimType, DecoType> EveryMotion()
    {
        var data = new TheoryData<AnimType, DecoType>();
        // Rows come from the enum itself, so a motion added to AnimType is tested in both deco
        // types without a change here.
        foreach (var motion in Enum.GetValues<AnimType>())
        {
            data.Add(motion, DecoType.Repaired);
            data.Add(motion, DecoType.Messy);
        }

        return data;
    }
}
