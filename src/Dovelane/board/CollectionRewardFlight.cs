using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A claimed collection reward flies as a display-only jewel from where it was claimed to the top bar's jewel icon.</summary>
public static class CollectionRewardFlight
{
    public const float Seconds = 0.7f;
    public const int Order = 1000;

    /// <summary>
    /// Starts the flight from an interface object; the jewels are already credited, so the flight only
    /// shows them arriving and then redraws the top bar's count.
    /// </summary>
    public static void Fly(SceneObject from, int jewelLevel)
    {
        var world = from.World;
        if (FieldAssistant.main is not { } field || TopContainer.main is not { } top)
        {
            TopContainer.main?.TopInfoUpdate(TopContainer.TopItem.Jewel);
            return;
        }

        var start = new Vector3(world.CameraView.CanvasToWorld(UIRect.Of(from).CanvasCenter), 0f);
        var target = top.GetIconWorldPosition(TopContainer.TopItem.Jewel);

        // The field's own object outlives a board rebuild, so the count is still redrawn after leaving the board.
        var chip = field.CreateChip(ItemTapChip.Jewel, jewelLevel, start, 1f, field.SceneObject);
        chip.mockup = true;
        chip.SetSortingLayer(Order, UIAssistant.LAYER_UI, true);
        var obj = chip.SceneObject;
        obj.ScaleTo(0.5f, Seconds).SetEase(Ease.InBack).SetTarget(obj);
        obj.MoveTo(target, Seconds).SetEase(Ease.InBack).SetTarget(obj).OnComplete(() =>
        {
            FieldAssistant.main?.ShowParticle(ContentAssistant.FX_FlashCoin, target, 1f, Order, UIAssistant.LAYER_UI);
            obj.Destroy();
            TopContainer.main?.TopInfoUpdate(TopContainer.TopItem.Jewel);
        });
    }
}
