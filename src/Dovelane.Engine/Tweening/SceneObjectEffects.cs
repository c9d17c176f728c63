using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// Punches and shakes of scene objects, bound to their object. They work on the local pose, so the
/// offsets are in the parent's space, and they end exactly where they began.
/// </summary>
public static class SceneObjectEffects
{
    public static PunchTween PunchPosition(
        this SceneObject obj, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(obj.World.Tweens, () => obj.LocalPosition, v => obj.LocalPosition = v, punch, duration, vibrato, elasticity)
            .SetTarget(obj);

    public static PunchTween PunchScale(
        this SceneObject obj, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(obj.World.Tweens, () => obj.LocalScale, v => obj.LocalScale = v, punch, duration, vibrato, elasticity)
            .SetTarget(obj);

    /// <summary>Punches the local rotation by <paramref name="degrees"/>.</summary>
    public static PunchTween PunchRotation(
        this SceneObject obj, float degrees, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(obj.World.Tweens, RotationGetter(obj), RotationSetter(obj), new Vector3(degrees, 0f, 0f), duration, vibrato, elasticity)
            .SetTarget(obj);

    /// <summary>Shakes in x and y with separate strengths (a zero axis stays still).</summary>
    public static ShakeTween ShakePosition(
        this SceneObject obj, Vector2 strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new ShakeTween(
            obj.World.Tweens, () => obj.LocalPosition, v => obj.LocalPosition = v, new Vector3(strength, 0f), duration, vibrato, randomness, fadeOut)
            .SetTarget(obj);

    public static ShakeTween ShakePosition(
        this SceneObject obj, float strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        obj.ShakePosition(new Vector2(strength, strength), duration, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local rotation by up to <paramref name="degrees"/> either way.</summary>
    public static ShakeTween ShakeRotation(
        this SceneObject obj, float degrees, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new ShakeTween(
            obj.World.Tweens, RotationGetter(obj), RotationSetter(obj), new Vector3(degrees, 0f, 0f), duration, vibrato, randomness, fadeOut)
            .SetTarget(obj);

    // The rotation rides in x of the vector the offset tweens work on.
    private static Func<Vector3> RotationGetter(SceneObject obj) => () => new Vector3(obj.LocalRotation, 0f, 0f);

    private static Action<Vector3> RotationSetter(SceneObject obj) => v => obj.LocalRotation = v.X;
}
