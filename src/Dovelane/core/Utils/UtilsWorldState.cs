namespace Tovik.Utils;

/// <summary>The utilities' shared state in one world: the waiting text and the last answer about the network.</summary>
public sealed class UtilsWorldState
{
    public string WaitingStatus { get; set; } = "";

    public double NetworkAskedAt { get; set; } = double.NegativeInfinity;

    public bool NetworkAvailable { get; set; } = true;
}
