using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// A wait of a fixed number of seconds that can be yielded again and again: it starts over each time it
/// has run out, so a routine ticking forever keeps one instance instead of making a wait per tick.
/// </summary>
public sealed class IntervalWait(float seconds) : IWait
{
    private float _elapsed;

    public bool KeepWaiting(FrameTime time)
    {
        _elapsed += time.DeltaTime;
        if (_elapsed < seconds)
        {
            return true;
        }

        _elapsed = 0f;
        return false;
    }
}
