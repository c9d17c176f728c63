using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The curtain between screens: two panels close over the screen, the target node becomes active behind
/// them, and they open again. Input is blocked from the start of a switch to its end.
/// </summary>
public sealed class SwitchView : Component
{
    /// <summary>Full-screen blocker that catches input while switching.</summary>
    public SceneObject? bg;

    /// <summary>The screen's layout rectangle; the panels are as wide as it and cover half of it each.</summary>
    public UIRect? Layout;
    public UIRect? top;
    public UIRect? bottom;
    public float closeTime = 0.2f;
    public float delayTime = 0.2f;
    public Ease closeEase = Ease.InOutQuad;

    /// <summary>Width of one tile of the panels' pattern; the panels are a whole number of tiles wide.</summary>
    public float spaceWidth = 120f;
    public string showViewName = "";
    public bool isSwitching;

    public void PlayAnim(string showViewName, Action? callback)
    {
        if (top is null || bottom is null)
        {
            Log.Report(nameof(SwitchView), nameof(PlayAnim), "the curtain has no panels");
            return;
        }

        // A switch asked for during another starts over from a closed curtain's first step.
        StopAllRoutines();
        World.Tweens.KillAll(top.SceneObject);
        World.Tweens.KillAll(bottom.SceneObject);
        StartRoutine(Play(showViewName, callback, top, bottom));
    }

    private IEnumerator Play(string viewName, Action? callback, UIRect upper, UIRect lower)
    {
        isSwitching = true;
        var layout = Layout?.Rect.Size ?? World.Screen.Size;

        // Each panel covers half the screen plus an overlap, so no seam shows when they meet.
        var height = (layout.Y / 2f) + 40f;
        var width = MathF.Ceiling(layout.X / spaceWidth) * spaceWidth;
        upper.SizeDelta = lower.SizeDelta = new Vector2(width, height);
        upper.AnchoredPosition = new Vector2(0f, -height);
        lower.AnchoredPosition = new Vector2(0f, height);
        upper.SceneObject.SetActive(true);
        lower.SceneObject.SetActive(true);
        bg?.SetActive(true);
        showViewName = viewName;
        TutorialAssistant.main?.HideTutorialHand(true);

        yield return Move(upper, lower, 0f);
        yield return new WaitForSecondsRealtime(delayTime);
        World.Flow.SetActiveNode(viewName);
        yield return Move(upper, lower, height);

        callback?.Invoke();
        bg?.SetActive(false);
        upper.SceneObject.SetActive(false);
        lower.SceneObject.SetActive(false);
        isSwitching = false;
        AudioAssistant.main?.PlayMusic(viewName == UIAssistant.NODE_NAME_DECORATION ? AudioAssistant.MUSIC_Main : AudioAssistant.MUSIC_InGame);
    }

    private IEnumerator Move(UIRect upper, UIRect lower, float offset)
    {
        var moving = upper.MoveAnchoredTo(new Vector2(0f, -offset), closeTime).SetEase(closeEase).SetUpdate(true);
        lower.MoveAnchoredTo(new Vector2(0f, offset), closeTime).SetEase(closeEase).SetUpdate(true);
        yield return new WaitWhile(() => moving.IsActive);
    }
}
