namespace Dovelane.Automation.Commands;

/// <summary><c>skip SECONDS</c>: moves the wall clock forward without running frames, never past the last moment a clock may show.</summary>
public sealed record SkipCommand(float Seconds) : ScriptCommand
{
    public override void Run(IAutomationHost host)
    {
        var clock = ScriptClock.Of(host);
        var room = (ScriptLimits.LatestClock - clock.UtcNow).TotalSeconds;
        if (Seconds > room)
        {
            throw new ScriptCommandException($"skip {Seconds:0}: the clock would pass {IsoMoment.Format(ScriptLimits.LatestClock)}");
        }

        clock.Advance(TimeSpan.FromSeconds(Seconds));
    }
}
