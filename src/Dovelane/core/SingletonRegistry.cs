namespace Dovelane;

/// <summary>
/// Every <see cref="Singleton{T}"/> type in use, so a relaunch in the same process (the automation
/// "restart", a test's new world) can forget their instances and the "quitting" flag at once.
/// </summary>
public static class SingletonRegistry
{
    private static readonly List<Action> Resets = [];
    private static readonly Lock Gate = new();

    public static void ResetAll()
    {
        Action[] resets;
        lock (Gate)
        {
            resets = [.. Resets];
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }

    internal static void Register(Action reset)
    {
        lock (Gate)
        {
            Resets.Add(reset);
        }
    }
}
