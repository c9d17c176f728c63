using System.Numerics;

namespace Dovelane.Engine;

/// <summary>Advances every running tween once a frame, after the routines; makes tweens and kills them by target.</summary>
public sealed class TweenRunner
{
    private readonly World _world;
    private readonly List<Tween> _running = [];
    private readonly List<Tween> _added = [];

    internal TweenRunner(World world) => _world = world;

    /// <summary>Live tweens and sequences (parts of a sequence count as their sequence).</summary>
    public int Count => CountLive(_running) + CountLive(_added);

    internal IRandom Random => _world.Random;

    public FloatTween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(this, getter, setter, end, duration);

    public Vector3Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new(this, getter, setter, end, duration);

    public ColorTween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new(this, getter, setter, end, duration);

    /// <summary>An empty sequence to fill with Append, Join and Insert before it first runs.</summary>
    public Sequence Sequence() => new(this);

    /// <summary>Kills every tween bound to <paramref name="target"/> (or holding a part bound to it); returns how many.</summary>
    public int KillAll(SceneObject target, bool complete = false) =>
        KillBound(_running, target, complete) + KillBound(_added, target, complete);

    /// <summary>Kills every tween bound to the object (it is being destroyed).</summary>
    public void KillTarget(SceneObject target) => KillAll(target);

    internal void Track(Tween tween) => _added.Add(tween);

    internal void Tick()
    {
        // NOTE: tweens made before this pass join it; ones made during it (in a callback) wait for the next frame.
        _running.AddRange(_added);
        _added.Clear();

        var scaled = _world.Time.DeltaTime;
        var unscaled = _world.Time.UnscaledDeltaTime;
        for (var i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            var delta = tween.IsUnscaled ? unscaled : scaled;
            if (delta > 0f && tween.IsPlaying && tween.Parent is null)
            {
                Guard(tween, static (t, d) => t.Advance(d), delta);
            }
        }

        _running.RemoveAll(static t => !t.IsActive || t.Parent is not null);
    }

    private static int CountLive(List<Tween> tweens)
    {
        var count = 0;
        foreach (var t in tweens)
        {
            if (t.IsActive && t.Parent is null)
            {
                count++;
            }
        }

        return count;
    }

    private static int KillBound(List<Tween> tweens, SceneObject target, bool complete)
    {
        var count = 0;

        // NOTE: by index, because an OnKill may make new tweens.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsActive && tween.Parent is null && tween.IsBoundTo(target))
            {
                Guard(tween, static (t, c) => t.Kill(c), complete);
                count++;
            }
        }

        return count;
    }

    private static void Guard<T>(Tween tween, Action<Tween, T> call, T argument)
    {
        try
        {
            call(tween, argument);
        }
        catch (Exception e)
        {
            // NOTE: one failing tween (a throwing callback or setter) ends alone; the others go on.
            Log.Report(nameof(TweenRunner), tween.GetType().Name, e.ToString());
            tween.End();
        }
    }
}
