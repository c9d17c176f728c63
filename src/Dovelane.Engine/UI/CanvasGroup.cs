namespace Dovelane.Engine;

/// <summary>Fades and gates a whole interface subtree: alpha multiplies every descendant's colour.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>False makes the subtree ignore the pointer (hit tests pass through it).</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool Interactable { get; set; } = true;
}
