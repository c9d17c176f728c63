/*
 * Describes the running tutorial as JSON, both for StateDump and for TutorialFollower, which turns
 * the "hand" object into a script command. Build reads the current task and asks Hand for the hand
 * on show, which Point then reduces to a canvas position, a slot and a button. The member names
 * and the kind strings are a contract with TutorialFollower.ActionOf and must change together with
 * it.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Dovelane.Engine;

namespace Dovelane.Automation;

/// <summary>The tutorial in the dump: the step, its message and the hand a script can follow.</summary>
public static class TutorialDump
{
    public static JsonObject? Build()
    {
        if (TutorialAssistant.main is not { } tutorial)
        {
            return null;
        }

        var task = tutorial.currentTask;
        return new JsonObject
        {
            ["step"] = tutorial.step,
            ["name"] = TutorialAssistant.StepName(tutorial.step),
            ["complete"] = tutorial.IsTutorialComplete(),
            ["message"] = task?.messageView is { ActiveInHierarchy: true } bubble ? bubble.GetComponentInChildren<UILabel>()?.Text : null,
            ["hand"] = Hand(tutorial, task),
        };
    }

    private static JsonObject? Hand(TutorialAssistant tutorial, TutorialTask? task)
    {
        // The first match wins: the task's own hand, then the interface hand, then the world hand.
        // Only the first brings its own kind and may have a "to"; the others are reported as taps.
        if (task?.tutorialHand is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true, From: { } from } own)
        {
            return Hand(own.Kind, Point(from), own.To is { } to ? Point(to) : null);
        }

        if (tutorial.ShownInterfaceHand is { } ui)
        {
            return Hand("tap", Point(TutorialTarget.OfInterface(ui)), null);
        }

        // A world hand hovers over the object it points at: its parent.
        if (tutorial.tutorialHand is { IsDestroyed: false, ActiveInHierarchy: true, Parent: { } marker })
        {
            return Hand("tap", Point(TutorialTarget.OfWorldObject(marker)), null);
        }

        return null;
    }

    private static JsonObject Hand(string kind, JsonObject from, JsonObject? to) => new()
    {
        ["kind"] = kind,
        ["from"] = from,
        ["to"] = to,
    };

    private static JsonObject Point(TutorialTarget target) => new()
    {
        ["canvas"] = Xy(target.Canvas),
        ["slot"] = target.Slot is { } slot ? new JsonObject { ["x"] = slot.x, ["y"] = slot.y } : null,
        ["button"] = target.Button,
    };

    /// <summary>
    /// TutorialFollower aims with these rounded values, so 12.34 is used as 12.3.
    /// </summary>
    private static JsonObject Xy(Vector2 point) => new()
    {
        ["x"] = MathF.Round(point.X, 1),
        ["y"] = MathF.Round(point.Y, 1),
    };
}
