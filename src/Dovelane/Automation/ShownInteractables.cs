using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Automation;

/// <summary>The interactive objects a script can <c>press</c> and a <c>dump</c> lists under "buttons".</summary>
public static class ShownInteractables
{
    // NOTE: the one place to switch to the interface layer's list of shown interactables (names
    // and rect centres) once it exists. Until then nothing is listed, and press falls back to any
    // active object of that name (or path) at its world position.

    /// <summary>Names of the shown interactive objects, in drawing order.</summary>
    public static IReadOnlyList<string> Names(World world)
    {
        _ = world;
        return [];
    }

    /// <summary>The canvas point to click for the object of that name, or null when none is shown.</summary>
    public static Vector2? FindCentre(World world, string name)
    {
        var target = name.Contains('/', StringComparison.Ordinal) ? world.Find(name) : FindActive(world.Roots, name);
        if (target is null || !target.ActiveInHierarchy || target.IsDestroyed)
        {
            return null;
        }

        var p = target.Position;
        return world.CameraView.WorldToCanvas(new Vector2(p.X, p.Y));
    }

    private static SceneObject? FindActive(IReadOnlyList<SceneObject> objects, string name)
    {
        foreach (var obj in objects)
        {
            if (!obj.ActiveInHierarchy || obj.IsDestroyed)
            {
                continue;
            }

            if (obj.Name == name)
            {
                return obj;
            }

            var found = FindActive(obj.Children, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
