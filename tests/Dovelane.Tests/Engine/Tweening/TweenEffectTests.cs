/*
 * Checks the punch, shake and jump effects, which leave a straight path while they run but have an
 * exact place to finish. Scene supplies a fresh world, host and object; a test starts an effect,
 * samples the pose after each frame and judges the collected path. At 60 frames a second, a 0.5 s
 * effect ends on frame 30. Punches and shakes must finish where they began, while a jump finishes
 * at its given target.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Tweening;

public class TweenEffectTests
{
    private static readonly Vector3 Start = new(1f, 2f, 0f);

    /// <summary>
    /// Each name needs a matching arm in Play, which throws for a name it doesn't know.
    /// </summary>
    public static TheoryData<string> Effects => ["PunchPosition", "PunchScale", "PunchRotation", "ShakePosition", "ShakeRotation"];

    [Theory]
    [MemberData(nameof(Effects))]
    public void EffectMovesAwayAndReturnsExactlyToTheStart(string effect)
    {
        var (host, obj) = Scene();
        // A pose away from the defaults shows that the effect returns to where the object was, not
        // to zero position or unit scale.
        obj.LocalPosition = Start;
        obj.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        obj.LocalRotation = 30f;
        var before = Pose(obj);
        var tween = Play(obj, effect, 0.5f);

        var moved = false;
        // Stops one frame before the end, so that movement is looked for only while the effect
        // runs and the 30th frame alone has to restore the pose.
        for (var i = 0; i < 29; i++)
        {
            host.Step();
            moved |= Pose(obj) != before;
        }

        host.Step();
        Assert.True(moved, $"{effect} never moved");
        Assert.False(tween.IsActive);
        Assert.Equal(before, Pose(obj));
    }

    [Fact]
    public void PunchSwingsTowardThePunchFirstAndFadesOut()
    {
        var (host, obj) = Scene();
        obj.PunchPosition(new Vector3(1f, 0f, 0f), 1f, vibrato: 4, elasticity: 0.5f);

        var xs = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            xs.Add(obj.LocalPosition.X);
        }

        // Index i holds the position after i + 1 frames, so this is frame 7, early in the first
        // swing.
        Assert.True(xs[6] > 0.5f);
        Assert.True(xs.Min() < 0f);
        Assert.True(xs.Max() > -xs.Min(), "elasticity 0.5 keeps the back swings smaller");
        // Compares a late sample with one from the first swing to show that the amplitude fades.
        Assert.True(MathF.Abs(xs[52]) < MathF.Abs(xs[7]));
    }

    [Fact]
    public void ShakeWithTheSameSeedReplaysTheSamePath()
    {
        static List<Vector3> Run(int seed)
        {
            // Each run gets its own world and generator; with a shared one, the second run would
            // continue the random sequence instead of replaying it.
            using var world = new World(new WorldOptions { Random = new SeededRandom(seed) });
            var host = new HeadlessHost(world);
            var obj = new SceneObject(world, "Board");
            obj.ShakePosition(0.3f, 0.5f);
            var path = new List<Vector3>();
            for (var i = 0; i < 30; i++)
            {
                host.Step();
                path.Add(obj.LocalPosition);
            }

            return path;
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void ShakeStaysWithinItsStrength()
    {
        var (host, obj) = Scene();
        obj.ShakePosition(new Vector2(0.4f, 0f), 1f, vibrato: 20);
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            Assert.InRange(obj.LocalPosition.X, -0.4001f, 0.4001f);
            // A strength of 0 on one axis must leave that axis exactly still, so no tolerance is
            // given here.
            Assert.Equal(0f, obj.LocalPosition.Y);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void JumpRisesByItsPowerAndLandsOnTheEnd(int jumps)
    {
        var (host, obj) = Scene();
        obj.Position = Start;
        var end = new Vector3(5f, 0f, 0f);
        var tween = obj.JumpTo(end, power: 2f, jumps: jumps, duration: 0.6f);

        var peak = float.MinValue;
        var landings = 0;
        var wasUp = false;
        for (var i = 0; i < 36; i++)
        {
            host.Step();
            var t = (i + 1) / 36f;
            // Height is measured from the straight line between start and end, because the ground
            // drops from 2 to 0 during the jump. At frame 18 t is 0.5 and the ground is 1, so a
            // full jump of power 2 puts Y at 3.
            var ground = Start.Y + ((end.Y - Start.Y) * t);
            var height = obj.Position.Y - ground;
            peak = MathF.Max(peak, height);
            var up = height > 0.5f;
            // Counts a landing when the height falls from above 0.5 to 0.5 or less, so each arc
            // counts once however many frames it spends near the ground.
            landings += wasUp && !up ? 1 : 0;
            wasUp = up;
        }

        Assert.False(tween.IsActive);
        Assert.Equal(end, obj.Position);
        // The lower bound leaves room for frames that don't hit the exact top of an arc.
        Assert.InRange(peak, 1.9f, 2.0001f);
        Assert.Equal(jumps, landings);
    }

    private static (HeadlessHost Host, SceneObject Obj) Scene()
    {
        var world = new World();
        return (new HeadlessHost(world), new SceneObject(world, "Chip"));
    }

    private static (Vector3 Position, Vector3 Scale, float Rotation) Pose(SceneObject obj) =>
        (obj.LocalPosition, obj.LocalScale, obj.LocalRotation);

    private static Tween Play(SceneObject obj, string effect, float duration) => effect switch
    {
        "PunchPosition" => obj.PunchPosition(new Vector3(0.5f, 0.5f, 0f), duration),
        "PunchScale" => obj.PunchScale(new Vector3(0.3f, 0.3f, 0f), duration),
        "PunchRotation" => obj.PunchRotation(20f, duration),
        "ShakePosition" => obj.ShakePosition(0.3f, duration),
        "ShakeRotation" => obj.ShakeRotation(15f, duration),
        _ => throw new ArgumentException(effect, nameof(effect)),
    };
}
