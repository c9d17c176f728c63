namespace Dovelane;

/// <summary>The order panel's shared state in one world.</summary>
public sealed class OrderWorldState
{
    public bool MissionBusy { get; set; }
}
