namespace Dovelane.Engine;

/// <summary>Something that adds draw commands as one block: a renderer, or a whole canvas.</summary>
public interface IDrawSource
{
    int SortingLayerIndex { get; }

    int SortingOrder { get; }

    void Emit(DrawList list, in CameraView camera);
}
