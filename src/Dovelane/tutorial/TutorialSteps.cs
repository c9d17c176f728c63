using Dovelane.Engine;
using D = Dovelane.TutorialTask.DestinationChip;
using T = Dovelane.TutorialTask.TUTORIALTYPE;

namespace Dovelane;

/// <summary>
/// The authored steps: what each wants on the board. They follow the main board's template and the first orders:
/// two tools merge, two webs of tools are freed up to level 4, a tap makes gloves that free a web into the first
/// order's gloves, a last web gives tools level 5; later taps make the tools of the next two orders.
/// </summary>
public static class TutorialSteps
{
    public const string ToolBox = "ToolBox";
    public const string Tools = "Tools";
    public const string WorkGloves = "WorkGloves";

    private static readonly D Producer = new(ToolBox, 1);

    /// <summary>The wanted chips of each step (entry 1 of a tap step is the producer), by step.</summary>
    public static D[] DestChips(T type) => type switch
    {
        T.MERGE_1 => [new(Tools, 2)],
        T.BREAKWEB_1 => [new(Tools, 3)],
        T.BREAKWEB_2 => [new(Tools, 4)],
        T.TAP_1 => [new(WorkGloves, 2), Producer],
        T.BREAKWEB_3 => [new(WorkGloves, 2)],
        T.BREAKWEB_4 => [new(Tools, 5)],
        T.TAP_2 => [new(Tools, 2), Producer],
        T.MERGE_2 => [new(Tools, 2)],
        T.TAP_3 => [new(Tools, 3), Producer],
        T.MERGE_3 => [new(Tools, 3)],
        T.INGAME_2 => [Producer],
        T.BONUS_1 => [new(BonusItem.PurpleChest, 1)],
        T.TAP_CHEST => [new(BonusItem.PurpleChest, 1)],
        _ => [],
    };

    /// <summary>The step objects under the tutorial's parent, in order; none without a parent.</summary>
    public static List<SceneObject> Collect(SceneObject? parent) =>
        parent is { IsDestroyed: false } ? [.. parent.Children] : [];

    /// <summary>
    /// Whether the step objects can run the tutorial: exactly one per step. A step object without its task is
    /// logged here and skipped when its turn comes.
    /// </summary>
    public static bool AreComplete(IReadOnlyList<SceneObject> steps, out string problem)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            var task = steps[i].GetComponent<TutorialTask>();
            if (task is null)
            {
                Log.Error($"TutorialSteps :: AreComplete :: step object {i} '{steps[i].Name}' has no task; that step will be skipped");
            }
            else if ((int)task.tutorialType != i)
            {
                Log.Error($"TutorialSteps :: AreComplete :: step object {i} holds the task of step {task.tutorialType}");
            }
        }

        problem = steps.Count == (int)T.END ? "" : $"{steps.Count} step objects, {(int)T.END} expected";
        return problem.Length == 0;
    }
}
