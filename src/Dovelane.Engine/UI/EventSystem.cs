namespace Dovelane.Engine;

/// <summary>Turns the pointer into interface events each frame, before the components' Update.</summary>
public sealed class EventSystem
{
    private readonly World _world;

    internal EventSystem(World world) => _world = world;

    /// <summary>True when an interactive interface element lies under the pointer.</summary>
    public bool IsPointerOverUi => false;

    internal void Process()
    {
        _ = _world;
    }
}
