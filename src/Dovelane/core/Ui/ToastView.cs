using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// A floating text over a world object: made from the template "ToastView", placed where the camera shows
/// the target, it rises and fades in, stays, fades out and destroys itself.
/// </summary>
public sealed class ToastView : Component
{
    private const float EdgeMargin = 20f;

    public float remainTime = 1f;
    public float showingTime = 0.5f;

    /// <summary>World units the toast rises while it fades in.</summary>
    public float moveY = 1f;
    public float feedbackMoveY = 0.5f;
    public UILabel? txtMessage;
    public Color toastColor = Color.White;
    public Color feedbackColor = UiKit.Sun;

    public static void Register(World world) => world.Content.Register(ContentAssistant.ToastView, Make);

    public void ShowView(SceneObject target, string message)
    {
        var group = SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        if (txtMessage is not null)
        {
            txtMessage.Text = message;
            txtMessage.Color = toastColor;
        }

        var rect = UIRect.Of(SceneObject);
        var at = target.Position;
        rect.PlaceAt(World.CameraView.WorldToCanvas(new Vector2(at.X, at.Y)));

        // A toast beside the screen's edge is pushed inside, so its whole text can be read.
        var half = rect.SizeDelta.X / 2f;
        var x = Math.Clamp(rect.AnchoredPosition.X, half + EdgeMargin, ScreenInfo.ReferenceWidth - half - EdgeMargin);
        rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
        SceneObject.SetActive(true);
        StartRoutine(Showing(group, rect));
    }

    private IEnumerator Showing(CanvasGroup group, UIRect rect)
    {
        var rise = moveY * World.CameraView.PixelsPerUnit;
        group.FadeTo(1f, showingTime);
        rect.MoveAnchoredTo(rect.AnchoredPosition - new Vector2(0f, rise), showingTime).SetEase(Ease.OutQuad);
        yield return new WaitForSeconds(showingTime + remainTime);
        group.FadeTo(0f, showingTime);
        yield return new WaitForSeconds(showingTime);
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    private static SceneObject Make(World world, SceneObject? parent)
    {
        var toast = new SceneObject(world, ContentAssistant.ToastView, parent);
        var rect = UIRect.Of(toast);
        rect.SetAnchor(UIAnchor.TopLeft, movePivot: false);
        rect.SizeDelta = new Vector2(440f, 90f);
        UiKit.Panel(toast, UiKit.Ink.WithAlpha(0.85f)).RaycastTarget = false;
        var label = UiKit.Label(toast, "Message", "", 42f, Color.White);
        label.Wrap = true;
        var view = toast.AddComponent<ToastView>();
        view.txtMessage = label;
        toast.SetActive(false);
        return toast;
    }
}
