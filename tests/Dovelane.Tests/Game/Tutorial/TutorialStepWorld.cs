using System.Text.Json.Nodes;
using Dovelane.Automation;
using Dovelane.Engine;
using Dovelane.Tests.Game.Board;

namespace Dovelane.Tests.Game.Tutorial;

/// <summary>The real board at one saved tutorial step, with the tutorial running, on a small layout of a case.</summary>
internal sealed class TutorialStepWorld : IDisposable
{
    /// <param name="step">The saved step the game starts at.</param>
    /// <param name="layout">The main board, top row first (the bottom row is the locked one).</param>
    /// <param name="ordersDone">How many main orders count as delivered.</param>
    /// <param name="questsDone">How many quests count as completed.</param>
    /// <param name="exp">The player's experience.</param>
    /// <param name="steps">Changes the tutorial's step objects before it starts.</param>
    public TutorialStepWorld(TutorialTask.TUTORIALTYPE step, string[] layout, int ordersDone = 0, int questsDone = 0, int exp = 0, Action<SceneObject>? steps = null)
    {
        Board = new BoardTestWorld(layout, step, guided: true, built: _ => steps?.Invoke(TutorialAssistant.main!.parentTutorial!), tables: data =>
        {
            data.missionData.completeList.AddRange(Enumerable.Range(0, ordersDone).Select(i => 1000 + (10 * i)));
            data.questData.completeList.AddRange(Enumerable.Range(0, questsDone).Select(i => 1000 + (10 * i)));
        });
        Board.Profile.local_profile.user_exp = exp;
        Settle();
    }

    public BoardTestWorld Board { get; }

    public TutorialAssistant Tutorial => TutorialAssistant.main!;

    public string StepName => TutorialAssistant.StepName(Tutorial.step);

    public JsonObject Dump => TutorialDump.Build()!;

    public JsonObject? Hand => Dump["hand"] as JsonObject;

    public string? Message => Dump["message"]?.GetValue<string>();

    /// <summary>The hand as a short text: "move 2,5 > 2,3", "tap 3,4", "tap @BonusButton", or "none".</summary>
    public string HandText()
    {
        if (Hand is not { } hand)
        {
            return "none";
        }

        var from = Point((JsonObject)hand["from"]!);
        return hand["to"] is JsonObject to ? $"{hand["kind"]} {from} > {Point(to)}" : $"{hand["kind"]} {from}";
    }

    /// <summary>Runs frames until the start and the first checks have played out.</summary>
    public void Settle(float seconds = 1.5f) => Board.Host.Advance(seconds);

    public void Dispose() => Board.Dispose();

    private static string Point(JsonObject point) =>
        point["slot"] is JsonObject slot ? $"{slot["x"]},{slot["y"]}" : point["button"] is JsonValue button ? "@" + button.GetValue<string>() : "canvas";
}
