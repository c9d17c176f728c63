using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Shows its objects while it is enabled and hides them while disabled; a "Repaired" object shows only
/// while its sibling "Messy" is hidden, so a switch never shows both states at once.
/// </summary>
public sealed class ChangeableObjectBase : Component
{
    public const string MessyKey = "Messy";
    public const string RePairedKey = "Repaired";

    public SceneObject[] baseObjects = [];

    protected override void OnEnable()
    {
        foreach (var obj in baseObjects)
        {
            obj.SetActive(obj.Name != RePairedKey || MessySiblingHidden(obj));
        }
    }

    protected override void OnDisable()
    {
        foreach (var obj in baseObjects)
        {
            obj.SetActive(false);
        }
    }

    // No "Messy" sibling counts as not hidden: the repaired object then stays hidden.
    private static bool MessySiblingHidden(SceneObject repaired) =>
        repaired.Parent?.Children.FirstOrDefault(c => c.Name == MessyKey) is { ActiveSelf: false };
}
