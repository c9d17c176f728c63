using Dovelane.Engine;

namespace Dovelane;

/// <summary>Finds the screen view an interface object sits on.</summary>
internal static class ScreenViews
{
    /// <summary>The nearest view among the object's ancestors; null when it sits on none.</summary>
    public static View? Of(SceneObject obj)
    {
        for (var parent = obj.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.GetComponent<View>() is { } view)
            {
                return view;
            }
        }

        return null;
    }
}
