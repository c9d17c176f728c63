namespace Dovelane.Engine;

/// <summary>Waits a number of seconds of scaled time.</summary>
public sealed class WaitForSeconds(float seconds) : IWait
{
    private float _elapsed;

    public bool KeepWaiting(FrameTime time)
    {
        _elapsed += time.DeltaTime;
        return _elapsed < seconds;
    }
}
