using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Pins a renderer to a sorting layer and an order, setting them again whenever something else changed
/// them. The engine has no mesh renderers, so it serves any <see cref="Renderer"/> on its object.
/// </summary>
public sealed class MeshRendererSort : Component
{
    public string layerName = SortingLayers.Default;
    public int order;
    public Renderer? rend;

    /// <summary>Changes the settings and applies them at once.</summary>
    public void Set(string layer, int sortingOrder)
    {
        layerName = layer;
        order = sortingOrder;
        Apply();
    }

    protected override void Awake()
    {
        rend ??= SceneObject.GetComponent<Renderer>();
        Apply();
    }

    protected override void Update()
    {
        if (rend is not null && (rend.SortingLayerName != layerName || rend.SortingOrder != order))
        {
            Apply();
        }
    }

    private void Apply()
    {
        if (rend is null)
        {
            return;
        }

        rend.SortingLayerName = layerName;
        rend.SortingOrder = order;
    }
}
