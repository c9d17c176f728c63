using Dovelane.Engine;

namespace Dovelane;

/// <summary>The quit dialog: asks whether to leave; quitting saves first and then ends the program.</summary>
public sealed class CommonExit : Component
{
    public const string DescriptionKey = "GAME_MESSAGE_QUIT_DESC";

    public UILabel? txtDescription;

    public void OnShow()
    {
        if (txtDescription is not null)
        {
            txtDescription.Text = LocalizationAssistant.main?[DescriptionKey] ?? DescriptionKey;
        }
    }

    public void OnGameQuit()
    {
        // The back key saved before the dialog opened, but the player may have waited on it; save again.
        ProfileAssistant.main?.UpdateAndSave();
        Log.Info("CommonExit :: OnGameQuit :: the player quits");
        World.Quit();
    }

    public void OnCancel() => UIAssistant.main?.GoBack();

    protected override void Awake()
    {
        if (SceneObject.GetComponent<View>() is { } view)
        {
            view.VisibilityChanged += (_, state) =>
            {
                if (state == VisibilityState.Showing)
                {
                    OnShow();
                }
            };
        }
    }
}
