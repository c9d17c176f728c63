/*
 * Checks emission, lifetime, motion, looks and memory use of ParticleSystem by running it in a
 * headless host. Tests add a system through Add, move time on with Step (frames of 1/60 s) or
 * Advance (seconds), then read the system's state or the commands drawn in the last frame. The dot
 * sprite is one world unit wide, which makes 100 canvas units, so expected places and sizes follow
 * from simple sums. The world, host and sprite are made anew for each test.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    // With no camera the world is seen from the origin at 100 canvas units per world unit.
    private static readonly Vector2 CanvasCentre = new(540f, 960f);

    private readonly World _world = new();
    private readonly HeadlessHost _host;
    private readonly Sprite _dot;

    public ParticleSystemTests()
    {
        _host = new HeadlessHost(_world);
        // 100 pixels make one world unit, so an unscaled particle of size 1 is drawn 100 canvas
        // units wide.
        _dot = _world.Assets.AddSprite("dot", _world.Assets.AddTexture("dot", 100, 100));
    }

    [Fact]
    public void ABurstEmitsItsCountOnTheFirstFrameAndDrawsOneSpritePerParticle()
    {
        Add(new ParticleSystem { Bursts = [new(0f, 12)], Lifetime = 5f });

        _host.Step();

        Assert.Equal(12, Drawn().Count);
        Assert.All(Drawn(), c => Assert.Equal(_dot.Texture.Id, c.TextureId));
    }

    [Fact]
    public void ParticlesDieAfterTheirLifetimeAndAOneShotThenIsNoLongerAlive()
    {
        var system = Add(new ParticleSystem { Duration = 0.1f, Bursts = [new(0f, 4)], Lifetime = 0.5f });

        // Between the two ends: the 0.1 s cycle is over, so emission has stopped, but the
        // particles have 0.05 s left to live. The next advance takes them past 0.5 s.
        _host.Advance(0.45f);
        Assert.Equal(4, system.ParticleCount);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsAlive);

        _host.Advance(0.1f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void ThePoolNeverGrowsPastMaxParticles()
    {
        // The burst alone asks for four times the room, and the rate for 240 more in 2 s. With a
        // lifetime of 10 s no particle dies to make place, so the surplus has to be dropped.
        var system = Add(new ParticleSystem { MaxParticles = 5, Loop = true, Bursts = [new(0f, 20)], Rate = 120f, Lifetime = 10f });

        _host.Advance(2f);

        Assert.Equal(5, system.MaxParticles);
        Assert.Equal(5, system.ParticleCount);
        Assert.Equal(5, Drawn().Count);
    }

    [Fact]
    public void ARateEmitsSteadilyUntilAOneShotCycleEnds()
    {
        // The lifetime outlasts the test, so the live count equals the number emitted: one per
        // frame at first, and 60 × 0.5 = 30 when the cycle ends.
        var system = Add(new ParticleSystem { MaxParticles = 100, Duration = 0.5f, Rate = 60f, Lifetime = 10f });

        _host.Step(10);
        Assert.Equal(10, system.ParticleCount);

        _host.Advance(1f);
        Assert.Equal(30, system.ParticleCount);
        Assert.False(system.IsEmitting);
    }

    [Fact]
    public void ALoopFiresItsBurstsAgainEveryCycle()
    {
        var system = Add(new ParticleSystem { MaxParticles = 100, Loop = true, Duration = 0.5f, Bursts = [new(0f, 3), new(0.25f, 2)], Lifetime = 10f });

        _host.Step(10);
        Assert.Equal(3, system.ParticleCount);

        _host.Advance(1f);
        // After 1.17 s the burst of 3 has fired at 0, 0.5 and 1 s and the burst of 2 at 0.25 and
        // 0.75 s: 9 + 4 = 13.
        Assert.Equal(13, system.ParticleCount);
        Assert.True(system.IsEmitting);
    }

    [Fact]
    public void StopEndsEmissionWhileLiveParticlesPlayOut()
    {
        var system = Add(new ParticleSystem { MaxParticles = 100, Loop = true, Rate = 60f, Lifetime = 0.5f });
        _host.Step(10);

        system.Stop();
        _host.Step(10);

        // The oldest particle is about 20 frames old and lives for 30, so all ten remain and none
        // has been added since Stop. Another half second outlasts the youngest too.
        Assert.Equal(10, system.ParticleCount);
        Assert.True(system.IsAlive);
        _host.Advance(0.5f);
        Assert.False(system.IsAlive);
    }

    [Fact]
    public void WithoutPlayOnEnableNothingIsEmittedUntilPlay()
    {
        var system = Add(new ParticleSystem { PlayOnEnable = false, Bursts = [new(0f, 3)] });
        _host.Step(5);
        Assert.Equal(0, system.ParticleCount);

        // The cycle begins at Play and not when the object was enabled, so the burst at time 0
        // still fires after five idle frames.
        system.Play();
        _host.Step();

        Assert.Equal(3, system.ParticleCount);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 740f)]
    [InlineData(SimulationSpace.World, 540f)]
    public void LocalParticlesFollowTheirObjectAndWorldParticlesStayBehind(SimulationSpace space, float canvasX)
    {
        var system = Add(new ParticleSystem { Space = space, Bursts = [new(0f, 1)], Speed = 0f, Lifetime = 5f });
        _host.Step();

        // Moved after the birth and with no speed, so the space alone decides the place: local
        // gives 540 + 2 × 100 = 740, world stays at 540.
        system.SceneObject.Position = new Vector3(2f, 0f, 0f);
        _host.Step();

        Assert.Equal(new Vector2(canvasX, 960f), Drawn()[0].Position);
    }

    [Theory]
    [InlineData(SimulationSpace.Local)]
    [InlineData(SimulationSpace.World)]
    public void SizeSpeedAndPlaceFollowTheWorldScaleInEitherSpace(SimulationSpace space)
    {
        var parent = new SceneObject(_world, "Board") { LocalScale = new Vector3(0.5f, 0.5f, 1f) };
        Add(new ParticleSystem { Space = space, Bursts = [new(0f, 1)], Direction = 0f, Spread = 0f, Speed = 3f, SpawnRadius = 2f, Lifetime = 5f }, parent);
        // This frame gives birth to the particle; the second that follows is then its whole age.
        // Unscaled it would be 2 + 3 × 1 = 5 units out, so half scale gives 2.5 units, or 250
        // canvas units.
        _host.Step();
        _host.Advance(1f);

        var drawn = Drawn()[0];

        // Born 2 units out and moving 3 units a second, both halved by the scale; a 1-unit sprite drawn half size.
        Assert.Equal(CanvasCentre.X + 250f, drawn.Position.X, 0.5f);
        Assert.Equal(CanvasCentre.Y, drawn.Position.Y, 0.01f);
        Assert.Equal(50f, drawn.Size.X, 0.01f);
        Assert.Equal(50f, drawn.Size.Y, 0.01f);
    }

    [Fact]
    public void GravityPullsParticlesDownAndDragSlowsThem()
    {
        var falling = Add(new ParticleSystem { Bursts = [new(0f, 1)], Speed = 0f, Gravity = new Vector2(0f, -10f), Lifetime = 5f });
        _host.Step();
        _host.Advance(0.5f);
        // Positive for a fall, because canvas Y grows downwards while world Y grows upwards.
        var fallen = Drawn()[0].Position.Y - CanvasCentre.Y;
        // Destroyed so that the first command drawn later belongs to the second system.
        falling.SceneObject.Destroy();

        Add(new ParticleSystem { Bursts = [new(0f, 1)], Direction = 0f, Spread = 0f, Speed = 4f, Drag = 8f, Lifetime = 5f });
        _host.Step();
        _host.Advance(2f);
        var travelled = Drawn()[0].Position.X - CanvasCentre.X;

        // Free fall for half a second is 1.25 units; 4 units a second with heavy drag goes well under 8 units in 2 s.
        Assert.InRange(fallen, 115f, 135f);
        // Speed that decays exponentially at 8 per second carries a particle 4 / 8 = 0.5 units in
        // all, or 50 canvas units. The range leaves room for the way frames step the motion.
        Assert.InRange(travelled, 30f, 80f);
    }

    [Fact]
    public void SizeAndColourFollowTheirCurvesOverLife()
    {
        Add(new ParticleSystem
        {
            Bursts = [new(0f, 1)],
            Speed = 0f,
            Lifetime = 1f,
            StartSize = 2f,
            SizeOverLife = new((0f, 1f), (1f, 3f)),
            StartColors = [Color.FromHex("#FF8000")],
            ColorOverLife = new((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
        });

        // The first frame emits at age 0 and thirty more bring the particle to 0.5 s of its 1 s
        // life. The size curve is then at 2, which with a start size of 2 gives 4 units, and green
        // is 0x80 / 255 = 0.502.
        _host.Step(31);
        var drawn = Drawn()[0];

        // Half-way through its life: size 2 × 2 of a 1-unit sprite, half faded, tinted orange.
        Assert.Equal(400f, drawn.Size.X, 0.5f);
        Assert.Equal(0.5f, drawn.Color.A, 0.01f);
        Assert.Equal(1f, drawn.Color.R, 0.001f);
        Assert.Equal(0.502f, drawn.Color.G, 0.01f);
    }

    [Fact]
    public void TheSameSeedReplaysTheSameParticles()
    {
        // Builds everything anew from seed 7, so that nothing but the seed can link two runs. The
        // commands are copied out because the world is disposed on return.
        static List<DrawCommand> Run()
        {
            using var world = new World(new WorldOptions { Random = new SeededRandom(7) });
            var host = new HeadlessHost(world);
            var sprite = world.Assets.AddSprite("dot", world.Assets.AddTexture("dot", 100, 100));
            new SceneObject(world, "Fx").AddComponent(new ParticleSystem
            {
                Bursts = [new(0f, 8)],
                Speed = new(1f, 4f),
                StartSize = new(0.5f, 1f),
                StartRotation = new(0f, 360f),
                Sprites = [sprite],
            });
            host.Step(20);
            return [.. host.DrawList.Commands];
        }

        var first = Run();

        Assert.Equal(8, first.Count);
        Assert.Equal(first.Select(c => (c.Position, c.Size, c.Rotation)), Run().Select(c => (c.Position, c.Size, c.Rotation)));
        // Guards the comparison above: had the random ranges no effect, eight equal particles
        // would match in both runs as well.
        Assert.True(first.Select(c => c.Position).Distinct().Count() > 1);
    }

    [Fact]
    public void SteadyFramesOfRunningSystemsAllocateNothing()
    {
        Add(new ParticleSystem { MaxParticles = 64, Loop = true, Duration = 0.5f, Bursts = [new(0f, 10)], Rate = 40f, Lifetime = new(0.3f, 0.9f), Gravity = new Vector2(0f, -3f), Drag = 1f });
        Add(new ParticleSystem { MaxParticles = 64, Loop = true, Space = SimulationSpace.World, Rate = 60f, Lifetime = 1f, AlignToVelocity = true, SizeOverLife = new((0f, 0f), (0.5f, 1f), (1f, 0f)) });
        // Lets pools and lists reach their working size first, since that growth allocates by
        // design.
        _host.Advance(2f);

        // A one-off (a list growing to a new high of particles, the runtime's own work) may land in any one
        // window; an allocation per frame lands in all of them.
        var fewest = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            // Counts the bytes allocated by this thread only, which is the one that steps the
            // host.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _host.Advance(1f);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Shows that the systems were busy; an empty scene would allocate nothing either. The
        // second one alone keeps about 60 particles alive.
        Assert.True(_host.DrawList.Count > 40);
        Assert.Equal(0, fewest);
    }

    /// <summary>
    /// Gives the system the dot unless it brings sprites of its own, then attaches it to a new
    /// object. The parent, if given, passes its scale on to the particles.
    /// </summary>
    private ParticleSystem Add(ParticleSystem system, SceneObject? parent = null)
    {
        if (system.Sprites.Length == 0)
        {
            system.Sprites = [_dot];
        }

        return new SceneObject(_world, "Fx", parent).AddComponent(system);
    }

    /// <summary>
    /// A copy of the last frame's commands; call it again after stepping to see the new frame.
    /// </summary>
    private List<DrawCommand> Drawn() => [.. _host.DrawList.Commands];

    public void Dispose() => _world.Dispose();
}
