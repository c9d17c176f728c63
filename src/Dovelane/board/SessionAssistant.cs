using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The session manager of the board: the rules of a drop (move, swap, merge), the searches for slots around
/// a cell, production, special chips, hidden boxes, hints and the board event counter.
/// </summary>
public sealed partial class SessionAssistant : Component
{
    public static SessionAssistant? main => World.Current?.Services.Get<SessionAssistant>();

    public int gameMode;
    public int eventCount;
    public bool isPlaying;
    public bool iteraction = true;
    public bool usingTimeSkip;

    public GameModeKey GameMode => (GameModeKey)gameMode;

    /// <summary>Starts a board session afresh: no events, not playing, hints allowed, no time skip.</summary>
    public static void Reset()
    {
        if (main is not { } session)
        {
            return;
        }

        session.eventCount = 0;
        session.isPlaying = false;
        session.iteraction = true;
        session.usingTimeSkip = false;
    }

    public void StartSession()
    {
        StopAllRoutines();
        isPlaying = true;
        StartHintRoutine();
    }

    public void RestartLevel()
    {
        FieldAssistant.main?.RemoveField();
        StopAllRoutines();
    }

    public void Quit()
    {
        StopAllRoutines();
        isPlaying = false;
        ControlAssistant.main?.InitCursor();
        FieldAssistant.main?.RemoveField();
    }

    public void EventCounter() => eventCount++;

    /// <summary>A session runs and no chip is animating.</summary>
    public bool CanIWait() => isPlaying && Chip.busyList.Count == 0;

    public static float GetDelayTime(float time) => time;

    protected override void Awake() => World.Services.Register(this);

    protected override void OnDestroy() => World.Services.Unregister(this);
}
