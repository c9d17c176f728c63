/*
 * Keeps pop-ups on a stack and works on the top one. Opening hides the covered window, pushes and
 * shows the new one, calls the start callback at once and the end callback after Time_Open.
 * Closing pops at once, but the window is hidden and the one below it shown only after Time_Close.
 * The delays run as routines on this component, and Awake registers the world's first manager as
 * the service that Instance finds.
 */
using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// A stack of pop-up windows for scenes that open windows directly rather than through the flow. A window
/// animates through its <see cref="View"/> when it has one; otherwise it is simply shown and hidden.
/// </summary>
public sealed class WindowManager : Component
{
    public const string is_open = "is_open";
    /// <summary>
    /// Seconds until the open-end callback; it does not drive the window's own animation, so the
    /// two have to be kept in step.
    /// </summary>
    public const float Time_Open = 0.6f;
    public const float Time_Close = 0.3f;

    public static WindowManager? Instance => World.Current?.Services.Get<WindowManager>();

    public Stack<SceneObject> windows { get; } = new();

    /// <summary>The backdrop shown behind the top window when asked.</summary>
    public SceneObject? bBackGround;

    private Action<SceneObject, object?> _windowOpenStart = (_, _) => { };
    private Action<SceneObject, object?> _windowOpenEnd = (_, _) => { };
    private Action<SceneObject, object?> _windowCloseStart = (_, _) => { };
    private Action<SceneObject, object?> _windowCloseEnd = (_, _) => { };

    /// <summary>
    /// Replaces all four callbacks together, and null becomes one that does nothing, so callers
    /// never test for null. A delayed end callback reads its field when it fires, so it reaches the
    /// listener set by then.
    /// </summary>
    public void SetWindowCallBack(
        Action<SceneObject, object?>? onOpenStartCallback,
        Action<SceneObject, object?>? onOpeneEndCallback,
        Action<SceneObject, object?>? onCloseStartCallback,
        Action<SceneObject, object?>? onCloseEndCallback)
    {
        _windowOpenStart = onOpenStartCallback ?? ((_, _) => { });
        _windowOpenEnd = onOpeneEndCallback ?? ((_, _) => { });
        _windowCloseStart = onCloseStartCallback ?? ((_, _) => { });
        _windowCloseEnd = onCloseEndCallback ?? ((_, _) => { });
    }

    public SceneObject? GetOpenWindow() => windows.Count > 0 ? windows.Peek() : null;

    public void OpenWindow(SceneObject windowobj) => OpenWindow(windowobj, null, true);

    public void OpenWindow(SceneObject windowobj, object? args, bool bBG = true)
    {
        // Opening the window already on top does nothing: no callback runs and the new args are
        // dropped.
        if (GetOpenWindow() == windowobj)
        {
            return;
        }

        // The covered window is hidden but stays on the stack, which is how Close finds it again.
        if (GetOpenWindow() is { } covered)
        {
            SetShown(covered, false);
        }

        windows.Push(windowobj);
        SetShown(windowobj, true);
        bBackGround?.SetActive(bBG);
        _windowOpenStart(windowobj, args);
        StartRoutine(After(Time_Open, () => _windowOpenEnd(windowobj, args)));
    }

    public bool CloseWindow() => CloseWindow((object?)null);

    /// <summary>
    /// False when no window is open; no callback runs then.
    /// </summary>
    public bool CloseWindow(object? args) => GetOpenWindow() is { } top && Close(top, args);

    /// <summary>Closes the given window, but only when it is the top one.</summary>
    public bool CloseWindow(SceneObject windowId, object? args) => GetOpenWindow() == windowId && Close(windowId, args);

    /// <summary>
    /// The top window is looked up when the time runs out, not when this is called.
    /// </summary>
    public void CloseWindowTimer(float time, object? args) => StartRoutine(After(time, () => CloseWindow(args)));

    protected override void Awake()
    {
        if (World.Services.Get<WindowManager>() is null)
        {
            World.Services.Register(this);
        }
    }

    protected override void OnDestroy() => World.Services.Unregister(this);

    private bool Close(SceneObject window, object? args)
    {
        // Popped before the start callback, so a listener that asks GetOpenWindow already gets the
        // window below.
        windows.Pop();
        _windowCloseStart(window, args);
        bBackGround?.SetActive(false);
        StartRoutine(After(Time_Close, () =>
        {
            // The end callback runs before the window is hidden. The next window is read from the
            // stack only now, so one opened during the wait counts as the top.
            _windowCloseEnd(window, args);
            SetShown(window, false);
            if (GetOpenWindow() is { } next)
            {
                SetShown(next, true);
                bBackGround?.SetActive(true);
            }
        }));
        return true;
    }

    /// <summary>
    /// A window with a View is left to Show and Hide and is not deactivated here; one without is
    /// switched on or off directly.
    /// </summary>
    private static void SetShown(SceneObject window, bool shown)
    {
        if (window.GetComponent<View>() is { } view)
        {
            if (shown)
            {
                view.Show();
            }
            else
            {
                view.Hide();
            }
        }
        else
        {
            window.SetActive(shown);
        }
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
