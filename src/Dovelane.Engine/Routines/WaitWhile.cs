namespace Dovelane.Engine;

/// <summary>Waits while a condition holds; it is tested once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : IWait
{
    public bool KeepWaiting(FrameTime time) => condition();
}
