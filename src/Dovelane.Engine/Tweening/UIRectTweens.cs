using System.Numerics;

namespace Dovelane.Engine;

/// <summary>Moves and resizes of interface rectangles, whose place is their anchored position, not the object's.</summary>
public static class UIRectTweens
{
    public static Vector3Tween MoveAnchoredTo(this UIRect rect, Vector2 end, float duration) =>
        new Vector3Tween(
            rect.World.Tweens,
            () => new Vector3(rect.AnchoredPosition, 0f),
            p => rect.AnchoredPosition = new Vector2(p.X, p.Y),
            new Vector3(end, 0f),
            duration)
            .SetTarget(rect.SceneObject);

    public static Vector3Tween SizeTo(this UIRect rect, Vector2 end, float duration) =>
        new Vector3Tween(
            rect.World.Tweens,
            () => new Vector3(rect.SizeDelta, 0f),
            s => rect.SizeDelta = new Vector2(s.X, s.Y),
            new Vector3(end, 0f),
            duration)
            .SetTarget(rect.SceneObject);

    /// <summary>Punches the anchored position (canvas units, y down) and brings it back exactly where it stood.</summary>
    public static PunchTween PunchAnchored(
        this UIRect rect, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(
            rect.World.Tweens,
            () => new Vector3(rect.AnchoredPosition, 0f),
            p => rect.AnchoredPosition = new Vector2(p.X, p.Y),
            new Vector3(punch, 0f),
            duration,
            vibrato,
            elasticity)
            .SetTarget(rect.SceneObject);
}
