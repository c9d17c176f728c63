namespace Dovelane.Automation.Commands;

/// <summary><c>frames N</c>: runs N frames.</summary>
public sealed record FramesCommand(int Count) : ScriptCommand
{
    public override void Run(IAutomationHost host) => host.StepFrames(Count);
}
