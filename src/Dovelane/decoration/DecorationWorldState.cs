using Dovelane.Engine;

namespace Dovelane;

/// <summary>The decoration map's shared state in one world: its quest markers and whether the press in progress drags.</summary>
public sealed class DecorationWorldState
{
    public List<SceneObject> CheckMissions { get; } = [];

    public bool IsDragging { get; set; }
}
