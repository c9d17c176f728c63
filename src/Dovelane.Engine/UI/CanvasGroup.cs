namespace Dovelane.Engine;

/// <summary>Fades and gates a whole interface subtree: alpha multiplies every descendant's colour.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>False makes the subtree ignore the pointer (hit tests pass through it).</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False turns off the subtree's controls; they still catch the pointer, so nothing below reacts either.</summary>
    public bool Interactable { get; set; } = true;
}
