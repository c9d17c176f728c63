namespace Dovelane.Engine;

/// <summary>
/// The flow of one world's named nodes: a screen with pop-ups stacked over it. A change of node hides
/// the views the new state lacks and shows the ones it needs; named signals open the nodes mapped to them.
/// </summary>
/// <remarks>
/// A plain object owned by the <see cref="World"/> rather than a component, so it exists before any scene
/// is built, outlives scene changes and cannot be missing or doubled.
/// </remarks>
public sealed class FlowController
{
    /// <summary>The category of signals that ask for a node ("Show"/"Store"); an unmapped one is logged.</summary>
    public const string ShowCategory = "Show";

    private readonly Dictionary<string, FlowNode> _nodes = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Category, string Name), string> _routes = [];
    private readonly List<FlowNode> _open = [];

    internal FlowController(SignalHub signals) => signals.NamedSignal += OnNamedSignal;

    public ViewRegistry Views { get; } = new();

    /// <summary>The view a node's <see cref="FlowNode.ShowsBackdrop"/> shows under its own views.</summary>
    public ViewKey Backdrop { get; set; } = new("Popup", "Background");

    /// <summary>The node on top ("" when none is open).</summary>
    public string ActiveNodeName => _open.Count == 0 ? "" : _open[^1].Name;

    /// <summary>The node that was active before the last change ("" when none was).</summary>
    public string PreviousNodeName { get; private set; } = "";

    /// <summary>The open nodes: the screen first, the active node last.</summary>
    public IReadOnlyList<FlowNode> OpenNodes => _open;

    /// <summary>Raised after a change with the previous and the new active node's names.</summary>
    public event Action<string, string>? ActiveNodeChanged;

    public void AddNode(FlowNode node) => _nodes[node.Name] = node;

    public FlowNode? GetNode(string name) => _nodes.GetValueOrDefault(name);

    /// <summary>Makes the named signal (category, name) open <paramref name="nodeName"/>.</summary>
    public void MapSignal(string category, string name, string nodeName) => _routes[(category, name)] = nodeName;

    /// <summary>
    /// Opens a node: a screen closes everything open, a pop-up opens over the active node, and a node
    /// already open closes whatever stands over it. False (logged) for an unknown name.
    /// </summary>
    public bool SetActiveNode(string name)
    {
        if (!_nodes.TryGetValue(name, out var node))
        {
            Log.Report(nameof(FlowController), nameof(SetActiveNode), $"no node named '{name}'");
            return false;
        }

        if (name == ActiveNodeName)
        {
            return true;
        }

        var previous = ActiveNodeName;
        var shownBefore = ShownViews();
        var openAt = _open.FindIndex(n => n.Name == name);
        if (openAt >= 0)
        {
            _open.RemoveRange(openAt + 1, _open.Count - openAt - 1);
        }
        else
        {
            if (!node.IsPopup)
            {
                _open.Clear();
            }

            _open.Add(node);
        }

        Apply(previous, shownBefore, raised: openAt < 0 && node.IsPopup ? node : null);
        return true;
    }

    /// <summary>Closes the active pop-up, returning to the node under it; false when no pop-up is open.</summary>
    public bool GoBack()
    {
        if (_open.Count == 0 || !_open[^1].IsPopup)
        {
            return false;
        }

        var previous = ActiveNodeName;
        var shownBefore = ShownViews();
        _open.RemoveAt(_open.Count - 1);
        Apply(previous, shownBefore, raised: null);
        return true;
    }

    private void Apply(string previous, List<ViewKey> shownBefore, FlowNode? raised)
    {
        var shownAfter = ShownViews();
        foreach (var key in shownBefore)
        {
            if (!shownAfter.Contains(key))
            {
                Views.Find(key)?.Hide();
            }
        }

        foreach (var key in shownAfter)
        {
            var view = Views.Find(key);
            if (view is null)
            {
                Log.Report(nameof(FlowController), nameof(SetActiveNode), $"view {key} is not loaded");
                continue;
            }

            view.Show();
        }

        if (raised is not null)
        {
            foreach (var key in raised.Views)
            {
                Views.Find(key)?.SceneObject.SetAsLastSibling();
            }
        }

        PlaceBackdrop();
        PreviousNodeName = previous;
        ActiveNodeChanged?.Invoke(previous, ActiveNodeName);
    }

    private List<ViewKey> ShownViews()
    {
        var keys = new List<ViewKey>();
        foreach (var node in _open)
        {
            if (node.ShowsBackdrop && !keys.Contains(Backdrop))
            {
                keys.Add(Backdrop);
            }

            foreach (var key in node.Views)
            {
                if (!keys.Contains(key))
                {
                    keys.Add(key);
                }
            }
        }

        return keys;
    }

    /// <summary>Puts the backdrop just under the topmost node that wants it, when they share a parent.</summary>
    private void PlaceBackdrop()
    {
        var owner = _open.FindLast(static n => n.ShowsBackdrop && n.Views.Count > 0);
        var backdrop = Views.Find(Backdrop)?.SceneObject;
        var front = owner is null ? null : Views.Find(owner.Views[0])?.SceneObject;
        if (backdrop is null || front is null || backdrop == front || backdrop.Parent != front.Parent)
        {
            return;
        }

        // NOTE: moving the backdrop out first shifts everything after it down by one.
        var index = front.SiblingIndex;
        backdrop.SiblingIndex = backdrop.SiblingIndex < index ? index - 1 : index;
    }

    private void OnNamedSignal(Signal signal)
    {
        if (_routes.TryGetValue((signal.Category, signal.Name), out var nodeName))
        {
            SetActiveNode(nodeName);
        }
        else if (signal.Category == ShowCategory)
        {
            Log.Report(nameof(FlowController), nameof(OnNamedSignal), $"no node is mapped to {signal.Category}/{signal.Name}");
        }
    }
}
