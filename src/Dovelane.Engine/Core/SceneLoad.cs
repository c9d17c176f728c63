namespace Dovelane.Engine;

/// <summary>A scene load in progress; done once the scene has been built at the end of a frame.</summary>
public sealed class SceneLoad(string sceneName) : IWait
{
    public string SceneName { get; } = sceneName;

    public bool IsDone { get; internal set; }

    public bool KeepWaiting(FrameTime time) => !IsDone;
}
