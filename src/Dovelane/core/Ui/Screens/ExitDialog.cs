/*
 * Assembles the quit dialog and wires its two buttons to a CommonExit on the same object, which
 * holds the behaviour. Quitting goes through OnGameQuit, which saves before it ends the program;
 * staying goes through OnCancel, which only steps back. The dialog is left hidden until the flow
 * shows it by Key.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The quit dialog "Exit": the question, a quit button and a button to stay.</summary>
internal static class ExitDialog
{
    public const string QuitButtonName = "Quit";
    public const string StayButtonName = "Stay";
    public static readonly ViewKey Key = new("Popup", UIAssistant.NODE_NAME_EXIT);

    public static void Build(World world, SceneObject canvas)
    {
        var popup = PopupFrame.Build(world, canvas, Key, new Vector2(860, 640), Text("POPUP_QUIT_TITLE"));
        var description = UiKit.Box(world, "Description", popup, UIAnchor.Top, new Vector2(0, 140), new Vector2(720, 200));
        var label = UiKit.Label(description, "Text", "", 52, UiKit.Ink, UiKit.BodyFont);
        label.Wrap = true;

        var exit = popup.AddComponent<CommonExit>();
        // The label is built empty because CommonExit looks the question up again each time the
        // view starts to show.
        exit.txtDescription = label;
        var stay = UiKit.Button(world, StayButtonName, popup, UIAnchor.Bottom, new Vector2(-180, -60), new Vector2(320, 130), Text("BUTTON_STAY"), UiKit.Leaf);
        stay.OnClick += exit.OnCancel;
        // Offsets of -180 and 180 with widths of 320 leave a gap of 40 units between the buttons.
        var quit = UiKit.Button(world, QuitButtonName, popup, UIAnchor.Bottom, new Vector2(180, -60), new Vector2(320, 130), Text("BUTTON_QUIT"), UiKit.Ink);
        quit.OnClick += exit.OnGameQuit;
        PopupFrame.HideAtOnce(popup);
    }

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
