using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The trail of particles along the "ParticlePoint" children, and the authoring of their parent.</summary>
public sealed partial class DecoAnim
{
    private const float TrailLifetime = 3f;

    /// <summary>
    /// Makes sure a "ParticleParent" child exists as the first child at the object's origin, and names all
    /// of its children "ParticlePoint".
    /// </summary>
    public void UpdateChild()
    {
        var parent = FindParticleParent() ?? new SceneObject(World, ParticleParent, SceneObject);

        parent.SiblingIndex = 0;
        parent.LocalPosition = Vector3.Zero;
        foreach (var point in parent.Children)
        {
            point.Name = ParticlePoint;
        }
    }

    /// <summary>Shows the effect at each particle point in turn, S seconds apart; runs on by itself.</summary>
    private IEnumerator IParticleUp()
    {
        // NOTE: each trail keeps its own list, so a replay does not change the points under a running trail.
        var points = CollectParticlePoints();
        if (points.Count == 0)
        {
            yield break;
        }

        var key = IsRepaired ? ContentAssistant.FX_Sparkle : ContentAssistant.FX_Clean;
        var effectParent = DecorationAssistant.main?.SceneObject;
        var step = term;
        yield return new WaitForSeconds(step);
        foreach (var point in points)
        {
            if (!point.IsDestroyed)
            {
                FieldAssistant.main?.ShowParticle(key, point.Position, effectParent, Vector3.One, TrailLifetime, -1, "");
            }

            yield return new WaitForSeconds(step);
        }
    }

    private SceneObject? FindParticleParent()
    {
        foreach (var child in SceneObject.Children)
        {
            if (child.Name == ParticleParent)
            {
                return child;
            }
        }

        return null;
    }

    private List<SceneObject> CollectParticlePoints()
    {
        var points = new List<SceneObject>();
        foreach (var child in SceneObject.Children)
        {
            if (child.Name != ParticleParent)
            {
                continue;
            }

            foreach (var point in child.Children)
            {
                point.Name = ParticlePoint;
                points.Add(point);
            }
        }

        return points;
    }
}
