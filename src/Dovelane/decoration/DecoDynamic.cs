using System.Collections;

namespace Dovelane;

/// <summary>Starts a looping idle animation on a repaired decoration; the object is named after its quest.</summary>
public sealed class DecoDynamic : DecorationAnimation
{
    public DynamicDecoAnim? dynamicDecoAnim;
    public float dyanmicDelay = 1f;

    public override void Initialize() => playAnim = PlayAnim.Dynamic;

    public override IEnumerator Play(Action? callback)
    {
        if (dynamicDecoAnim is { IsDestroyed: false } anim)
        {
            yield return anim.IPlayAnim(dyanmicDelay);
        }

        callback?.Invoke();
    }

    public override string GetTypeName() => nameof(DecoDynamic);

    // NOTE: replaces the base start: a decoration repaired in an earlier session loops from its first frame.
    protected override void Start()
    {
        Initialize();
        if (dynamicDecoAnim is { } anim)
        {
            StartRoutine(RepairedDecoStart.WhenComplete(this, Name, () => anim.IPlayAnim(0f)));
        }
    }
}
