using Dovelane.Engine;

namespace Tovik.Utils;

/// <summary>Shortcuts on an object's children and transform.</summary>
public static class TransformEx
{
    /// <summary>Destroys the children from the last down to <paramref name="index"/>; they go at the end of the frame.</summary>
    public static void ClearFrom(this SceneObject obj, int index)
    {
        for (var i = obj.ChildCount - 1; i >= Math.Max(index, 0); i--)
        {
            obj.GetChild(i).Destroy();
        }
    }

    /// <summary>Local position 0, rotation 0, scale 1.</summary>
    public static void Init(this SceneObject obj) => obj.ResetTransform();

    /// <summary>Hides every direct child.</summary>
    public static void DeactiveAllChild(this SceneObject obj)
    {
        for (var i = 0; i < obj.ChildCount; i++)
        {
            obj.GetChild(i).SetActive(false);
        }
    }
}
