namespace Dovelane.Engine;

/// <summary>A yielded value that keeps a routine waiting until it is done.</summary>
public interface IWait
{
    /// <summary>Called once per frame while the routine waits; true means keep waiting.</summary>
    bool KeepWaiting(FrameTime time);
}
