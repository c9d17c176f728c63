namespace Dovelane;

/// <summary>The bubble's slow breath ("BubbleIdle") while the bubble is shown.</summary>
public sealed class BubbleAnimation : IdleLoopAnimation
{
    public const string BubbleIdle = "BubbleIdle";

    protected override string ClipName => BubbleIdle;
}
