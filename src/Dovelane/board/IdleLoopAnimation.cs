using Dovelane.Engine;

namespace Dovelane;

/// <summary>Loops one idle animation of its object while the object is shown; hidden, the loop runs out and stops.</summary>
public abstract class IdleLoopAnimation : Component
{
    private ChipAnimation? _animation;

    /// <summary>The name of the idle animation.</summary>
    protected abstract string ClipName { get; }

    private ChipAnimation? Animation => _animation ??= SceneObject.GetComponent<ChipAnimation>();

    protected override void OnEnable() => Animation?.PlayLooped(ClipName);

    protected override void OnDisable() => Animation?.StopAtLoopEnd(ClipName);
}
