/*
 * Runs one pointer gesture at a time on the board, read frame by frame in Update. A press over a
 * slot stores currentSlot and pressPoint; while the pointer is held, Drag moves the pressed chip
 * once the pointer has travelled far enough; on release, Release hands the chip to the inventory
 * or to the session's merge check and sets the selection from the answer. The stages share
 * bMouseDown, bMouseMove, currentSlot and targetSlot, which Release clears. Start must have built
 * the cursor frame before a slot can be selected.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Turns the pointer into board actions: press selects, drag moves, release drops, a second tap uses.</summary>
public sealed partial class ControlAssistant : Component
{
    public const string SlotLayer = "Slot";
    public const string CursorName = "Cursor";
    public const string DragLayer = UIAssistant.LAYER_TUTORIAL;
    public const int DragOrder = 10;

    public static ControlAssistant? main => World.Current?.Services.Get<ControlAssistant>();

    /// <summary>The camera that turns canvas points into board positions; the board camera by default.</summary>
    public Camera2D? controlCamera;
    public bool isMobilePlatform;
    /// <summary>
    /// True from a press on a chip that passes IsMatcheble() until its release; without it Update
    /// neither drags nor releases.
    /// </summary>
    public bool bMouseDown;
    public bool bMouseMove;
    public Slot? currentSlot;
    public Slot? targetSlot;

    /// <summary>Canvas position of the press.</summary>
    public Vector2 pressPoint;

    /// <summary>The selection frame; its <see cref="GameCursor.selectedSlot"/> is the board's selection.</summary>
    public GameCursor? gameCursor;

    public bool IsMoving() => bMouseMove;

    public Slot? GetCurrentSlot() => currentSlot;

    /// <summary>The slot the selection frame marks, or null; none until the selection frame is built.</summary>
    public Slot? GetSelectedSlot() => gameCursor?.selectedSlot;

    /// <summary>Forgets the pressed chip and the selection; called whenever a chip leaves the board by another route.</summary>
    public void InitCursor()
    {
        // With currentSlot null, Update returns before Release and Drag, so a pointer that is
        // still held moves nothing until a new press.
        currentSlot = null;
        gameCursor?.SetSlot(null);
        HideMatchEffect();
    }

    protected override void Awake() => World.Services.Register(this);

    protected override void Start()
    {
        controlCamera ??= GameAreaCamera.main?.targetCamera;
        gameCursor = World.Content.Create(World, ContentAssistant.GameCursor, SceneObject)?.GetComponent<GameCursor>();
        if (gameCursor is not null)
        {
            gameCursor.SceneObject.Name = CursorName;
            gameCursor.SetSlot(null);
        }

        matchEffect = World.Content.Create(World, ContentAssistant.FX_ShineLoop, SceneObject);
        if (matchEffect is not null)
        {
            foreach (var particles in matchEffect.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            {
                particles.SortingLayerName = DragLayer;
                // Gives 9, one below the dragged chip's order of 10 in the same layer.
                particles.SortingOrder = DragOrder - 1;
            }

            matchEffect.SetActive(false);
        }

        SetLayerMask(SlotLayer);
    }

    protected override void Update()
    {
        // While time stands still no input is read, so a release made then goes unnoticed here.
        if (World.Time.TimeScale == 0f || SessionAssistant.main is not { } session)
        {
            return;
        }

        // A rebuilt board destroyed the selected slot; its frame must not linger over the new board.
        if (gameCursor?.selectedSlot is { IsDestroyed: true })
        {
            InitCursor();
        }

        var input = World.Input;
        var pointer = input.PointerPosition;
        if (input.PointerDown && !input.PointerUp)
        {
            if (World.Events.IsPointerOverUi || CastSlot(ToWorld(pointer)) is not { } hit)
            {
                return;
            }

            // NOTE: a chip still marked as pressed (its release was missed) goes home before the new press.
            if (currentSlot?.chip is { } previous && previous.IsMatcheble())
            {
                previous.MoveToParent(false, true);
            }

            // An empty slot is stored as null, which ends this frame at the chip check below.
            currentSlot = hit.chip is null ? null : hit;
            pressPoint = pointer;
            if (currentSlot?.chip is { } pressed && pressed.IsMatcheble())
            {
                bMouseDown = true;
                bMouseMove = false;
                targetSlot = null;
                HideMatchEffect();
                TutorialAssistant.main?.HideTutorialHand(false);
            }
        }

        if (currentSlot?.chip is not { } chip || !chip.IsMatcheble())
        {
            return;
        }

        if (input.PointerUp && bMouseDown)
        {
            Release(session, chip, pointer);
        }
        else if (input.PointerHeld && bMouseDown && !chip.web)
        {
            // A webbed chip does not get here: it can be pressed and released, and so selected,
            // but not dragged.
            Drag(session, chip, pointer);
        }
    }

    protected override void OnDestroy() => World.Services.Unregister(this);

    private void Release(SessionAssistant session, Chip chip, Vector2 pointer)
    {
        bMouseDown = false;
        HideMatchEffect();
        Slot? slot;
        if (IsTargetWith(InventoryTargets, pointer))
        {
            var moved = session.MoveToInventory(chip);
            targetSlot = null;
            UpdateInventoryButton(false);
            // A chip the inventory did not take is resolved like a drop without a target;
            // MergeCheck returns the slot to select.
            slot = moved ? null : session.MergeCheck(currentSlot, null);
            if (!moved)
            {
                session.EventCounter();
            }
        }
        else
        {
            UpdateInventoryButton(false);
            slot = session.MergeCheck(currentSlot, targetSlot);
            session.EventCounter();
        }

        // Read before SetSlot replaces it, because the use test below needs the old selection.
        // With nothing selected, a first tap on slot A finds null and only selects A; a second tap
        // finds A and calls GenProduction.
        var selectedBefore = gameCursor?.selectedSlot;
        if (slot is not null && slot == currentSlot)
        {
            slot.chip?.PlaySelectAnimation();
        }

        gameCursor?.SetSlot(slot);
        if (!bMouseMove && slot is not null && selectedBefore == slot)
        {
            session.GenProduction(slot);
        }

        UIAssistant.RaiseUpdateDescription(slot?.chip);
        // Reset only now, as the tap test above still reads it.
        bMouseMove = false;
        currentSlot = null;
        targetSlot = null;
        TutorialAssistant.main?.CheckTutorial();
    }

    private void Drag(SessionAssistant session, Chip chip, Vector2 pointer)
    {
        if (!bMouseMove)
        {
            // The threshold is a share of the screen height: a setting of 0.02 on a height of 1000
            // asks for a distance of 20. It is tested only until the drag begins, so moving back
            // to the press point does not undo the drag.
            var threshold = ProjectParameters.Current.cursor_disable_magnitude * World.Screen.Height;
            if (Vector2.Distance(pointer, pressPoint) < threshold)
            {
                return;
            }

            BeginDrag(session, chip);
        }

        var world = ToWorld(pointer);
        chip.SetPosition(world.X, world.Y);
        FindTargetSlot(world, chip);
        // Asks both for the pointer over an inventory target and for a chip that may go in;
        // Release tests the pointer alone and lets MoveToInventory decide.
        UpdateInventoryButton(IsTargetWith(InventoryTargets, pointer) && session.CanMoveToInventory(chip));
    }

    private void BeginDrag(SessionAssistant session, Chip chip)
    {
        bMouseMove = true;
        session.EventCounter();
        chip.SetSortingLayer(DragOrder, DragLayer, true);
        currentSlot?.SetMissionBackground(Slot.CheckType.None);
        UIAssistant.RaiseUpdateDescription(chip);
        gameCursor?.SetActive(false);
        var step = TutorialAssistant.CurrentStep;
        // These two steps are checked as soon as the drag begins; other steps wait for the check
        // at the end of Release.
        if (step is (int)TutorialTask.TUTORIALTYPE.INVENTORY or (int)TutorialTask.TUTORIALTYPE.BONUS_2)
        {
            TutorialAssistant.main?.CheckTutorial();
        }
    }

    /// <summary>The board position under a canvas point, through the control camera.</summary>
    private Vector2 ToWorld(Vector2 canvas) =>
        controlCamera is { IsDestroyed: false } camera ? camera.View.CanvasToWorld(canvas) : World.CameraView.CanvasToWorld(canvas);
}
