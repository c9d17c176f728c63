using System.Collections;

namespace Dovelane;

/// <summary>Starts a particle object on a repaired decoration; the object is named after its quest.</summary>
public sealed class DecoDynamicParticle : DecorationAnimation
{
    public DynamicDecoParticle? dynamicDecoParticle;
    public float dyanmicDelay = 1f;

    public override void Initialize() => playAnim = PlayAnim.DyanmicParticle;

    public override IEnumerator Play(Action? callback)
    {
        if (dynamicDecoParticle is { IsDestroyed: false } particle)
        {
            yield return particle.IPlayAnim(dyanmicDelay);
        }

        callback?.Invoke();
    }

    public override string GetTypeName() => nameof(DecoDynamicParticle);

    // NOTE: replaces the base start: a decoration repaired in an earlier session shows its particles at once.
    protected override void Start()
    {
        Initialize();
        if (dynamicDecoParticle is { } particle)
        {
            StartRoutine(RepairedDecoStart.WhenComplete(this, Name, () => particle.IPlayAnim(0f)));
        }
    }
}
