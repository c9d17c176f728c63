namespace Dovelane.Automation.Commands;

/// <summary><c>follow-tutorial STEP</c>: does what the tutorial's hand shows until the step named STEP is current.</summary>
public sealed record FollowTutorialCommand(string Step) : ScriptCommand
{
    public override void Run(IAutomationHost host)
    {
        if (!Enum.TryParse<TutorialTask.TUTORIALTYPE>(Step, ignoreCase: false, out _) || int.TryParse(Step, out _))
        {
            throw new ScriptCommandException($"follow-tutorial: '{Step}' is not a step name (MERGE_1 … END)");
        }

        new TutorialFollower(host).FollowUntil(Step);
    }
}
