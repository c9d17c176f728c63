namespace Dovelane.Engine;

/// <summary>
/// Waits a number of seconds of scaled time. It starts over once it has ended, so one instance can be
/// kept and yielded again by a routine that ticks (no allocation per tick).
/// </summary>
public sealed class WaitForSeconds(float seconds) : IWait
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
