namespace Dovelane.Engine;

/// <summary>
/// The root of an interface tree: draws its whole subtree as one block of the frame (children after
/// their parent, in sibling order) and takes part in the pointer's ray casts.
/// </summary>
public sealed class Canvas : Component, IDrawSource
{
    private string _sortingLayerName = "UI";

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            SortingLayerIndex = SortingLayers.IndexOf(value);
        }
    }

    public int SortingLayerIndex { get; private set; } = SortingLayers.IndexOf("UI");

    public int SortingOrder { get; set; }

    /// <summary>When it was last enabled; breaks ties between equal sorting keys as the draw list does.</summary>
    internal long EnableSequence { get; set; }

    public void Emit(DrawList list, in CameraView camera) => EmitNode(SceneObject, UIPose.Of(SceneObject.Parent), list);

    protected internal override void Awake()
    {
        if (SceneObject.GetComponent<UIRect>() is null)
        {
            SceneObject.AddComponent(new UIRect()).Stretch();
        }
    }

    protected internal override void OnEnable()
    {
        World.AddDrawSource(this);
        World.Events.AddCanvas(this);
    }

    protected internal override void OnDisable()
    {
        World.RemoveDrawSource(this);
        World.Events.RemoveCanvas(this);
    }

    private void EmitNode(SceneObject obj, in UIPose parent, DrawList list)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        UITree.Scan(obj, out var rect, out var group, out var mask, out var canvas);
        if (canvas is not null && canvas != this)
        {
            return; // a nested canvas draws itself, in its own place of the frame
        }

        var pose = parent.Child(obj, rect, group?.Alpha ?? 1f);
        if (pose.Alpha <= 0f)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIGraphic { IsActiveAndEnabled: true } graphic)
            {
                graphic.Emit(list, pose);
            }
        }

        if (mask is not null)
        {
            list.Add(new DrawCommand { Kind = DrawKind.PushClip, TextureId = -1, Clip = pose.Bounds });
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            EmitNode(children[i], pose, list);
        }

        if (mask is not null)
        {
            list.Add(new DrawCommand { Kind = DrawKind.PopClip, TextureId = -1 });
        }
    }
}
