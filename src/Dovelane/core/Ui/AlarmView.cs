using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The banner for short messages to the player: fades in, stays a second, fades out.</summary>
public sealed class AlarmView : Component
{
    public enum MessageType
    {
        Normal = 0,
        Warning = 1,
    }

    public float fadeTime = 0.05f;
    public float showingTime = 1f;
    public UILabel? txtMessage;
    public CanvasGroup? canvasgroup;
    public Color defaultColor = Color.White;
    public Color warningColor = Color.FromHex("#FF9B8F");

    private Routine? _showing;

    /// <summary>The message shown last; "" before any.</summary>
    public string Message => txtMessage?.Text ?? "";

    public void ShowView(string message, MessageType type)
    {
        StopRoutine(_showing);
        SceneObject.SetActive(true);

        // A pop-up shown later is moved to the top; the message must still be read over it.
        SceneObject.SetAsLastSibling();
        if (txtMessage is not null)
        {
            txtMessage.Text = message;
            txtMessage.Color = type == MessageType.Warning ? warningColor : defaultColor;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Alarm);
        _showing = StartRoutine(Showing());
    }

    protected override void OnDisable()
    {
        // NOTE: hiding ends the banner's routine and fades, so a later banner starts clean.
        StopRoutine(_showing);
        _showing = null;
        World.Tweens.KillAll(SceneObject);
    }

    private IEnumerator Showing()
    {
        if (canvasgroup is not null)
        {
            World.Tweens.KillAll(SceneObject);
            canvasgroup.Alpha = 0f;
            canvasgroup.FadeTo(1f, fadeTime).SetTarget(SceneObject).SetUpdate(true);
        }

        yield return new WaitForSecondsRealtime(fadeTime + showingTime);
        canvasgroup?.FadeTo(0f, fadeTime).SetTarget(SceneObject).SetUpdate(true);
        yield return new WaitForSecondsRealtime(fadeTime);
        SceneObject.SetActive(false);
    }
}
