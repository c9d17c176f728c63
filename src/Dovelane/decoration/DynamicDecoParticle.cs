using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The particle object of a repaired decoration (its first child), hidden until the show starts it.</summary>
public sealed class DynamicDecoParticle : Component
{
    public SceneObject? particle;

    private bool _played;

    public IEnumerator IPlayAnim(float delay)
    {
        // NOTE: the particle is looked up here too, as the show may run before this object has started.
        particle ??= FirstChild();
        if (particle is null)
        {
            Log.Report(nameof(DynamicDecoParticle), nameof(IPlayAnim), "no particle child");
            yield break;
        }

        _played = true;
        if (delay > 0f)
        {
            yield return new WaitForSeconds(delay);
        }
        else
        {
            yield return null;
        }

        if (!particle.IsDestroyed)
        {
            particle.SetActive(true);
        }
    }

    protected override void Start()
    {
        particle ??= FirstChild();
        if (!_played)
        {
            particle?.SetActive(false);
        }
    }

    private SceneObject? FirstChild() => SceneObject.ChildCount > 0 ? SceneObject.GetChild(0) : null;
}
