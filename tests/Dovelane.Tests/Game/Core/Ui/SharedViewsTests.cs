/*
 * Covers the views that the UI lends to the whole game: the loading spinner, toasts over a target
 * and the alarm banner. Each test starts a new player's game through ScreensWorld, asks
 * UIAssistant for the view, and advances the clock to see it change or go. The spinner is counted
 * by request, whereas toasts and the banner end by themselves after a time.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Ui;

public sealed class SharedViewsTests
{
    [Fact]
    public void TheSpinnerStaysUntilItsLastRequestEnds()
    {
        using var game = new ScreensWorld();
        var ui = game.Ui;

        ui.ShowLoadingView();
        ui.ShowLoadingView();
        ui.HideLoadingView();
        // Two requests and one hide leave a count of 1, so the spinner stays.
        Assert.True(ui.IsLoadingViewShown());

        ui.HideLoadingView();
        Assert.False(ui.IsLoadingViewShown());
        Assert.Equal(0, ui.loadingViewCount);

        // An extra hide does not leave a debt that swallows the next request.
        ui.HideLoadingView();
        // If the extra hide had taken the count to -1, this request would only bring it back to 0
        // and the spinner would stay hidden.
        ui.ShowLoadingView();
        Assert.True(ui.IsLoadingViewShown());
        ui.ShowLoadingView();
        // Two requests are open at this point, so an ordinary hide would leave one; hideAll clears
        // both.
        ui.HideLoadingView(hideAll: true);
        Assert.False(ui.IsLoadingViewShown());
    }

    [Fact]
    public void TheSpinnerTurnsAndTheBackKeyWaitsForIt()
    {
        using var game = new ScreensWorld();
        game.Ui.ShowLoadingView();
        var loading = game.Ui.loadingView!;

        game.Advance(0.35f);
        // A range is used because the exact count after 0.35 seconds depends on how the frames
        // fall.
        Assert.InRange(loading.loop, 2, 4);
        game.Back();

        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.Screen);
        Assert.False(game.Ui.IsSwitching());
    }

    [Fact]
    public void AToastWithoutTargetIsNotShown()
    {
        using var game = new ScreensWorld();

        Assert.Null(game.Ui.ShowToastView(null, "nothing"));
        Assert.Equal(0, game.Ui.toastLayer!.ChildCount);
    }

    [Fact]
    public void AToastRisesOverItsTargetAndGoes()
    {
        using var game = new ScreensWorld();
        var target = Slot.GetSlot(3, 4)!.SceneObject;
        // The slot stands in world space and the toast on the canvas, so the target's position is
        // converted before the two are compared.
        var at = game.World.CameraView.WorldToCanvas(new System.Numerics.Vector2(target.Position.X, target.Position.Y));

        var toast = game.Ui.ShowToastView(target, "Hello")!;
        var rect = UIRect.Of(toast.SceneObject);
        // Measured before any step, because the toast starts to rise as time passes.
        Assert.Equal(at.X, rect.CanvasCenter.X, 0.5f);
        Assert.Equal(at.Y, rect.CanvasCenter.Y, 0.5f);
        Assert.Equal("Hello", toast.txtMessage!.Text);

        // At the screen's edge the toast is pushed inside it.
        var beside = new SceneObject(game.World, "Beside");
        beside.Position = new System.Numerics.Vector3(game.World.CameraView.CanvasToWorld(new System.Numerics.Vector2(10, 900)), 0f);
        var edge = UIRect.Of(game.Ui.ShowToastView(beside, "Edge")!.SceneObject);
        // The target is at canvas x = 10, so a toast wider than 20 centred on it would begin left
        // of zero.
        Assert.InRange(edge.CanvasPoint(System.Numerics.Vector2.Zero).X, 0f, 40f);

        game.Advance(0.6f);
        // Canvas Y grows downwards, so a toast that has risen has a smaller Y.
        Assert.True(rect.CanvasCenter.Y < at.Y - 10f);
        game.Advance(1.6f);
        Assert.True(toast.IsDestroyed);
    }

    [Theory]
    [InlineData(AlarmView.MessageType.Normal, "#FFFFFF")]
    [InlineData(AlarmView.MessageType.Warning, "#FF9B8F")]
    public void TheBannerShowsItsMessageWithASoundAndGoesAfterASecond(AlarmView.MessageType type, string colour)
    {
        using var game = new ScreensWorld();
        var alarm = game.Ui.alarmView!;

        game.Ui.ShowAlarmView("Full!", type);
        game.Advance(0.5f);

        Assert.True(alarm.SceneObject.ActiveSelf);
        Assert.Equal("Full!", alarm.Message);
        Assert.Equal(Color.FromHex(colour), alarm.txtMessage!.Color);
        // Only the last sound counts, since the game may have played others while starting.
        Assert.Equal(AudioAssistant.SOUND_Alarm, game.Audio.Played[^1]);
        Assert.Equal(1f, alarm.canvasgroup!.Alpha);
        // Brings the total to 1.2 seconds, past the banner's second on screen.
        game.Advance(0.7f);
        Assert.False(alarm.SceneObject.ActiveSelf);
    }
}
