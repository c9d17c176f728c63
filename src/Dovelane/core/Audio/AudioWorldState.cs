namespace Dovelane;

/// <summary>The sound mixing state shared by one world's audio.</summary>
public sealed class AudioWorldState
{
    public List<string> MixBuffer { get; } = [];
}
