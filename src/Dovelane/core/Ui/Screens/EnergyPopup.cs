/*
 * Assembles the energy pop-up once and leaves it hidden until the flow shows it by its key. Build
 * takes the card from PopupFrame, lays an icon, two empty labels and an OK button on it, then
 * hands the labels to a FreeEnergyView on the same object. GameScreens registers Key as a pop-up
 * node with a backdrop.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The energy pop-up "EnergyPopup" in its first form: the energy, the time to the next point and a close button.</summary>
internal static class EnergyPopup
{
    public static readonly ViewKey Key = new("Popup", UIAssistant.SIGNAL_NAME_ENERGYPOPUP);

    public static void Build(World world, SceneObject canvas)
    {
        var popup = PopupFrame.Build(world, canvas, Key, new Vector2(860, 760), Text("POPUP_ENERGY_TITLE"));
        UiKit.Icon(world, "Icon", popup, "Energy_05", UIAnchor.Top, new Vector2(0, 110), new Vector2(230, 230));
        var amount = UiKit.Box(world, "Amount", popup, UIAnchor.Top, new Vector2(0, 350), new Vector2(700, 110));
        var amountText = UiKit.Label(amount, "Text", "", 84, UiKit.Ink);
        var time = UiKit.Box(world, "Time", popup, UIAnchor.Top, new Vector2(0, 470), new Vector2(760, 90));
        var timeText = UiKit.Label(time, "Text", "", 46, UiKit.Ink.WithAlpha(0.8f), UiKit.BodyFont);
        var ok = UiKit.Button(world, "Ok", popup, UIAnchor.Bottom, new Vector2(0, -50), new Vector2(360, 120), Text("BUTTON_OK"), UiKit.Leaf);
        // Closes by the same GoBack call as the frame's own close button.
        ok.OnClick += () => UIAssistant.main?.GoBack();

        var view = popup.AddComponent<FreeEnergyView>();
        view.energyText = amountText;
        view.timeText = timeText;
        PopupFrame.HideAtOnce(popup);
    }

    /// <summary>
    /// Without a localization assistant the key itself is shown, for example BUTTON_OK.
    /// </summary>
    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
