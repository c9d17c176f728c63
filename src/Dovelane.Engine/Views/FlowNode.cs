namespace Dovelane.Engine;

/// <summary>
/// A named state of the flow and the views it shows. A screen replaces what was open; a pop-up opens
/// over the node under it, which stays shown.
/// </summary>
public sealed class FlowNode(string name, params ViewKey[] views)
{
    public string Name { get; } = name;

    public IReadOnlyList<ViewKey> Views { get; } = [.. views];

    public bool IsPopup { get; init; }

    /// <summary>Shows the flow's backdrop view under this node's views.</summary>
    public bool ShowsBackdrop { get; init; }

    public override string ToString() => Name;
}
