namespace Dovelane.Engine;

/// <summary>
/// Something animated over time by the world's <see cref="TweenRunner"/>: a delay, a duration, an ease,
/// loops and callbacks. Made by the runner and the extension methods; it ends when it completes, is
/// killed, or its target object is destroyed.
/// </summary>
/// <remarks>
/// Tweens are not pooled: a reference kept by game code to a recycled tween would steer somebody
/// else's animation. A tween allocates when it is made and never while it runs. A tween bound to a
/// target keeps running while the target is inactive, as a hidden object may still be moving.
/// </remarks>
public abstract class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    private const double Tolerance = 1e-6;

    private double _position;
    private bool _started;
    private bool _ended;
    private bool _paused;
    private bool _completing;

    private protected Tween(TweenRunner runner, float duration, Ease ease)
    {
        Runner = runner;
        Duration = Math.Max(0f, duration);
        Ease = ease;
        runner.Track(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }

    public Ease Ease { get; internal set; }

    public float Overshoot { get; internal set; } = Easing.DefaultOvershoot;

    public float Period { get; internal set; }

    /// <summary>Number of loops; -1 loops until killed.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>Runs on real time, unaffected by <see cref="FrameTime.TimeScale"/>.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>The object the tween animates; destroying it kills the tween.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => !_ended;

    public bool IsPlaying => !_ended && !_paused;

    public bool IsComplete { get; private set; }

    public int CompletedLoops { get; private set; }

    /// <summary>Seconds played after the delay, over all loops.</summary>
    public float Elapsed => (float)Math.Clamp(_position - Delay, 0.0, Loops < 0 ? double.MaxValue : TotalDuration);

    /// <summary>0..1 through the whole tween; through the current loop when it loops forever.</summary>
    public float Progress
    {
        get
        {
            if (Duration <= 0f)
            {
                return IsComplete ? 1f : 0f;
            }

            var elapsed = Math.Max(0.0, _position - Delay);
            return Loops < 0 ? (float)(elapsed % Duration / Duration) : (float)Math.Min(1.0, elapsed / TotalDuration);
        }
    }

    /// <summary>Loops are unbounded in the whole, so the total counts one loop when endless.</summary>
    internal double TotalDuration => Duration <= 0f ? 0.0 : (double)Duration * Math.Max(1, Loops);

    /// <summary>Length on a sequence's timeline.</summary>
    internal float Span => Delay + (float)TotalDuration;

    internal TweenRunner Runner { get; }

    internal Sequence? Parent { get; set; }

    internal float StartInParent { get; set; }

    internal bool HasStarted => _started;

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    /// <summary>The outermost sequence holding this tween, or the tween itself.</summary>
    private Tween Root => Parent?.Root ?? this;

    /// <summary>A float tween in the running world, as <c>world.Tweens.To</c> makes.</summary>
    public static FloatTween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        (World.Current ?? throw new InvalidOperationException("No world is running")).Tweens.To(getter, setter, end, duration);

    // NOTE: control calls on a tween inside a sequence steer the whole sequence; its parts run on its clock.
    public void Pause() => Root._paused = true;

    public void Play() => Root._paused = false;

    /// <summary>Ends the tween where it stands, or at its end (firing OnComplete) when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        var root = Root;
        if (complete)
        {
            root.Complete();
        }

        root.End();
    }

    /// <summary>Jumps to the end value and ends; a tween that loops forever ends at the end of its current loop.</summary>
    public void Complete()
    {
        var root = Root;

        // NOTE: jumping to the end runs OnUpdate, which may call Complete again; the first call finishes the job.
        if (root._ended || root._completing)
        {
            return;
        }

        root._completing = true;
        if (root.Loops < 0)
        {
            root.Loops = root.Duration <= 0f ? 1 : (int)(Math.Max(0.0, root._position - root.Delay) / root.Duration) + 1;
        }

        root.GoTo(root.Delay + root.TotalDuration, silent: false);
    }

    internal virtual bool IsBoundTo(SceneObject obj) => Target == obj;

    internal void EnsureEditable()
    {
        if (_started || Parent is not null)
        {
            throw new InvalidOperationException("A tween's timing is fixed once it runs or joins a sequence");
        }
    }

    internal void Advance(float deltaTime) => GoTo(_position + deltaTime, silent: false);

    /// <summary>Moves the playhead to <paramref name="position"/> seconds (delay included) and applies the value there.</summary>
    internal void GoTo(double position, bool silent)
    {
        var previous = _position;
        var forward = position >= previous;
        _position = position;
        if (!_started)
        {
            // NOTE: a tween only starts moving forward, so rewinding a sequence leaves unreached parts alone.
            if (!forward || position < Delay - Tolerance)
            {
                return;
            }

            _started = true;
            Begin();
            Invoke(StartCallback, silent);
        }

        var (loop, local, done) = Locate(position);
        var (previousLoop, _, _) = Locate(previous);
        if (forward && loop > previousLoop)
        {
            // Finish the pass that was playing before showing the new one, so a sequence fires what it held.
            Render(previousLoop, Duration, silent);
            for (var k = previousLoop; k < loop && !_ended; k++)
            {
                CompletedLoops = k + 1;
                Invoke(StepCompleteCallback, silent);
            }

            if (_ended)
            {
                return;
            }

            if (LoopType != LoopType.Yoyo)
            {
                Rewind();
            }
        }

        Render(loop, local, silent);

        // NOTE: a callback may have killed or completed this tween while it rendered; that call had the last word.
        if (_ended)
        {
            return;
        }

        if (!done)
        {
            IsComplete = false;
            return;
        }

        if (!IsComplete)
        {
            IsComplete = true;
            CompletedLoops = Math.Max(1, Loops);
            Invoke(StepCompleteCallback, silent);
            Invoke(CompleteCallback, silent);
            if (Parent is null)
            {
                End();
            }
        }
    }

    /// <summary>Ends the tween without completing it; fires OnKill once.</summary>
    internal virtual void End()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        KillCallback?.Invoke();
    }

    /// <summary>Called once, when the delay is over: read the start values.</summary>
    private protected abstract void Begin();

    /// <summary>Applies the value at eased progress of a loop; <paramref name="loop"/> is 0 unless incremental.</summary>
    private protected abstract void Apply(float eased, int loop, bool silent);

    /// <summary>Called when a restarting loop jumps back to its start.</summary>
    private protected virtual void Rewind()
    {
    }

    private static void Invoke(Action? callback, bool silent)
    {
        if (!silent)
        {
            callback?.Invoke();
        }
    }

    private (int Loop, double Local, bool Done) Locate(double position)
    {
        var played = Math.Max(0.0, position - Delay);
        if (Duration <= 0f)
        {
            return (0, 0.0, true);
        }

        if (Loops >= 0 && played >= TotalDuration - Tolerance)
        {
            return (Loops - 1, Duration, true);
        }

        var loop = (int)((played + Tolerance) / Duration);
        return (loop, Math.Max(0.0, played - (loop * (double)Duration)), false);
    }

    private void Render(int loop, double local, bool silent)
    {
        var t = Duration <= 0f ? 1f : (float)(local / Duration);
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            t = 1f - t;
        }

        Apply(Easing.Evaluate(Ease, t, Overshoot, Period), LoopType == LoopType.Incremental ? loop : 0, silent);
        Invoke(UpdateCallback, silent);
    }
}
