using System.Collections;

namespace Dovelane.Engine;

/// <summary>Resumes every running routine once a frame, after the components' Update.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _added = [];
    private readonly FrameTime _time;

    internal RoutineRunner(FrameTime time) => _time = time;

    public int Count => _routines.Count + _added.Count;

    /// <summary>Starts a routine; its first step runs at once, as a coroutine's does.</summary>
    public Routine Start(Component? owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (routine.Step(_time))
        {
            _added.Add(routine);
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

        foreach (var r in _added)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    internal void Tick()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.Owner is { IsActiveAndEnabled: false })
            {
                r.Stop();
            }

            r.Step(_time);
        }

        _routines.RemoveAll(static r => r.IsDone);

        // NOTE: routines started this frame already ran their first step; they resume next frame.
        _routines.AddRange(_added);
        _added.Clear();
    }
}
