namespace Dovelane;

/// <summary>The start-up sequence's shared state in one world.</summary>
public sealed class StartupWorldState
{
    public bool CheckPlayFabData { get; set; }
}
