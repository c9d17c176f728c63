namespace Dovelane;

/// <summary>The listeners of <see cref="BackgroundView"/>'s events in one world; each starts with one that does nothing.</summary>
public sealed class BackgroundViewEvents
{
    public Action? DismissEvent = () => { };
}
