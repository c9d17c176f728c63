using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// One named animation of a chip: a short motion of one object, worked out from the time alone, so a
/// clip costs a few multiplications a frame and never allocates. It plays on top of the pose its object
/// had when it started and gives that pose back when it ends.
/// </summary>
public sealed class ChipClip(string name, SceneObject target, ChipClip.Motion motion, float length, float amount)
{
    public enum Motion
    {
        /// <summary>A squash and stretch that dies away: the chip answers a press.</summary>
        Squash,

        /// <summary>A sway that dies away: the bubble answers a press.</summary>
        Sway,

        /// <summary>A quick wiggle at the start of each loop, then stillness: "I can produce".</summary>
        Wiggle,

        /// <summary>A slow breath in and out.</summary>
        Breathe,

        /// <summary>A gentle rise and fall.</summary>
        Bob,

        /// <summary>A breath whose brightness follows it: a glow.</summary>
        Glow,
    }

    private Vector3 _restScale;
    private Vector3 _restPosition;
    private float _restRotation;
    private float _restAlpha;
    private SpriteRenderer? _glow;

    public string Name { get; } = name;

    public SceneObject Target { get; } = target;

    /// <summary>Clips on the same layer replace one another; clips on different layers play together.</summary>
    public int Layer { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts again at the end of each loop; cleared, the clip stops when its current loop ends.</summary>
    public bool Looping { get; set; }

    public float Time { get; private set; }

    /// <summary>Starts from the beginning, taking the target's present pose as its rest pose.</summary>
    public void Restart(bool looping)
    {
        if (IsPlaying)
        {
            Rest();
        }

        _restScale = Target.LocalScale;
        _restPosition = Target.LocalPosition;
        _restRotation = Target.LocalRotation;
        _glow ??= motion == Motion.Glow ? Target.GetComponent<SpriteRenderer>() : null;
        _restAlpha = _glow?.Color.A ?? 1f;
        Looping = looping;
        Time = 0f;
        IsPlaying = true;
    }

    /// <summary>Stops at once and gives the rest pose back.</summary>
    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        Rest();
        IsPlaying = false;
    }

    /// <summary>Moves the clip on by <paramref name="delta"/> seconds; false once it has stopped.</summary>
    public bool Advance(float delta)
    {
        if (!IsPlaying)
        {
            return false;
        }

        Time += delta;
        if (Time >= length)
        {
            if (!Looping)
            {
                Stop();
                return false;
            }

            Time %= length;
        }

        Apply(Time / length);
        return true;
    }

    private void Apply(float p)
    {
        const float Tau = MathF.PI * 2f;
        switch (motion)
        {
            case Motion.Squash:
                var squash = amount * MathF.Sin(Tau * p) * (1f - p);
                Target.LocalScale = _restScale * new Vector3(1f + squash, 1f - squash, 1f);
                break;
            case Motion.Sway:
                var sway = MathF.Sin(Tau * 1.5f * p) * (1f - p);
                Target.LocalRotation = _restRotation + (amount * sway);
                Target.LocalScale = _restScale * (1f + (0.04f * MathF.Abs(sway)));
                break;
            case Motion.Wiggle:
                // The first third of a loop wiggles, the rest is still, so a board of ready producers calms down.
                var w = Math.Min(1f, p * 3f);
                Target.LocalRotation = _restRotation + (amount * MathF.Sin(Tau * 2f * w) * (1f - w));
                Target.LocalScale = _restScale * (1f + (0.06f * MathF.Sin(MathF.PI * w)));
                break;
            case Motion.Breathe:
                Target.LocalScale = _restScale * (1f + (amount * Wave(p)));
                break;
            case Motion.Bob:
                Target.LocalPosition = _restPosition + new Vector3(0f, amount * MathF.Sin(Tau * p), 0f);
                break;
            case Motion.Glow:
                var wave = Wave(p);
                Target.LocalScale = _restScale * (1f + (amount * wave));
                if (_glow is not null)
                {
                    _glow.Color = _glow.Color.WithAlpha(_restAlpha * (0.65f + (0.35f * wave)));
                }

                break;
        }
    }

    // 0 → 1 → 0 over one loop, smooth at both ends.
    private static float Wave(float p) => 0.5f - (0.5f * MathF.Cos(MathF.PI * 2f * p));

    private void Rest()
    {
        Target.LocalScale = _restScale;
        Target.LocalPosition = _restPosition;
        Target.LocalRotation = _restRotation;
        if (_glow is not null)
        {
            _glow.Color = _glow.Color.WithAlpha(_restAlpha);
        }
    }
}
