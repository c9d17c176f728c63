using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Automation;

/// <summary>The interactive objects a script can <c>press</c> and a <c>dump</c> lists under "buttons".</summary>
public static class ShownInteractables
{
    /// <summary>Names of the shown interactive objects, topmost canvas first.</summary>
    public static IReadOnlyList<string> Names(World world) =>
        [.. world.Events.ShownInteractables().Select(s => s.SceneObject.Name)];

    /// <summary>
    /// The canvas point to click for the shown object named <paramref name="name"/>, or null. A name
    /// with slashes ("TaskPopup/Complete") must match the end of the object's path.
    /// </summary>
    public static Vector2? FindCentre(World world, string name)
    {
        foreach (var selectable in world.Events.ShownInteractables())
        {
            if (Matches(selectable.SceneObject, name))
            {
                return selectable.UIRect.CanvasCenter;
            }
        }

        return null;
    }

    private static bool Matches(SceneObject obj, string name)
    {
        var parts = name.Split('/');
        var current = obj;
        for (var i = parts.Length - 1; i >= 0; i--)
        {
            if (current is null || current.Name != parts[i])
            {
                return false;
            }

            current = current.Parent;
        }

        return true;
    }
}
