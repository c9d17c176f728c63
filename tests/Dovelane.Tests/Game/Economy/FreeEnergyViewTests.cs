/*
 * Opens the energy pop-up from the top bar and checks that its amount and countdown follow the
 * profile and the clock while it stays open.
 */
using Dovelane.Automation;
using Dovelane.Tests.Game.Core.Ui;

namespace Dovelane.Tests.Game.Economy;

public sealed class FreeEnergyViewTests
{
    [Fact]
    public void TheEnergyPopupShowsTheEnergyAndRedrawsTheTimeToTheNextPoint()
    {
        using var game = new ScreensWorld();
        game.Profile.local_profile.user_energe = 90;
        // With no stored time, UpdateEnergyTime starts a fresh wait of two minutes.
        game.Profile.SetTimeData(TimeKey.EnergyIncrease, "");
        game.Top.UpdateEnergyTime();

        game.Host.Tap(ShownInteractables.FindCentre(game.World, TopBar.EnergyButtonName)!.Value);
        game.Advance(0.1f);
        var view = game.World.FindObjectOfType<FreeEnergyView>()!;
        Assert.Equal("90 / 100", view.energyText!.Text);
        Assert.Equal(string.Format(LocalizationAssistant.main![FreeEnergyView.NextKey], "02:00"), view.timeText!.Text);

        game.Clock.Advance(TimeSpan.FromSeconds(30));
        // The clock alone does not redraw the label; the host must run for a moment first.
        game.Advance(0.3f);
        Assert.Equal(string.Format(LocalizationAssistant.main[FreeEnergyView.NextKey], "01:30"), view.timeText.Text);

        // Ten points take 90 to the cap of 100, where the full text replaces the countdown.
        game.Profile.IncreaseEnerge(10, true);
        game.Advance(0.3f);
        Assert.Equal("100 / 100", view.energyText.Text);
        Assert.Equal(LocalizationAssistant.main[FreeEnergyView.FullKey], view.timeText.Text);
    }
}
