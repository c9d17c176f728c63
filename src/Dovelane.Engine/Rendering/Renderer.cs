/*
 * Base for world-space drawables: enabling one registers it with the world as a draw source,
 * disabling removes it, and subclasses add their commands in Emit.
 */
namespace Dovelane.Engine;

/// <summary>A world-space drawable with a sorting layer and an order inside it.</summary>
public abstract class Renderer : Component, IDrawSource
{
    private string _sortingLayerName = SortingLayers.Default;

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            _sortingLayerName = value;
            // Resolved once per assignment, so an unknown name is still returned by the getter
            // while the index becomes that of Default, 1.
            SortingLayerIndex = SortingLayers.IndexOf(value);
        }
    }

    public int SortingLayerIndex { get; private set; } = SortingLayers.IndexOf(SortingLayers.Default);

    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    public abstract void Emit(DrawList list, in CameraView camera);

    protected internal override void OnEnable() => World.AddDrawSource(this);

    protected internal override void OnDisable() => World.RemoveDrawSource(this);
}
