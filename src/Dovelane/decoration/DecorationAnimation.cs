using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>One step of a decoration's show; each kind of step derives from it.</summary>
public class DecorationAnimation : Component
{
    public enum PlayAnim
    {
        Default = 0,
        Dynamic = 1,
        DyanmicParticle = 2,
        Zoom = 3,
        None = 4,
    }

    public PlayAnim playAnim;
    public Ease moveEase = Ease.OutQuad;

    protected override void Start() => Initialize();

    public virtual void Initialize()
    {
    }

    /// <summary>Plays the step; the routine ends when the step is over, then the callback runs.</summary>
    public virtual IEnumerator Play(Action? callback)
    {
        callback?.Invoke();
        yield break;
    }

    /// <summary>Hides what the step will bring in, before its group shows, so nothing appears before its turn.</summary>
    public virtual void PrepareToArrive()
    {
    }

    public PlayAnim GetPlayType() => playAnim;

    public virtual string GetTypeName() => "";
}
