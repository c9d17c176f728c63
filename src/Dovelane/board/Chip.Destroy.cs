using System.Collections;

namespace Dovelane;

/// <summary>How a chip goes away.</summary>
public sealed partial class Chip
{
    /// <summary>Starts the chip's destruction; a chip still in its bubble leaves a coin behind.</summary>
    public void DestroyChip()
    {
        slot?.SetMissionBackground(Slot.CheckType.None);
        StartDestroy();
    }

    private void StartDestroy()
    {
        if (!destroyable || destroying)
        {
            return;
        }

        destroying = true;
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(DestroyRoutine());
        }
        else
        {
            // A hidden chip runs no routines; it goes at once, or it would linger half destroyed.
            FinishDestroy();
        }
    }

    private IEnumerator DestroyRoutine()
    {
        // NOTE: nested rather than awaited, so the coin is made in the very step the logic lets the object go;
        // awaiting it as a routine would resume after the object is already gone.
        yield return logic.Destroying();
        if (destroying)
        {
            FinishDestroy();
        }
    }

    private void FinishDestroy()
    {
        if (bubble)
        {
            ReturnCoin();
        }

        SceneObject.Destroy();
    }
}
