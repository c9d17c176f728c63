using System.Numerics;
using System.Text.Json.Nodes;
using Dovelane.Automation.Commands;

namespace Dovelane.Automation;

/// <summary>
/// Plays the game by doing what the tutorial's hand shows, with the script's own commands: a drag for a moving
/// hand, a tap on its slot, a press of its button, or a tap on its point. Where no hand shows, time runs on.
/// </summary>
public sealed class TutorialFollower(IAutomationHost host)
{
    /// <summary>Game time after each action, for its animations to play out.</summary>
    public const float SettleSeconds = 1.5f;

    /// <summary>Game time run at once while no hand shows.</summary>
    public const float WaitStepSeconds = 2f;

    /// <summary>Called with each hand just before the follower does what it shows.</summary>
    public Action<JsonObject>? BeforeAction { get; set; }

    /// <summary>What the follower did, one line per action (the step, then the command).</summary>
    public List<string> Trail { get; } = [];

    public string StepName => TutorialDump.Build()?["name"]?.GetValue<string>() ?? TutorialAssistant.StepName(TutorialAssistant.CurrentStep);

    /// <summary>
    /// Follows the hand until the step named <paramref name="target"/> is current; fails when no hand shows for
    /// <paramref name="patienceSeconds"/> of game time (a dead end) or after <paramref name="maxActions"/> actions.
    /// </summary>
    public void FollowUntil(string target, float patienceSeconds = 600f, int maxActions = 400)
    {
        var waited = 0f;
        for (var actions = 0; actions < maxActions;)
        {
            if (StepName == target)
            {
                return;
            }

            if (TutorialDump.Build()?["hand"] is not JsonObject hand)
            {
                waited += WaitStepSeconds;
                if (waited > patienceSeconds)
                {
                    throw new ScriptCommandException($"dead end at {StepName}: no hand for {patienceSeconds:0} s after {Last()}");
                }

                new AdvanceCommand(WaitStepSeconds).Run(host);
                continue;
            }

            var command = ActionOf(hand);
            if (command is PressCommand press && ShownInteractables.FindCentre(host.World, press.Name) is null)
            {
                // The hand is on a button still on its way in (a card popping in): wait for it, as a player would.
                waited += SettleSeconds;
                new AdvanceCommand(SettleSeconds).Run(host);
                continue;
            }

            waited = 0f;
            actions++;
            BeforeAction?.Invoke(hand);
            Trail.Add($"{StepName}: {command}");
            command.Run(host);
            new AdvanceCommand(SettleSeconds).Run(host);
        }

        throw new ScriptCommandException($"still at {StepName} after {maxActions} actions; last {Last()}");
    }

    /// <summary>The command that does what a hand of the dump shows.</summary>
    public static ScriptCommand ActionOf(JsonObject hand)
    {
        var from = (JsonObject)hand["from"]!;
        if (hand["kind"]?.GetValue<string>() == "move" && hand["to"] is JsonObject to)
        {
            return from["slot"] is JsonObject a && to["slot"] is JsonObject b
                ? new DragSlotCommand(Slot(a), Slot(b))
                : new DragCommand(Canvas(from), Canvas(to));
        }

        return from["slot"] is JsonObject slot ? new TapSlotCommand(Slot(slot))
            : from["button"] is JsonValue button ? new PressCommand(button.GetValue<string>())
            : new TapCommand(Canvas(from));
    }

    private string Last() => Trail.Count == 0 ? "no action" : Trail[^1];

    private static Vector2 Slot(JsonObject slot) => new(slot["x"]!.GetValue<int>(), slot["y"]!.GetValue<int>());

    private static Vector2 Canvas(JsonObject point)
    {
        var canvas = (JsonObject)point["canvas"]!;
        return new Vector2(canvas["x"]!.GetValue<float>(), canvas["y"]!.GetValue<float>());
    }
}
