/*
 * Turns live particles into sprite commands when DrawListBuilder reaches this system in sorted
 * order. Emit works out colour and size from each particle's share of life spent, then maps world
 * units to canvas units through the camera. Local particles get the object's matrix, scale and
 * rotation here, since Spawn gave those only to world-space ones.
 */
using System.Numerics;

namespace Dovelane.Engine;

/// <summary>How particles are drawn: one sprite command each, in birth order.</summary>
public sealed partial class ParticleSystem
{
    private const float RadiansToDegrees = 180f / MathF.PI;

    public override void Emit(DrawList list, in CameraView camera)
    {
        if (_pool.Count == 0 || Sprites.Length == 0 || Color.A <= 0f)
        {
            return;
        }

        var obj = SceneObject;
        var local = Space == SimulationSpace.Local;
        var m = obj.WorldMatrix;
        var objectScale = obj.LossyScale;
        // A negative size would flip the sprite, so a mirrored object passes on only the magnitude
        // of its scale; positions still mirror through the matrix.
        var scale = local ? new Vector2(MathF.Abs(objectScale.X), MathF.Abs(objectScale.Y)) : Vector2.One;
        var turn = local ? obj.Rotation : 0f;
        var ppu = camera.PixelsPerUnit;
        for (var i = 0; i < _pool.Count; i++)
        {
            ref readonly var p = ref _pool[i];
            var t = p.Age / p.Lifetime;
            var color = Color * p.Tint * ColorOverLife.Evaluate(t);
            var size = p.Size * SizeOverLife.Evaluate(t);
            if (color.A <= 0f || size <= 0f)
            {
                continue;
            }

            var sprite = Sprites[p.SpriteIndex];
            // A particle moving along +x has a velocity angle of 0 - 90 = -90, which the negation
            // below makes 90 clockwise, so its top points right.
            var rotation = AlignToVelocity ? VelocityAngle(p.Velocity) + p.Rotation : p.Rotation;
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Sprite,
                TextureId = sprite.Texture.Id,
                Source = sprite.Rect,
                Position = camera.WorldToCanvas(local ? Vector2.Transform(p.Position, m) : p.Position),
                Size = sprite.WorldSize * scale * (size * ppu),
                Pivot = sprite.Pivot,
                Rotation = -(rotation + turn),
                Color = color,
            });
        }
    }

    // Sprites are drawn pointing up, so a particle going up needs no turn.
    private static float VelocityAngle(Vector2 v) =>
        v == Vector2.Zero ? 0f : (MathF.Atan2(v.Y, v.X) * RadiansToDegrees) - 90f;
}
