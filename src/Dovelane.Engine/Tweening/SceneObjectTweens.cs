using System.Numerics;

namespace Dovelane.Engine;

/// <summary>Moves, scales, rotates and jumps of scene objects; each tween is bound to its object.</summary>
public static class SceneObjectTweens
{
    /// <summary>Moves the world position.</summary>
    public static Vector3Tween MoveTo(this SceneObject obj, Vector3 end, float duration) =>
        new Vector3Tween(obj.World.Tweens, () => obj.Position, v => obj.Position = v, end, duration).SetTarget(obj);

    public static Vector3Tween MoveLocalTo(this SceneObject obj, Vector3 end, float duration) =>
        new Vector3Tween(obj.World.Tweens, () => obj.LocalPosition, v => obj.LocalPosition = v, end, duration).SetTarget(obj);

    /// <summary>Moves the world x alone, leaving y to other tweens.</summary>
    public static FloatTween MoveX(this SceneObject obj, float x, float duration) =>
        new FloatTween(obj.World.Tweens, () => obj.Position.X, v => obj.Position = obj.Position with { X = v }, x, duration).SetTarget(obj);

    /// <summary>Moves the world y alone, leaving x to other tweens.</summary>
    public static FloatTween MoveY(this SceneObject obj, float y, float duration) =>
        new FloatTween(obj.World.Tweens, () => obj.Position.Y, v => obj.Position = obj.Position with { Y = v }, y, duration).SetTarget(obj);

    /// <summary>Scales the local scale.</summary>
    public static Vector3Tween ScaleTo(this SceneObject obj, Vector3 end, float duration) =>
        new Vector3Tween(obj.World.Tweens, () => obj.LocalScale, v => obj.LocalScale = v, end, duration).SetTarget(obj);

    /// <summary>Scales x and y to <paramref name="end"/>, keeping z.</summary>
    public static Vector3Tween ScaleTo(this SceneObject obj, float end, float duration) =>
        obj.ScaleTo(new Vector3(end, end, obj.LocalScale.Z), duration);

    /// <summary>
    /// Turns to a world rotation in degrees (counter-clockwise). The angle is tweened as a number, so
    /// 0 → 360 is a full turn rather than no turn.
    /// </summary>
    public static FloatTween RotateTo(this SceneObject obj, float degrees, float duration) =>
        new FloatTween(obj.World.Tweens, () => obj.Rotation, v => obj.LocalRotation = v - (obj.Parent?.Rotation ?? 0f), degrees, duration)
            .SetTarget(obj);

    /// <summary>Jumps to a world position in <paramref name="jumps"/> hops <paramref name="power"/> units high.</summary>
    public static JumpTween JumpTo(this SceneObject obj, Vector3 end, float power, int jumps, float duration) =>
        new JumpTween(obj.World.Tweens, () => obj.Position, v => obj.Position = v, end, power, jumps, duration).SetTarget(obj);
}
