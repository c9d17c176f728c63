namespace Dovelane.Engine;

/// <summary>Waits until a condition holds; it is tested once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public bool KeepWaiting(FrameTime time) => !condition();
}
