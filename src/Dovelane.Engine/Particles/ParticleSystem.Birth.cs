/*
 * Fills pool slots for the births that Advance and FireBursts count out. Each birth picks one
 * angle in the cone and lays both position and velocity along it. World-space particles take the
 * object's transform here; local ones stay untransformed until Emit draws them.
 */
using System.Numerics;

namespace Dovelane.Engine;

/// <summary>How particles are born: where, how fast, how big, how tinted.</summary>
public sealed partial class ParticleSystem
{
    private const float DegreesToRadians = MathF.PI / 180f;

    private void Spawn(int count)
    {
        var random = World.Random;
        var world = Space == SimulationSpace.World;
        var m = SceneObject.WorldMatrix;
        var scale = SpaceScale();
        for (var i = 0; i < count; i++)
        {
            // A full pool drops the rest of the batch; Advance has already taken those births off
            // its debt, so they don't come later.
            if (!_pool.TryAdd(out var index))
            {
                return;
            }

            // Direction 90 with Spread 60 gives angles from 60 to 120 degrees.
            var angle = (Direction + random.Range(-Spread / 2f, Spread / 2f)) * DegreesToRadians;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var position = direction * SpawnRadius.Pick(random);
            var velocity = direction * Speed.Pick(random);

            ref var p = ref _pool[index];
            p.Position = world ? Vector2.Transform(position, m) : position;
            // TransformNormal leaves out the matrix's translation, so where the object stands adds
            // nothing to the speed.
            p.Velocity = world ? Vector2.TransformNormal(velocity, m) : velocity;
            p.Age = 0f;
            // The floor keeps Age / Lifetime in Emit from dividing by zero.
            p.Lifetime = Math.Max(Lifetime.Pick(random), 1e-3f);
            p.Size = StartSize.Pick(random) * scale;
            p.Rotation = StartRotation.Pick(random) + (world ? SceneObject.Rotation : 0f);
            p.Spin = Spin.Pick(random);
            p.Tint = StartColors.Length == 0 ? Color.White : StartColors[random.Next(StartColors.Length)];
            p.SpriteIndex = Sprites.Length <= 1 ? 0 : random.Next(Sprites.Length);
        }
    }
}
