/*
 * Turns an animation kind and a progress from 0 to 1 into the position, scale and alpha of a
 * view's object. Capture must run before an animation starts, because Apply and Restore both work
 * from the values it stores. Apply starts from those resting values on each call, so offsets do
 * not add up over frames and a reversed animation can run back from any progress.
 */
using System.Numerics;

namespace Dovelane.Engine;

/// <summary>A view's resting pose, and the pose of one moment of its show or hide animation.</summary>
internal sealed class ViewPose
{
    private const float PopFrom = 0.8f;

    private Vector3 _position;
    private Vector3 _scale = Vector3.One;
    private float _alpha = 1f;
    private CanvasGroup? _group;

    /// <summary>Takes the pose the view rests in; called only when no animation is running.</summary>
    public void Capture(SceneObject obj)
    {
        _position = obj.LocalPosition;
        _scale = obj.LocalScale;
        _group = obj.GetComponent<CanvasGroup>();
        // Without a group the resting alpha is 1, so a group added later by a fade is restored to
        // opaque.
        _alpha = _group?.Alpha ?? 1f;
    }

    public void Restore(SceneObject obj)
    {
        obj.LocalPosition = _position;
        obj.LocalScale = _scale;
        if (_group is { IsDestroyed: false })
        {
            _group.Alpha = _alpha;
        }
    }

    /// <summary>Poses the object <paramref name="progress"/> of the way from hidden (0) to shown (1).</summary>
    public void Apply(SceneObject obj, ViewAnimation kind, float progress)
    {
        var eased = ViewEasing.OutCubic(progress);
        var away = 1f - eased;
        var screen = obj.World.Screen.Size;
        var position = _position;
        var scale = _scale;
        var alpha = _alpha;
        switch (kind)
        {
            case ViewAnimation.Fade:
                alpha *= eased;
                break;
            case ViewAnimation.Scale:
                // OutBack gives 0, about 1.025 and 1 at progress 0, 0.5 and 1, so the factor runs
                // 0.8, 1.005, 1.
                scale *= PopFrom + ((1f - PopFrom) * ViewEasing.OutBack(progress));
                alpha *= eased;
                break;
            case ViewAnimation.SlideFromBottom:
                // Y points down, so adding moves the view below its rest; at progress 0.5 an
                // eighth of the screen height remains.
                position.Y += screen.Y * away;
                break;
            case ViewAnimation.SlideFromTop:
                position.Y -= screen.Y * away;
                break;
            case ViewAnimation.SlideFromLeft:
                position.X -= screen.X * away;
                break;
            case ViewAnimation.SlideFromRight:
                position.X += screen.X * away;
                break;
            default:
                break;
        }

        obj.LocalPosition = position;
        obj.LocalScale = scale;
        if (kind is ViewAnimation.Fade or ViewAnimation.Scale)
        {
            Group(obj).Alpha = alpha;
        }
        else if (_group is { IsDestroyed: false })
        {
            // Clears a partial fade when a show that fades is reversed by a hide that slides.
            _group.Alpha = alpha;
        }
    }

    private CanvasGroup Group(SceneObject obj)
    {
        if (_group is not { IsDestroyed: false })
        {
            _group = obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();
        }

        return _group;
    }
}
