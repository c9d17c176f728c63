using Dovelane.Engine;

namespace Dovelane.Automation;

/// <summary>What only a host can do for a script: run frames, capture the window, relaunch the game.</summary>
public interface IAutomationHost
{
    /// <summary>The running game; a fresh one after <see cref="Restart"/>.</summary>
    World World { get; }

    /// <summary>Runs frames of 1/60 s each; a manual clock moves with them and a window draws each.</summary>
    void StepFrames(int count);

    /// <summary>Writes a PNG of the window as it shows now; throws <see cref="ScriptCommandException"/> without one.</summary>
    void Screenshot(string path);

    /// <summary>Ends the game and starts it again from the device save, as a relaunch would.</summary>
    void Restart();
}
