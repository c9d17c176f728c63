/*
 * Decides whether the current step's goal is met by reading the board, the profile and the order
 * and quest counts afresh at each check, with no progress kept here in between. CheckTutorial
 * calls Check, which picks one routine from the step type and the player's place. A met goal calls
 * NextTutorial and leaves before any guidance; an unmet one shows a hand, usually with a message
 * and a spotlight. When something needed for guidance is missing, the routine returns and the step
 * waits for a later check.
 */
using System.Numerics;
using T = Dovelane.TutorialTask.TUTORIALTYPE;
using V = Dovelane.TutorialAssistant.VIEWTYPE;

namespace Dovelane;

/// <summary>Each step's goal and, while it is not reached, the guidance it shows where the player is.</summary>
public sealed partial class TutorialTask
{
    /// <summary>
    /// Light sizes multiply TutorialLight.HoleUnit (360 canvas units): 3 gives a hole 1080 wide,
    /// the full canvas width, 2 gives 720 and 6 gives 2160.
    /// </summary>
    public const float BoardLightSize = 3f;
    public const float ButtonLightSize = 2f;
    public const float BagLightSize = 6f;

    /// <summary>
    /// Null when the step has no wanted chip. CheckBonus relies on this to tell BONUS_1, which
    /// wants a chest, from BONUS_2, which wants none.
    /// </summary>
    private DestinationChip? Wanted => destChips.Length > 0 ? destChips[0] : null;

    /// <summary>
    /// CheckTutorial drops Elsewhere and tasks that are not current before calling this, so a place
    /// other than Board means World here.
    /// </summary>
    private void Check(TutorialPlace where, TutorialAssistant tutorial)
    {
        var board = where == TutorialPlace.Board;
        if (!board && IsBoardStep(tutorialType))
        {
            // A player who left the board mid-lesson (or came back to the game) is led back to it.
            ShowInterfaceHand(tutorial, V.Decoration_Play, withMessage: false);
            return;
        }

        // Board steps away from the board have already returned above, so the board guards change
        // the outcome only for SELL_SHOP. Off the board with fewer than 7 delivered orders, that
        // step matches no case and shows nothing.
        switch (tutorialType)
        {
            case T.MERGE_1 or T.BREAKWEB_1 or T.BREAKWEB_2 or T.BREAKWEB_3 or T.BREAKWEB_4 when board:
                CheckMerge(tutorial, withMessage: true, downTheChain: false);
                break;
            case T.MERGE_2 or T.MERGE_3 when board:
                CheckMerge(tutorial, withMessage: false, downTheChain: true);
                break;
            case T.TAP_1 or T.TAP_2 or T.TAP_3 when board:
                CheckTap(tutorial);
                break;
            case T.MISSION_1 or T.MISSION_2 or T.MISSION_3 when board:
                CheckCount(tutorial, OrderProgress.CompletedMainOrders(), OrdersUntil(tutorialType), V.InGame_Mission);
                break;
            case T.QUEST_1 or T.QUEST_2:
                CheckQuest(tutorial, board);
                break;
            case T.INGAME_1 or T.INGAME_2:
                CheckBoardShown(tutorial, board);
                break;
            case T.LEVEL_UP:
                CheckLevelUp(tutorial);
                break;
            case T.BONUS_1 or T.BONUS_2 when board:
                CheckBonus(tutorial);
                break;
            case T.TAP_CHEST when board:
                CheckChest(tutorial);
                break;
            case T.INVENTORY when board:
                WaitForOrders(INVENTORY_MISSION_COUNT, () => CheckInventory(tutorial));
                break;
            case T.SELL_SHOP when board:
                WaitForOrders(STORE_MISSION_COUNT, () => CheckStore(tutorial, board));
                break;
            case T.SELL_SHOP when OrderProgress.CompletedMainOrders() >= STORE_MISSION_COUNT:
                CheckStore(tutorial, board);
                break;
            case >= T.END:
                tutorial.NextTutorial();
                break;
        }
    }

    /// <summary>Runs a step's check once enough orders are delivered; until then the hand leads to the orders.</summary>
    private void WaitForOrders(int needed, Action check)
    {
        // The needed number itself is enough: INVENTORY passes 5, so 4 orders still lead to
        // GuideOrders and the fifth runs the check.
        if (OrderProgress.CompletedMainOrders() >= needed)
        {
            check();
        }
        else
        {
            GuideOrders();
        }
    }

