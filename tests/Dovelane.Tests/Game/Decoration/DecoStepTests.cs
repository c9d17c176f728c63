/*
 * Checks the steps that stand beside DecoAnim in a show: camera zoom, the start of an idle loop
 * and the start of a particle. A step is added to the scene's Root and handed to
 * DecoAnimScene.Play, which waits for it and counts its callback. Steps that lack their camera,
 * idle object or particle must still end and call back, because the routine that plays them waits
 * for that. Delays are tested by looking shortly before and shortly after they run out.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Decoration;

public sealed class DecoStepTests
{
    /// <summary>
    /// Off adds nothing after the prefix, so the name ends in the underscore.
    /// </summary>
    [Theory]
    [InlineData(DecorationCamera.ZoomType.In, "DecoZoom_In")]
    [InlineData(DecorationCamera.ZoomType.Out, "DecoZoom_Out")]
    [InlineData(DecorationCamera.ZoomType.Off, "DecoZoom_")]
    public void ZoomIsNamedAfterItsDirection(DecorationCamera.ZoomType zoom, string name)
    {
        using var scene = new DecoAnimScene(pieces: 0);
        var step = scene.Root.AddComponent(new DecoZoom { zoom = zoom });
        scene.Host.Step();

        Assert.Equal(name, step.GetTypeName());
        Assert.Equal(DecorationAnimation.PlayAnim.Zoom, step.GetPlayType());
    }

    /// <summary>
    /// The world holds no DecorationCamera, so there is nothing to wait for and one frame is
    /// enough.
    /// </summary>
    [Fact]
    public void ZoomWithoutACameraEndsAtOnce()
    {
        using var scene = new DecoAnimScene(pieces: 0);
        var step = scene.Root.AddComponent(new DecoZoom());
        step.SetZoomIn();

        var routine = scene.Play(step);
        scene.Host.Step();

        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
        Assert.Equal(DecorationCamera.ZoomType.In, step.GetZoomType);
    }

    [Fact]
    public void ACameraLeftInAnEarlierWorldDoesNotCount()
    {
        // This world stays alive until the test ends, so its camera still exists while the second
        // scene plays.
        using var earlier = new DecoAnimScene(pieces: 0);
        _ = new SceneObject(earlier.World, "Camera").AddComponent(new DecorationCamera());
        using var scene = new DecoAnimScene(pieces: 0);
        // With a move time of 0.5 s, a step that picked up the other world's camera would still be
        // waiting after the single frame below.
        var step = scene.Root.AddComponent(new DecoZoom { cameraMoveTime = 0.5f });
        step.SetZoomIn();

        var routine = scene.Play(step);
        scene.Host.Step();

        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
    }

    [Fact]
    public void ZoomWithACameraEndsOnceTheCameraIsDone()
    {
        using var scene = new DecoAnimScene(pieces: 0);
        _ = new SceneObject(scene.World, "Camera").AddComponent(new DecorationCamera());
        var step = scene.Root.AddComponent(new DecoZoom { cameraMoveTime = 0.5f });
        step.SetZoomOut();

        var routine = scene.Play(step);
        // Allows 2 s for a 0.5 s camera move; RunToEnd returns earlier if the step ends.
        scene.RunToEnd(routine, seconds: 2f);

        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
    }

    [Fact]
    public void DynamicStepStartsTheIdleLoopAndEndsAfterItsDelay()
    {
        using var scene = new DecoAnimScene(pieces: 1);
        var idle = scene.Pieces[0].AddComponent(new DynamicDecoAnim());
        var step = scene.Root.AddComponent(new DecoDynamic { dynamicDecoAnim = idle, dyanmicDelay = 0.5f });

        var routine = scene.Play(step);
        // At 0.4 s of the 0.5 s delay the loop already runs while the step still waits: the delay
        // holds back the end of the step, not the start of the loop.
        scene.Host.Advance(0.4f);
        Assert.False(routine.IsDone);
        Assert.True(idle.IsClipPlaying);
        scene.Host.Advance(0.2f);

        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
        Assert.True(idle.isPlaying);
        // The test sets no key, so Bob is the clip used by default.
        Assert.Equal(DynamicDecoAnim.Bob, idle.animationKey);
        Assert.Equal("DecoDynamic", step.GetTypeName());
    }

    [Theory]
    [InlineData(DynamicDecoAnim.Bob)]
    [InlineData(DynamicDecoAnim.Sway)]
    [InlineData(DynamicDecoAnim.Pulse)]
    public void TheIdleLoopMovesThePieceAndKeepsGoing(string clip)
    {
        using var scene = new DecoAnimScene(pieces: 1);
        var piece = scene.Pieces[0];
        var idle = piece.AddComponent(new DynamicDecoAnim());
        idle.animationKey = clip;
        // The whole pose is compared, so it doesn't matter whether a clip changes position,
        // rotation or scale.
        var pose = (piece.LocalPosition, piece.LocalRotation, piece.LocalScale);

        // With no delay the step is over long before the check at 5.3 s, so the loop must go on
        // without it.
        scene.Play(scene.Root.AddComponent(new DecoDynamic { dynamicDecoAnim = idle, dyanmicDelay = 0f }));
        scene.Host.Advance(5.3f);

        Assert.True(idle.IsClipPlaying);
        Assert.NotEqual(pose, (piece.LocalPosition, piece.LocalRotation, piece.LocalScale));
    }

    /// <summary>
    /// The idle object is left null.
    /// </summary>
    [Fact]
    public void DynamicStepWithoutAnIdleObjectEndsAtOnce()
    {
        using var scene = new DecoAnimScene(pieces: 0);

        var routine = scene.Play(scene.Root.AddComponent(new DecoDynamic()));
        scene.Host.Step();

        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
    }

    [Fact]
    public void ParticleStepHidesTheParticleAtStartAndShowsItAfterItsDelay()
    {
        using var scene = new DecoAnimScene(pieces: 0);
        var holder = new SceneObject(scene.World, "holder", scene.Root);
        var particle = new SceneObject(scene.World, "fx", holder);
        var starter = holder.AddComponent(new DynamicDecoParticle());
        var step = scene.Root.AddComponent(new DecoDynamicParticle { dynamicDecoParticle = starter, dyanmicDelay = 0.5f });
        // The particle is created active; this frame lets its starter hide it before the step
        // plays.
        scene.Host.Step();
        Assert.False(particle.ActiveSelf);

        var routine = scene.Play(step);
        // Checked at 0.4 s and 0.6 s around the 0.5 s delay. Here the delay comes before the
        // effect, unlike in the idle step, where the loop starts first.
        scene.Host.Advance(0.4f);
        Assert.False(particle.ActiveSelf);
        scene.Host.Advance(0.2f);

        Assert.True(particle.ActiveSelf);
        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
        Assert.Equal(DecorationAnimation.PlayAnim.DyanmicParticle, step.GetPlayType());
    }

    /// <summary>
    /// The starter is there but its holder has no child to show, a different gap from a missing
    /// starter.
    /// </summary>
    [Fact]
    public void ParticleStepWithoutAParticleChildEndsAtOnce()
    {
        using var scene = new DecoAnimScene(pieces: 0);
        var holder = new SceneObject(scene.World, "holder", scene.Root);
        var starter = holder.AddComponent(new DynamicDecoParticle());

        var routine = scene.Play(scene.Root.AddComponent(new DecoDynamicParticle { dynamicDecoParticle = starter }));
        scene.Host.Step();

        Assert.True(routine.IsDone);
        Assert.Equal(1, scene.Callbacks);
    }

    [Theory]
    [InlineData(QuestData.QuestStatus.COMPLETE, true)]
    [InlineData(QuestData.QuestStatus.OPEN, false)]
    public void AnIdleLoopStartsByItselfOnceTheProfileIsReadyOnlyForACompleteQuest(QuestData.QuestStatus status, bool loops)
    {
        using var scene = new DecoAnimScene(pieces: 1);
        // The key is the same as the name of the object that gets the DecoDynamic below, and the
        // status is stored before that object's first frame.
        DataAssistantS.Instance!.questData.questInfo["Quest_1000"] = new QuestInfo { status = status };
        var idle = scene.Pieces[0].AddComponent(new DynamicDecoAnim());
        var deco = new SceneObject(scene.World, "Quest_1000");
        deco.AddComponent(new DecoDynamic { dynamicDecoAnim = idle });
        // Until the profile is ready even a complete quest must not start its loop.
        scene.Host.Step(3);
        Assert.False(idle.IsClipPlaying);

        // The profile's start marks it initialised.
        _ = new SceneObject(scene.World, "Profile").AddComponent(new ProfileAssistant());
        scene.Host.Step(3);

        // Play is not called in this test, so a running loop was started by the step itself.
        Assert.Equal(loops, idle.IsClipPlaying);
        Assert.Equal(loops, idle.isPlaying);
    }
}
