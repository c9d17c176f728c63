using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Makes an interface image shine now and then: a sweep of light lasting <see cref="duration"/> seconds, a pause as
/// long, again and again while the object is shown. Disabling the component ends it at once.
/// </summary>
public sealed class ShinyEffect : Component
{
    /// <summary>The sweep on the same object; added when the object has none.</summary>
    public ShineSweep? shinyEffectForUGUI;

    /// <summary>Seconds of one sweep, and of the pause after it.</summary>
    public int duration = 2;

    protected override void Awake() =>
        shinyEffectForUGUI = SceneObject.GetComponent<ShineSweep>() ?? SceneObject.AddComponent(new ShineSweep());

    protected override void OnEnable() => StartRoutine(Shine());

    protected override void OnDisable() => shinyEffectForUGUI?.Stop();

    private IEnumerator Shine()
    {
        var wait = new WaitForSeconds(duration);
        while (SceneObject.ActiveInHierarchy && shinyEffectForUGUI is { } effect)
        {
            effect.Play(duration);
            yield return wait;
            yield return wait;
        }
    }
}
