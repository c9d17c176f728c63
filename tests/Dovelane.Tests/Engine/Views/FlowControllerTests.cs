/*
 * Checks the controller that decides which views are shown by opening named nodes, each listing
 * the views it needs. Screens replace everything that is open, while popups stack over the screen
 * and share a single backdrop. The tests open nodes by name, by signal or by going back, let the
 * frames run with Settle, and then read view visibility, the stack of open nodes and the recorded
 * signals and log lines.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Views;

public class FlowControllerTests : IDisposable
{
    private readonly ViewFixture _f = new();
    private readonly View _main;
    private readonly View _field;
    private readonly View _topBar;
    private readonly View _store;
    private readonly View _settings;
    private readonly View _backdrop;

    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts with fresh views and nothing
    /// open. TopBar belongs to both screens on purpose, to test shared views. No node lists the
    /// backdrop; it appears only through ShowsBackdrop.
    /// </summary>
    public FlowControllerTests()
    {
        _main = _f.AddView("Decoration", "Main");
        _field = _f.AddView("InGame", "GameField");
        _topBar = _f.AddView("Common", "TopBar");
        _backdrop = _f.AddView("Popup", "Background");
        _store = _f.AddView("Popup", "Store");
        _settings = _f.AddView("Popup", "Settings");
        _f.Flow.AddNode(new FlowNode("Main", _main.Key, _topBar.Key));
        _f.Flow.AddNode(new FlowNode("Game", _field.Key, _topBar.Key));
        _f.Flow.AddNode(new FlowNode("Store", _store.Key) { IsPopup = true, ShowsBackdrop = true });
        _f.Flow.AddNode(new FlowNode("Settings", _settings.Key) { IsPopup = true, ShowsBackdrop = true });
    }

    [Fact]
    public void SwitchingScreensHidesWhatTheNewOneLacksAndKeepsSharedViewsUntouched()
    {
        _f.Flow.SetActiveNode("Main");
        Settle();
        // Dropped after the first screen has settled, so that the check below sees only the
        // signals of the switch itself.
        _f.Signals.Clear();

        Assert.True(_f.Flow.SetActiveNode("Game"));
        Settle();

        Assert.False(_main.IsVisible);
        Assert.True(_field.IsVisible);
        Assert.True(_topBar.IsVisible);
        // A shared view must not be hidden and shown again. Visibility alone would miss that,
        // since the bar would be visible at the end either way.
        Assert.DoesNotContain(_f.Signals, s => s.StartsWith("Common/TopBar", StringComparison.Ordinal));
        Assert.Equal(("Main", "Game"), (_f.Flow.PreviousNodeName, _f.Flow.ActiveNodeName));
    }

    [Fact]
    public void PopupOverAScreenKeepsTheScreenShownAndShowsTheBackdropUnderIt()
    {
        _f.Flow.SetActiveNode("Main");
        _f.Flow.SetActiveNode("Store");
        Settle();

        Assert.True(_main.IsVisible);
        Assert.True(_topBar.IsVisible);
        Assert.True(_store.IsVisible);
        Assert.True(_backdrop.IsVisible);
        // Later siblings are drawn on top, so one index below the popup puts the backdrop over
        // everything else in its layer but behind the popup.
        Assert.Equal(_store.SceneObject.SiblingIndex - 1, _backdrop.SceneObject.SiblingIndex);
        Assert.Equal(["Main", "Store"], _f.Flow.OpenNodes.Select(n => n.Name));
    }

    [Fact]
    public void BackUnwindsNestedPopupsOneByOneThenHasNowhereToGo()
    {
        _f.Flow.SetActiveNode("Main");
        _f.Flow.SetActiveNode("Store");
        _f.Flow.SetActiveNode("Settings");
        Settle();
        Assert.True(_store.IsVisible);
        // The one backdrop moves up under the newest popup, which leaves Store behind it. Going
        // back has to move it down again, and it may hide only when the last popup closes.
        Assert.Equal(_settings.SceneObject.SiblingIndex - 1, _backdrop.SceneObject.SiblingIndex);

        Assert.True(_f.Flow.GoBack());
        Settle();
        Assert.Equal("Store", _f.Flow.ActiveNodeName);
        Assert.False(_settings.IsVisible);
        Assert.True(_backdrop.IsVisible);
        Assert.Equal(_store.SceneObject.SiblingIndex - 1, _backdrop.SceneObject.SiblingIndex);

        Assert.True(_f.Flow.GoBack());
        Settle();
        Assert.Equal("Main", _f.Flow.ActiveNodeName);
        Assert.False(_store.IsVisible);
        Assert.False(_backdrop.IsVisible);
        Assert.True(_main.IsVisible);

        // The bottom node cannot be closed: GoBack returns false and leaves Main active.
        Assert.False(_f.Flow.GoBack());
        Assert.Equal("Main", _f.Flow.ActiveNodeName);
    }

    [Fact]
    public void OpeningAScreenClosesEveryOpenPopup()
    {
        _f.Flow.SetActiveNode("Main");
        _f.Flow.SetActiveNode("Store");
        _f.Flow.SetActiveNode("Settings");

        // Requested with no frames since the popups were opened, so the end state must be right
        // even when earlier transitions have not run.
        _f.Flow.SetActiveNode("Game");
        Settle();

        Assert.Equal(["Game"], _f.Flow.OpenNodes.Select(n => n.Name));
        Assert.All([_store, _settings, _backdrop, _main], v => Assert.False(v.SceneObject.ActiveSelf));
        // A screen clears the stack instead of joining it, so Main cannot be reached by going
        // back.
        Assert.False(_f.Flow.GoBack());
    }

    [Fact]
    public void OpeningANodeThatIsOpenUnderAnotherClosesWhatStandsOverIt()
    {
        _f.Flow.SetActiveNode("Main");
        _f.Flow.SetActiveNode("Store");
        _f.Flow.SetActiveNode("Settings");

        // Main is still at the bottom of the stack, so opening it unwinds down to it rather than
        // adding a second entry.
        _f.Flow.SetActiveNode("Main");
        Settle();

        Assert.Equal(["Main"], _f.Flow.OpenNodes.Select(n => n.Name));
        Assert.False(_store.IsVisible);
        Assert.True(_main.IsVisible);
    }

    [Fact]
    public void NodeChangesAreRaisedWithThePreviousAndTheNewNode()
    {
        var changes = new List<(string, string)>();
        _f.Flow.ActiveNodeChanged += (from, to) => changes.Add((from, to));

        _f.Flow.SetActiveNode("Main");
        _f.Flow.SetActiveNode("Main");
        _f.Flow.SetActiveNode("Store");
        _f.Flow.GoBack();

        // The second request for Main raises nothing, going back raises a change like any other,
        // and the first change has an empty name as its source. No frames run, so the event is
        // raised within the call.
        Assert.Equal([("", "Main"), ("Main", "Store"), ("Store", "Main")], changes);
    }

    [Fact]
    public void ShowSignalOpensItsMappedNode()
    {
        // The first two arguments match the signal's category and name; the third is the node to
        // open.
        _f.Flow.MapSignal("Show", "Store", "Store");
        _f.Flow.SetActiveNode("Main");

        _f.World.Signals.Send("Show", "Store");
        Settle();

        Assert.Equal("Store", _f.Flow.ActiveNodeName);
        Assert.True(_store.IsVisible);
    }

    [Fact]
    public void UnmappedShowSignalChangesNothingAndIsLogged()
    {
        _f.Flow.MapSignal("Show", "Store", "Store");
        _f.Flow.SetActiveNode("Main");
        Settle();
        _f.Signals.Clear();
        using var log = new LogCapture();

        // The same category as the mapped signal but another name, so matching on the category
        // alone would wrongly open Store.
        _f.World.Signals.Send("Show", "Mailbox");
        Settle();

        Assert.Equal("Main", _f.Flow.ActiveNodeName);
        Assert.Empty(_f.Signals);
        Assert.Contains(log.Lines, l => l.Contains("FlowController", StringComparison.Ordinal) && l.Contains("Show/Mailbox", StringComparison.Ordinal));
    }

    [Fact]
    public void UnknownNodeIsRefusedAndLogged()
    {
        _f.Flow.SetActiveNode("Main");
        using var log = new LogCapture();

        Assert.False(_f.Flow.SetActiveNode("Nowhere"));

        Assert.Equal("Main", _f.Flow.ActiveNodeName);
        Assert.Contains(log.Lines, l => l.Contains("'Nowhere'", StringComparison.Ordinal));
    }

    [Fact]
    public void DestroyedViewsLeaveTheRegistryAndAreReportedWhenANodeNeedsThem()
    {
        _store.SceneObject.Destroy();
        _f.Host.Step();
        using var log = new LogCapture();

        Assert.Null(_f.Flow.Views.Find("Popup", "Store"));
        // A missing view does not stop the node from opening: the call succeeds, the gap is logged
        // and the backdrop still appears.
        Assert.True(_f.Flow.SetActiveNode("Store"));
        Assert.Contains(log.Lines, l => l.Contains("Popup/Store is not loaded", StringComparison.Ordinal));
        Assert.True(_backdrop.IsVisible);
    }

    [Fact]
    public void RenamingARegisteredViewMovesItsEntry()
    {
        // The registry looks views up by category and name, so a rename has to drop the old entry
        // as well as add the new one.
        _store.Name = "Shop";

        Assert.Null(_f.Flow.Views.Find("Popup", "Store"));
        Assert.Same(_store, _f.Flow.Views.Find("Popup", "Shop"));
    }

    /// <summary>
    /// Runs 30 frames so that show and hide transitions finish before visibility is checked.
    /// </summary>
    private void Settle() => _f.Host.Step(30);

    public void Dispose() => _f.Dispose();
}
