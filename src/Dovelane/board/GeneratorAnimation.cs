namespace Dovelane;

/// <summary>The charges marker's gentle bob ("Generator") while the marker is shown.</summary>
public sealed class GeneratorAnimation : IdleLoopAnimation
{
    public const string Generator = "Generator";

    protected override string ClipName => Generator;
}
