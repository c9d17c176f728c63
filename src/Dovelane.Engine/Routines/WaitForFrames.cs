namespace Dovelane.Engine;

/// <summary>Waits a number of frames (yielding null waits one).</summary>
public sealed class WaitForFrames(int frames) : IWait
{
    private int _left = frames;

    public bool KeepWaiting(FrameTime time) => --_left > 0;
}