    /// <summary>
    /// The merge steps: done once the wanted chip stands free; guided along a pair of the level below it, or with
    /// <paramref name="downTheChain"/> of the first level down the chain that has one.
    /// </summary>
    private void CheckMerge(TutorialAssistant tutorial, bool withMessage, bool downTheChain)
    {
        if (Wanted is not { } wanted)
        {
            return;
        }

        // Tested before the pair search, so a wanted chip that is already free ends the step
        // without a hand.
        if (TutorialBoard.FirstFree(wanted) is not null)
        {
            tutorial.NextTutorial();
            return;
        }

        // BREAKWEB_2 wants Tools 4, so it looks only for a pair of level 3. MERGE_3 wants Tools 3
        // and, with no pair of level 2, goes on to one of level 1.
        var pair = downTheChain ? TutorialBoard.FindPairBelow(wanted.chipType, wanted.chipLevel) : TutorialBoard.FindPair(wanted.chipType, wanted.chipLevel - 1);
        if (pair is not { } found)
        {
            return;
        }

        var from = TutorialTarget.OfSlot(found.From);
        if (withMessage)
        {
            ShowMessageView(from.Canvas);
        }

        ShowMoveHand(from, TutorialTarget.OfSlot(found.To));
        // Centred on the board rather than on either chip, because the hand travels between two
        // slots.
        ShowLight(TutorialTarget.OfBoardPoint(World, Vector2.Zero), BoardLightSize);
    }

    /// <summary>The tap steps: done once the producer has given its taps (or the wanted chip is there already).</summary>
    private void CheckTap(TutorialAssistant tutorial)
    {
        // Entry 1 is read below, so a step set up without a producer waits here instead of failing
        // on the index.
        if (Wanted is not { } wanted || destChips.Length < 2)
        {
            return;
        }

        var producer = TutorialBoard.FirstFree(destChips[1]);
        if (tutorialType == T.TAP_3)
        {
            producer?.chip?.UpdateChip();
        }

        // A missing producer, chip or data row makes the maximum 0 rather than throwing.
        // TutorialLimit then turns it and the step number into the count at which the taps are
        // enough.
        var max = producer?.chip?.dataInfo is { } info ? DataAssistantS.Instance?.GetProducerData().GetReachingProduct(info.ReachingProduct)?.MaxAmount ?? 0 : 0;
        var limit = ReachingChip.TutorialLimit(max, (int)tutorialType);
        var count = producer?.chip?.GetGenCount() ?? 0;
        // The step ends when the count is down to the limit: with a limit of 5, a count of 6 still
        // guides and 5 moves on. The null test matters because a missing producer reads as count 0
        // and would pass as finished.
        if (TutorialBoard.FirstFree(wanted) is not null || (producer is not null && count <= limit))
        {
            tutorial.NextTutorial();
            return;
        }

        if (producer is null || limit < 1 || count < 1)
        {
            return;
        }

        GuideTap(TutorialTarget.OfSlot(producer), TutorialTarget.OfBoardPoint(World, Vector2.Zero), BoardLightSize);
    }

    /// <summary>The steps played on the board only.</summary>
    public static bool IsBoardStep(TUTORIALTYPE type) =>
        type is < T.QUEST_1 or T.TAP_2 or T.MERGE_2 or T.MISSION_2 or T.TAP_3 or T.MERGE_3 or T.MISSION_3
            or T.BONUS_1 or T.TAP_CHEST or T.INVENTORY or T.BONUS_2;

    /// <summary>The delivered main orders by the end of an order step.</summary>
    public static int OrdersUntil(TUTORIALTYPE type) => type switch
    {
        T.MISSION_1 => 1,
        T.MISSION_2 => 2,
        _ => 3,
    };

    /// <summary>The order steps: done at a number of delivered orders; guided by the order cards.</summary>
    private void CheckCount(TutorialAssistant tutorial, int done, int needed, V view)
    {
        // The count is a running total, not one per step (1, 2, then 3), so orders delivered early
        // count towards later steps.
        if (done >= needed)
        {
            tutorial.NextTutorial();
            return;
        }

        ShowInterfaceHand(tutorial, view, withMessage: true);
    }

    private void CheckQuest(TutorialAssistant tutorial, bool board)
    {
        var needed = tutorialType == T.QUEST_1 ? 1 : 2;
        if (QuestBook.CompletedCount() >= needed)
        {
            tutorial.NextTutorial();
        }
        else if (board)
        {
            ShowInterfaceHand(tutorial, V.InGame_Quest, withMessage: true);
        }
        else
        {
            // In the world only the view's hand is requested, with no bubble or spotlight from
            // this step.
            TutorialAssistant.RaiseShowTutorialHand(V.Decoration_CheckMission, true);
        }
    }

    private void CheckBoardShown(TutorialAssistant tutorial, bool board)
    {
        if (board)
        {
            if (tutorialType == T.INGAME_2 && Wanted is { } wanted)
            {
                TutorialBoard.FirstFree(wanted)?.chip?.UpdateChip();
            }

            tutorial.NextTutorial();
            return;
        }

        ShowInterfaceHand(tutorial, V.Decoration_Play, withMessage: true);
    }

