using Dovelane.Engine;

namespace Dovelane.Automation.Commands;

/// <summary><c>advance SECONDS</c>: runs frames of 1/60 s for that much game time.</summary>
public sealed record AdvanceCommand(float Seconds) : ScriptCommand
{
    public int FrameCount => (int)MathF.Round(Seconds / HeadlessHost.FrameSeconds);

    public override void Run(IAutomationHost host) => host.StepFrames(FrameCount);
}
