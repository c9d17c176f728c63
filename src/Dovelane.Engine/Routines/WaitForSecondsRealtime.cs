namespace Dovelane.Engine;

/// <summary>Waits a number of seconds of unscaled time (goes on while the game is paused).</summary>
public sealed class WaitForSecondsRealtime(float seconds) : IWait
{
    private float _elapsed;

    public bool KeepWaiting(FrameTime time)
    {
        _elapsed += time.UnscaledDeltaTime;
        return _elapsed < seconds;
    }
}
