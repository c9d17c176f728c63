using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// While a step waits for more delivered orders, its hand leads the way to them: a ready order first, else a merge
/// towards a chip an order asks for, else a tap on a producer that has charges. No bubble, no spotlight: this is
/// the player's own play, only pointed.
/// </summary>
public sealed partial class TutorialTask
{
    private void GuideOrders()
    {
        if (ControlAssistant.main?.IsMoving() == true)
        {
            return;
        }

        var cards = ShownOrderCards();
        if (cards.FirstOrDefault(c => c.dataInfo?.status == MissionData.MissionStatus.MATCHED) is { } ready)
        {
            ShowTapHand(TutorialTarget.OfInterface(ready.SceneObject));
            return;
        }

        foreach (var wanted in cards.SelectMany(c => c.dataInfo?.NeedItem ?? []).Select(WantedChip.Of).Where(w => w.IsValid))
        {
            if (TutorialBoard.FirstFree(new DestinationChip(wanted.Type, wanted.Level)) is null &&
                TutorialBoard.FindPairBelow(wanted.Type, wanted.Level) is { } pair)
            {
                ShowMoveHand(TutorialTarget.OfSlot(pair.From), TutorialTarget.OfSlot(pair.To));
                return;
            }
        }

        if (TutorialBoard.ChargedProducer() is { } producer)
        {
            ShowTapHand(TutorialTarget.OfSlot(producer));
        }
    }

    private List<MainMissionView> ShownOrderCards() =>
        [.. World.Events.ShownInteractables().Select(s => s.SceneObject.GetComponent<MainMissionView>()).OfType<MainMissionView>()];
}
