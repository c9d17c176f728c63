using System.Collections;

namespace Dovelane.Engine;

/// <summary>Resumes every running routine once a frame, after the components' Update.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    private readonly FrameTime _time;

    internal RoutineRunner(FrameTime time) => _time = time;

    public int Count => _routines.Count;

    /// <summary>Starts a routine; its first step runs at once, as a coroutine's does.</summary>
    public Routine Start(Component? owner, IEnumerator body)
    {
        var routine = new Routine(owner, body, _time.FrameCount);
        if (routine.Step(_time))
        {
            _routines.Add(routine);
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    internal void Tick()
    {
        var frame = _time.FrameCount;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];

            // NOTE: a routine started during this frame already ran its first step; it resumes next frame.
            if (r.StartFrame == frame)
            {
                continue;
            }

            if (r.Owner is { IsActiveAndEnabled: false })
            {
                r.Stop();
            }

            r.Step(_time);
        }

        _routines.RemoveAll(static r => r.IsDone);
    }
}
