using System.Numerics;

namespace Dovelane.Engine;

/// <summary>The pointer as an interface handler sees it; one instance is reused for every event.</summary>
public sealed class PointerEvent
{
    /// <summary>Where the pointer is now, canvas units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the current press went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel steps of a scroll event, positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object the ray cast hit when the press went down.</summary>
    public SceneObject? PressedObject { get; internal set; }

    public bool IsDragging { get; internal set; }
}
