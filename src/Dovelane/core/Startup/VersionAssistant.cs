using Dovelane.Engine;

namespace Dovelane;

/// <summary>Local stand-in for the version check of the start-up scene: offline the request is never sent, so the check ends at once.</summary>
public sealed class VersionAssistant : Component
{
    public static VersionAssistant? main => World.Current?.Services.Get<VersionAssistant>();

    public bool IsVersionCheckDone { get; private set; }

    public bool NeedtoUpdate { get; set; }

    protected override void Awake() => World.Services.Register(this);

    protected override void Start() => IsVersionCheckDone = true;

    protected override void OnDestroy() => World.Services.Unregister(this);
}
