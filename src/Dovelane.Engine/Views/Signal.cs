namespace Dovelane.Engine;

/// <summary>One signal of the view framework.</summary>
public sealed record Signal(SignalKind Kind, string Category, string Name)
{
    public object? Payload { get; init; }

    public VisibilityState Visibility { get; init; }

    /// <summary>For button signals: 0 click, 1 press, 2 release, 3 long press.</summary>
    public int Trigger { get; init; }

    public SceneObject? Source { get; init; }
}