    private void CheckLevelUp(TutorialAssistant tutorial)
    {
        if (ProfileAssistant.main is not { } profile)
        {
            return;
        }

        if (profile.local_profile.user_level > 1)
        {
            tutorial.NextTutorial();
            return;
        }

        // Experience equal to the need is enough to start guiding; below it the step waits without
        // a hand.
        if (profile.local_profile.user_exp < profile.GetNeedExp(1) || TopContainer.main?.levelIcon is not { } level)
        {
            return;
        }

        var target = TutorialTarget.OfInterface(level);
        GuideTap(target, target, ButtonLightSize);
    }

    private void CheckBonus(TutorialAssistant tutorial)
    {
        var waiting = BonusItem.main?.GetBonusItems(GameModeKey.MAIN).Count ?? 0;
        if (Wanted is { } wanted)
        {
            // With no free chest on the board and no bonus waiting, BONUS_1 neither advances nor
            // guides.
            if (TutorialBoard.FirstFree(wanted) is not null)
            {
                tutorial.NextTutorial();
            }
            else if (waiting > 0)
            {
                ShowInterfaceHand(tutorial, V.InGame_Bonus, withMessage: true);
            }

            return;
        }

        // Without a wanted chip the step is optional: any one of these conditions ends it.
        if (ControlAssistant.main?.IsMoving() == true || waiting == 0 || !TutorialBoard.HasEmptySlot())
        {
            tutorial.NextTutorial();
            return;
        }

        ShowInterfaceHand(tutorial, V.InGame_Bonus, withMessage: true);
    }

    private void CheckChest(TutorialAssistant tutorial)
    {
        if (Wanted is not { } wanted)
        {
            return;
        }

        // Having no free chest counts as done, just like an opened one. Past this test both the
        // slot and its chest are bound.
        if (TutorialBoard.FirstFree(wanted) is not { chip: { } chest } slot || chest.IsOpened())
        {
            tutorial.NextTutorial();
            return;
        }

        var target = TutorialTarget.OfSlot(slot);
        GuideTap(target, target, ButtonLightSize);
    }

    private void CheckInventory(TutorialAssistant tutorial)
    {
        if (InventoryProfile.main?.slots.Count > 0)
        {
            tutorial.NextTutorial();
            return;
        }

        if (TutorialBoard.GetNormalChipSlots().FirstOrDefault() is not { } chip)
        {
            return;
        }

        TutorialAssistant.RaiseTutorialUpdate();
        // The hand needs a settled board to start from and a visible bag to end at.
        if (ControlAssistant.main?.IsMoving() == true || UIAssistant.main?.inventoryButton is not { ActiveInHierarchy: true } bag)
        {
            return;
        }

        var target = TutorialTarget.OfInterface(bag);
        ShowMoveHand(TutorialTarget.OfSlot(chip), target);
        ShowLight(target, BagLightSize);
    }

    private void CheckStore(TutorialAssistant tutorial, bool board)
    {
        TutorialAssistant.RaiseTutorialUpdate();
        if (!TutorialStore.IsOpen(World))
        {
            // NOTE: the step leads to the store's free deal; until the game has a store it waits here.
            return;
        }

        // Done means no free deal is left in stock, so an empty or missing deal list also moves
        // on.
        if (!TutorialStore.HasFreeDailyDeal())
        {
            tutorial.NextTutorial();
        }
        else if (board)
        {
            ShowInterfaceHand(tutorial, V.InGame_Store, withMessage: true);
        }
    }

    /// <summary>The message, the hand tapping at a target and the spotlight on a point.</summary>
    private void GuideTap(TutorialTarget target, TutorialTarget light, float lightSize)
    {
        // Repeated checks leave a visible bubble and hand as they are, while ShowLight passes the
        // new target to a light already on.
        ShowMessageView(target.Canvas);
        ShowTapHand(target);
        ShowLight(light, lightSize);
    }

    /// <summary>Asks the views of a kind to show their hand, then lights the hand they showed.</summary>
    private void ShowInterfaceHand(TutorialAssistant tutorial, V view, bool withMessage)
    {
        // The shown hand is read right after this call, so a view must respond before it returns.
        // A view newly used here also belongs in InterfaceHands, or DestroyHand will not ask it to
        // hide.
        TutorialAssistant.RaiseShowTutorialHand(view, true);
        if (tutorial.ShownInterfaceHand is not { } hand)
        {
            return;
        }

        var target = TutorialTarget.OfInterface(hand);
        if (withMessage)
        {
            ShowMessageView(target.Canvas);
        }

        ShowLight(target, ButtonLightSize);
    }
}
