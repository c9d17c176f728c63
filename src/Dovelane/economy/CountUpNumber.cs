using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// A number on screen that counts up to a larger value with a sound and shows a smaller one at once.
/// When a count ends and the value has changed meanwhile, it counts again.
/// </summary>
public sealed class CountUpNumber(World world, string? sound, float duration, Action<float> show)
{
    private Func<int>? _target;
    private Tween? _count;

    /// <summary>The value shown, fractional while counting.</summary>
    public float Shown { get; private set; }

    public bool IsCounting => _count is { IsActive: true };

    /// <summary>Shows a value at once, ending any count.</summary>
    public void Set(int value)
    {
        _count?.Kill();
        _count = null;
        Shown = value;
        show(value);
    }

    /// <summary>Brings the shown value to <paramref name="target"/>: at once when it is not larger, else counting up.</summary>
    public void Redraw(Func<int> target)
    {
        _target = target;
        var to = target();
        if (to <= Shown)
        {
            Set(to);
            return;
        }

        if (IsCounting)
        {
            return; // the running count looks again when it ends
        }

        if (sound is not null)
        {
            AudioAssistant.Shot(sound);
        }

        _count = world.Tweens.To(() => Shown, Step, to, duration)
            .SetEase(Ease.InOutCirc)
            .OnComplete(OnCountEnded);
    }

    private void Step(float value)
    {
        Shown = value;
        show(value);
    }

    private void OnCountEnded()
    {
        _count = null;
        if (_target is { } target && target() != (int)MathF.Round(Shown))
        {
            Redraw(target);
        }
    }
}
