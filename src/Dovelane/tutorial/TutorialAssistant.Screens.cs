using Dovelane.Engine;

namespace Dovelane;

/// <summary>The tutorial follows the shown screen: guidance goes with every change, and a step may start on its screen.</summary>
public sealed partial class TutorialAssistant
{
    /// <summary>How often a step with nothing on show looks again (a recharge, a landed reward or a moved chip can open its way).</summary>
    public const float RecheckSeconds = 1f;

    private float _sinceCheck;

    protected override void OnEnable() => World.Flow.ActiveNodeChanged += OnActiveNodeChanged;

    protected override void Update()
    {
        _sinceCheck += World.Time.UnscaledDeltaTime;
        if (_sinceCheck < RecheckSeconds)
        {
            return;
        }

        _sinceCheck = 0f;
        if (currentTask is { } task && !task.IsGuiding && IsCalm())
        {
            CheckTutorial();
        }
    }

    /// <summary>No touch held, no curtain running and no restoration show playing: a check may show guidance now.</summary>
    private bool IsCalm() =>
        ControlAssistant.main?.bMouseDown != true
        && UIAssistant.main is { } ui && !ui.IsSwitching()
        && ui.IsDecorationBusy?.Invoke() != true;

    protected override void OnDisable() => World.Flow.ActiveNodeChanged -= OnActiveNodeChanged;

    // NOTE: a pop-up closing shows no screen view again, so the screen manager's own check misses it; this one does not.
    private void OnActiveNodeChanged(string previous, string current)
    {
        HideTutorialHand(true);
        if (current is UIAssistant.NODE_NAME_INGAME or UIAssistant.NODE_NAME_DECORATION)
        {
            CheckTutorial();
        }
    }
}
