using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The chip's named animations and the loop that plays "Production" while a producer is ready.</summary>
public sealed partial class Chip
{
    public const float ProductionCheckInterval = 0.2f;

    private readonly WaitForSeconds _productionWait = new(ProductionCheckInterval);

    public void PlayAnimation(string anim) => mAnimation?.PlayLooped(anim);

    /// <summary>Lets the animation end its current loop and stop there.</summary>
    public void StopAnimation(string anim) => mAnimation?.StopAtLoopEnd(anim);

    public void PlaySelectAnimation() => mAnimation?.Restart(bubble ? BubbleSelectAnim : ChipSelectAnim);

    public void StopChipAnim() => mAnimation?.StopAll();

    /// <summary>Starts the loop that plays the production animation while the producer is ready; one loop per chip.</summary>
    public void UpdateProductionAnim()
    {
        _productionWanted = mAnimation is not null;
        if (mAnimation is null || _productionRoutine is { IsDone: false } || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        _productionRoutine = StartRoutine(ProductionLoop());
    }

    private IEnumerator ProductionLoop()
    {
        while (slot is null || busy || !IsAtSlot())
        {
            yield return null;
        }

        while (true)
        {
            var ready = dataType == Type.Chest ? noUseEnergyFx : useEnergyFx;
            var playing = mAnimation!.IsPlaying(ChipProductionAnim);
            if (ready is null || !ready.ActiveSelf || hintAnim || busy)
            {
                if (playing)
                {
                    StopAnimation(ChipProductionAnim);
                }
            }
            else if (!playing)
            {
                PlayAnimation(ChipProductionAnim);
            }

            yield return _productionWait;
        }
    }
}
