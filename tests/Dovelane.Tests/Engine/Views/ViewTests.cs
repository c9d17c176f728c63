/*
 * Drives a view through Show and Hide frame by frame and checks the states it reports and the
 * poses it starts from and ends at. ViewFixture supplies the world, a hidden view under a canvas
 * and a log of signals; a test then calls Show or Hide, steps the host until the view settles, and
 * compares states, signals and transform. AddView hides the view instantly and clears the log, so
 * recorded signals begin with the test's own first call. The last test builds a bare world,
 * because it needs views that have not yet changed state.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Views;

public class ViewTests
{
    private const int DurationFrames = 15; // 0.25 s at 60 frames a second

    [Fact]
    public void ShowActivatesAtOnceReportsShowingThenVisibleAfterItsDuration()
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store");
        var events = new List<VisibilityState>();
        view.VisibilityChanged += (_, state) => events.Add(state);

        view.Show();
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.True(view.IsVisible);
        Assert.Equal(VisibilityState.Showing, view.Visibility);

        var frames = f.StepUntilSettled(view);

        // The range is 14 to 16 frames: the 15 of the duration, give or take one.
        Assert.InRange(frames, DurationFrames - 1, DurationFrames + 1);
        Assert.Equal(["Popup/Store:Showing", "Popup/Store:Visible"], f.Signals);
        Assert.Equal([VisibilityState.Showing, VisibilityState.Visible], events);
    }

    [Fact]
    public void HideReportsHidingThenHiddenAndEndsInactiveAtItsRestingPose()
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store", ViewAnimation.SlideFromBottom);
        view.SceneObject.LocalPosition = new Vector3(100, 200, 0);
        view.Show(instant: true);
        // An instant Show also reports Showing and Visible, so the log is emptied to leave just
        // what Hide adds.
        f.Signals.Clear();

        view.Hide();
        f.Host.Step(3);
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.NotEqual(new Vector3(100, 200, 0), view.SceneObject.LocalPosition);
        f.StepUntilSettled(view);

        Assert.Equal(["Popup/Store:Hiding", "Popup/Store:Hidden"], f.Signals);
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.False(view.IsVisible);
        Assert.Equal(new Vector3(100, 200, 0), view.SceneObject.LocalPosition);
    }

    [Theory]
    [InlineData(ViewAnimation.SlideFromBottom, 0, 1)]
    [InlineData(ViewAnimation.SlideFromTop, 0, -1)]
    [InlineData(ViewAnimation.SlideFromLeft, -1, 0)]
    [InlineData(ViewAnimation.SlideFromRight, 1, 0)]
    public void SlideStartsOffScreenOnItsSideAndLandsAtRest(ViewAnimation slide, int dirX, int dirY)
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store", slide);

        view.Show();
        var start = view.SceneObject.LocalPosition;
        f.Host.Step(5);
        var midway = view.SceneObject.LocalPosition;
        f.StepUntilSettled(view);

        // Canvas units, y down: "from the bottom" starts a screen's height below.
        Assert.Equal(new Vector3(dirX * 1080f, dirY * 1920f, 0f), start);
        // A positive dot product means the object is still on the side it came from, and the
        // shorter length means it has moved inwards: from the left it starts at (-1080, 0) and by
        // frame 5 has a negative X nearer zero.
        Assert.True(Vector3.Dot(midway, new Vector3(dirX, dirY, 0)) > 0f);
        Assert.True(midway.Length() < start.Length());
        Assert.Equal(Vector3.Zero, view.SceneObject.LocalPosition);
    }

    [Fact]
    public void FadeAddsACanvasGroupAndRaisesItsAlphaFromZeroToOne()
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store", ViewAnimation.Fade);
        // AddView has already hidden this view instantly, so the null shows that an instant
        // fade-out adds no group; the animated Show does.
        Assert.Null(view.SceneObject.GetComponent<CanvasGroup>());

        view.Show();
        var group = view.SceneObject.GetComponent<CanvasGroup>();
        Assert.NotNull(group);
        var alphas = new List<float> { group.Alpha };
        while (view.Visibility == VisibilityState.Showing)
        {
            f.Host.Step();
            alphas.Add(group.Alpha);
        }

        Assert.Equal(0f, alphas[0]);
        Assert.Equal(1f, alphas[^1]);
        // Equality with its own sorted copy means alpha does not drop between samples.
        Assert.Equal(alphas.Order(), alphas);
    }

    [Fact]
    public void ScalePopGrowsFromFourFifthsWithASlightOvershoot()
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store", ViewAnimation.Scale);

        view.Show();
        var scales = new List<float> { view.SceneObject.LocalScale.X };
        while (view.Visibility == VisibilityState.Showing)
        {
            f.Host.Step();
            scales.Add(view.SceneObject.LocalScale.X);
        }

        Assert.Equal(0.8f, scales[0], 3);
        // A peak above 1 proves the overshoot, and the upper bound keeps it within five percent;
        // the last sample must still be exactly 1.
        Assert.InRange(scales.Max(), 1.001f, 1.05f);
        Assert.Equal(1f, scales[^1]);
    }

    [Fact]
    public void HideWhileShowingRunsBackFromWhereItStood()
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store", ViewAnimation.Fade);
        view.Show();
        f.Host.Step(5);
        var group = view.SceneObject.GetComponent<CanvasGroup>()!;
        var alphaAtTurn = group.Alpha;

        view.Hide();
        Assert.Equal(alphaAtTurn, group.Alpha, 4);
        f.Host.Step();
        Assert.True(group.Alpha < alphaAtTurn);
        // The 1 counts the step already taken above. Five frames were spent showing, so running
        // back takes about five, not the full fifteen.
        var frames = 1 + f.StepUntilSettled(view);

        Assert.InRange(frames, 4, 6);
        Assert.Equal(["Popup/Store:Showing", "Popup/Store:Hiding", "Popup/Store:Hidden"], f.Signals);
        Assert.False(view.SceneObject.ActiveSelf);
        // Once hidden, alpha is back at its resting value of 1; the inactive object is what keeps
        // the view out of sight.
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void ShowWhileHidingComesBackWithoutHidingFirst()
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store", ViewAnimation.SlideFromRight);
        view.Show(instant: true);
        view.Hide();
        f.Host.Step(4);
        f.Signals.Clear();

        view.Show();
        var frames = f.StepUntilSettled(view);

        // Four frames of hiding are undone in three to five, since the slide resumes from where it
        // stood instead of starting off screen.
        Assert.InRange(frames, 3, 5);
        Assert.Equal(["Popup/Store:Showing", "Popup/Store:Visible"], f.Signals);
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, view.SceneObject.LocalPosition);
    }

    [Fact]
    public void InstantChangesCompleteInTheCallAndStillReportEveryState()
    {
        using var f = new ViewFixture();
        var view = f.AddView("InGame", "GameField", ViewAnimation.Scale);

        view.Show(instant: true);
        Assert.Equal(VisibilityState.Visible, view.Visibility);
        view.Hide(instant: true);

        Assert.Equal(VisibilityState.Hidden, view.Visibility);
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Equal(
            ["InGame/GameField:Showing", "InGame/GameField:Visible", "InGame/GameField:Hiding", "InGame/GameField:Hidden"],
            f.Signals);
    }

    [Fact]
    public void ShowingAViewThatIsShownOrShowingReportsNothingMore()
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store");
        view.Show();
        // This call arrives while the view is Showing and the one after settling while it is
        // Visible; neither may add a signal.
        view.Show();
        f.StepUntilSettled(view);
        view.Show();

        Assert.Equal(["Popup/Store:Showing", "Popup/Store:Visible"], f.Signals);
    }

    [Fact]
    public void AnimationRunsOnUnscaledTimeSoAPausedGameStillOpensItsViews()
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store");
        f.World.Time.TimeScale = 0f;

        view.Show();
        var frames = f.StepUntilSettled(view);

        Assert.Equal(VisibilityState.Visible, view.Visibility);
        // With game time stopped the count matches the unpaused case, so the animation cannot be
        // running on scaled time.
        Assert.InRange(frames, DurationFrames - 1, DurationFrames + 1);
    }

    [Fact]
    public void ViewUnderAnInactiveParentChangesAtOnce()
    {
        using var f = new ViewFixture();
        var view = f.AddView("Popup", "Store");
        f.Canvas.SetActive(false);

        view.Show();

        // No frame is stepped before this check: the change completes inside Show. The view's own
        // flag becomes true even though its parent is inactive.
        Assert.Equal(VisibilityState.Visible, view.Visibility);
        Assert.True(view.SceneObject.ActiveSelf);
    }

    [Fact]
    public void BeforeAnyChangeTheObjectsActiveFlagGivesTheVisibility()
    {
        using var world = new World();
        var shown = new SceneObject(world, "Shown").AddComponent<View>();
        var hiddenObject = new SceneObject(world, "Hidden");
        hiddenObject.SetActive(false);
        var hidden = hiddenObject.AddComponent<View>();

        Assert.Equal(VisibilityState.Visible, shown.Visibility);
        Assert.Equal(VisibilityState.Hidden, hidden.Visibility);
        // No name was given, so the view reports that of its scene object.
        Assert.Equal("Shown", shown.Name);
    }
}
