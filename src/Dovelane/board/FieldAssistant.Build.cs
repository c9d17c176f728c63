/*
 * Replaces the board in play with one built from the level template, and turns the live board back
 * into save records. StartLevel runs a routine that switches the session off, waits for
 * CreateField to finish over several frames, then frames the camera and starts the session.
 * CreateField fills Slot.all through BuildSlot, which restores each chip with ApplySavedState;
 * GetLiveSlots reads the same Slot.all, so a value kept across saves has to appear in both
 * directions.
 */
using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Building a board from the current template and the saved layout, and reading it back for the save.</summary>
public sealed partial class FieldAssistant
{
    public const string SlotsFolderName = "Slots";
    public const string SlotTemplatePrefix = "SlotEmpty";

    public void StartLevel(GameModeKey gameMode) => StartRoutine(StartLevelRoutine(gameMode));

    private IEnumerator StartLevelRoutine(GameModeKey gameMode)
    {
        IsBuilt = false;
        var session = SessionAssistant.main;
        if (session is not null)
        {
            session.Enabled = false;
            SessionAssistant.Reset();
            // The mode must be set before CreateField runs: SetBoardSize and IsLockSlot read it
            // from the session, not from the routine's argument.
            session.gameMode = (int)gameMode;
        }

        yield return StartRoutine(CreateField(gameMode));

        if (field is not null)
        {
            GameAreaCamera.main?.Initialize(field.width, field.height);
        }

        ProfileAssistant.main?.UpdateQuest(false, gameMode);
        if (session is not null)
        {
            session.Enabled = true;
            session.EventCounter();
            session.StartSession();
        }

        // Only this line sets the flag to true. RemoveField clears it, so a caller that runs
        // CreateField on its own leaves it false.
        IsBuilt = true;
        TutorialAssistant.main?.CheckTutorial();
    }

    /// <summary>Builds the board of a mode: the checkerboard of slots and every saved chip with its state.</summary>
    public IEnumerator CreateField(GameModeKey gameMode)
    {
        if (gameField is not null)
        {
            for (var i = 0; i < gameField.ChildCount; i++)
            {
                var background = gameField.GetChild(i);
                // The previous "Slots" folder can still be a child here, since RemoveField runs
                // later; it is not a background and must not be switched by index.
                if (background.Name != SlotsFolderName)
                {
                    background.SetActive(i == (int)gameMode);
                }
            }
        }

        SetBoardSize();
        RemoveField();
        if (LevelProfile.main is not { } template)
        {
            Log.Error("FieldAssistant :: CreateField :: no board template");
            yield break;
        }

        field = new Field(template.GetClone());
        // The folder has to exist before the loop below, because BuildSlot parents every slot to
        // it.
        Slot.folder = new SceneObject(World, SlotsFolderName, gameField ?? SceneObject);
        Slot.all.Clear();
        yield return null;

        // There is no yield inside this loop, so other routines see Slot.all either empty or
        // complete, not half filled.
        foreach (var settings in field.slots.Values)
        {
            BuildSlot(settings);
        }

        Slot.Initialize(World);
        yield return null;
        TutorialAssistant.main?.CheckTutorial();
    }

    private void BuildSlot(SlotSettings settings)
    {
        var (x, y) = (settings.position.x, settings.position.y);
        var position = SlotPosition(x, y, field!.width, field.height);
        // Neighbouring slots alternate between two templates: slot (2, 3) gives 5 % 2 = 1 and uses
        // "SlotEmpty1", while (2, 4) uses "SlotEmpty0".
        var obj = World.Content.Create(World, SlotTemplatePrefix + ((x + y) % 2), Slot.folder)!;
        obj.Position = position;
        obj.Name = $"Slot_{x}x{y}";
        var slot = obj.GetComponent<Slot>()!;
        slot.coord = settings.position;
        Slot.all[slot.coord] = slot;
        if (settings.chip.Length == 0)
        {
            return;
        }

        var chip = CreateChip(settings.chip, settings.chip_level, position, 1f, obj);
        chip.SceneObject.LocalPosition = Vector3.Zero;
        ApplySavedState(chip, settings);
        // A chip in the locked bottom row is hidden with its slot and not recorded as discovered;
        // UnlockSlot does both once the expansion is bought. It is still assigned to the slot
        // below, so GetLiveSlots keeps saving it.
        if (IsLockSlot(slot.coord))
        {
            obj.SetActive(false);
        }
        else if (chip.dataType != Chip.Type.HiddenBox && !chip.web)
        {
            ProfileAssistant.main?.SetItemUnlockLevel(chip.chipType, chip.level);
        }

        slot.chip = chip;
    }

    private static void ApplySavedState(Chip chip, SlotSettings settings)
    {
        chip.SetProductIndex(settings.product_index);
        chip.web = settings.hasWeb;
        chip.SetOpened(settings.isOpened);
        // Only a hidden box keeps the chip it holds; any other chip gets "" and level 1, whatever
        // the record says.
        var hidden = chip.dataType == Chip.Type.HiddenBox;
        chip.hiddenChipName = hidden ? settings.hiddenChip : "";
        chip.hiddenChipLevel = hidden ? settings.hidden_chip_level : 1;
        chip.SetGenCount(settings.gen_count);
        chip.SetGenTime(settings.gen_time);
        chip.SetSkipADTime(settings.skip_ad_time);
        chip.SetSelfCount(settings.self_count);
        chip.SetSelfTime(settings.self_time);
        chip.SetSelfIndex(settings.self_index);
        // A non-empty bubble time is what marks a saved chip as bubbled; the record has no
        // separate flag.
        if (settings.bubble_time.Length > 0)
        {
            chip.bubble = true;
            chip.SetBubbleTime(settings.bubble_time);
            var scale = ProjectParameters.Current.bubble_scale;
            chip.SceneObject.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    /// <summary>The live board in the save's form, slots in the board's order; chips being destroyed are left out.</summary>
    public List<SavedSlot> GetLiveSlots()
    {
        var slots = new List<SavedSlot>(Slot.all.Count);
        foreach (var slot in Slot.all.Values)
        {
            var saved = new SavedSlot { x = slot.x, y = slot.y };
            // An empty slot, or one whose chip is being destroyed, still yields a record with its
            // position, so the list has one entry per slot.
            if (slot.chip is { destroying: false } chip)
            {
                saved.chip = chip.chipType;
                saved.chip_level = chip.level;
                saved.hasWeb = chip.web;
                saved.isOpened = chip.IsOpened();
                saved.hiddenChip = chip.hiddenChipName;
                saved.hidden_chip_level = chip.hiddenChipLevel;
                saved.gen_count = chip.GetGenCount();
                saved.gen_time = chip.GetGenTime();
                saved.skip_ad_time = chip.GetSkipADTime();
                saved.bubble_time = chip.GetBubbleTime();
                saved.product_index = chip.GetProductIndex();
                saved.self_count = chip.GetSelfCount();
                saved.self_time = chip.GetSelfTime();
                saved.self_index = chip.GetSelfIndex();
            }

            slots.Add(saved);
        }

        return slots;
    }
}
