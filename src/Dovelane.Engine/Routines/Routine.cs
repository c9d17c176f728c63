using System.Collections;

namespace Dovelane.Engine;

/// <summary>
/// A step-by-step routine on a component, resumed once a frame. It may yield null (next frame),
/// an <see cref="IWait"/>, another <see cref="IEnumerator"/> (run to its end first) or a
/// <see cref="Routine"/> (waited for).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private IWait? _wait;
    private Routine? _awaited;

    internal Routine(Component? owner, IEnumerator body, long startFrame)
    {
        Owner = owner;
        StartFrame = startFrame;
        _stack.Push(body);
    }

    public Component? Owner { get; }

    internal long StartFrame { get; }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Runs the routine up to its next yield; returns false when it has ended.</summary>
    internal bool Step(FrameTime time)
    {
        if (IsDone)
        {
            return false;
        }

        if (_wait is not null)
        {
            if (_wait.KeepWaiting(time))
            {
                return true;
            }

            _wait = null;
        }

        if (_awaited is not null)
        {
            if (!_awaited.IsDone)
            {
                return true;
            }

            _awaited = null;
        }

        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // NOTE: a failing routine ends alone; the frame loop and other routines go on.
                Log.Report(Owner?.GetType().Name ?? nameof(Routine), "Routine", e.ToString());
                IsDone = true;
                return false;
            }

            if (IsDone)
            {
                return false;
            }

            if (!moved)
            {
                _stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return true;
                case IWait wait:
                    _wait = wait;
                    return true;
                case Routine routine:
                    _awaited = routine;
                    return true;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                default:
                    return true;
            }
        }

        IsDone = true;
        return false;
    }
}
