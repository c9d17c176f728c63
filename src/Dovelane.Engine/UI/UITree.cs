namespace Dovelane.Engine;

/// <summary>Small walks over interface objects shared by drawing, ray casts and event dispatch.</summary>
internal static class UITree
{
    /// <summary>The layout and grouping components of one object (enabled ones; rectangles always count).</summary>
    public static void Scan(SceneObject obj, out UIRect? rect, out CanvasGroup? group, out UIMask? mask, out Canvas? canvas)
    {
        rect = null;
        group = null;
        mask = null;
        canvas = null;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            switch (c)
            {
                case UIRect r:
                    rect ??= r;
                    break;
                case CanvasGroup g when g.Enabled:
                    group ??= g;
                    break;
                case UIMask m when m.Enabled:
                    mask ??= m;
                    break;
                case Canvas k when k.Enabled:
                    canvas ??= k;
                    break;
            }
        }
    }

    /// <summary>The first enabled component of type T on the object or, failing that, on its nearest ancestor.</summary>
    public static T? NearestHandler<T>(SceneObject? obj)
        where T : class
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    public static bool IsRaycastTarget(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIGraphic { RaycastTarget: true, IsActiveAndEnabled: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>False when an enabled canvas group on the object or above it turns interaction off.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var group = o.GetComponent<CanvasGroup>();
            if (group is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    public static bool IsSelfOrDescendant(SceneObject? obj, SceneObject ancestor)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
