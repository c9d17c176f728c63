using System.Numerics;
using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane;

/// <summary>The board manager: builds and removes the board, the lock of the bottom row, and shared helpers for effects and chip sprites.</summary>
public sealed partial class FieldAssistant : Component
{
    public const string StoreBoardExpand = "BoardExpand_0";
    public const string StoreEventBoardExpand = "EventBoardExpand_0";
    public const string PurchasedChildName = "Purchased";

    public static FieldAssistant? main => World.Current?.Services.Get<FieldAssistant>();

    public Field? field;

    /// <summary>Parent of the board backgrounds: child i is the background of game mode i.</summary>
    public SceneObject? gameField;

    /// <summary>The board in play is at rest and built (false while it is being built).</summary>
    public bool IsBuilt { get; private set; }

    private static float SlotOffset => ProjectParameters.Current.slot_offset;

    /// <summary>The world position of a slot: the board is centred on its parent's origin.</summary>
    public static Vector3 SlotPosition(int x, int y, int width, int height) =>
        new((x * SlotOffset) - ((width - 1) * SlotOffset / 2f), (y * SlotOffset) - ((height - 1) * SlotOffset / 2f), 0f);

    /// <summary>The store item whose purchase unlocks the bottom row of a mode; "TEMP" for any other mode.</summary>
    public static string ExpansionOf(int gameMode) => gameMode switch
    {
        (int)GameModeKey.MAIN => StoreBoardExpand,
        (int)GameModeKey.EVENT_APPLE => StoreEventBoardExpand,
        _ => "TEMP",
    };

    private static int SessionMode => SessionAssistant.main?.gameMode ?? (int)GameModeKey.MAIN;

    /// <summary>Whether a slot lies in the bottom row of a board whose expansion is not bought.</summary>
    public bool IsLockSlot(int2 coord)
    {
        var mode = SessionMode;
        if (mode is not ((int)GameModeKey.MAIN or (int)GameModeKey.EVENT_APPLE))
        {
            return false;
        }

        return coord.y == 0 && !IsExpansionPurchased(mode);
    }

    public static bool IsExpansionPurchased(int gameMode) =>
        ProfileAssistant.main?.IsStorePurchased(ExpansionOf(gameMode)) ?? false;

    /// <summary>Shows the "Purchased" look of the current board's background when its expansion is bought.</summary>
    public void SetBoardSize()
    {
        if (gameField is null)
        {
            return;
        }

        var mode = SessionMode;
        for (var i = 0; i < gameField.ChildCount; i++)
        {
            gameField.GetChild(i).Find(PurchasedChildName)?.SetActive(i == mode && IsExpansionPurchased(mode));
        }
    }

    /// <summary>After the expansion of the session's mode is bought: shows the bottom row and records its chips as discovered.</summary>
    public void UnlockSlot(int modeKey)
    {
        if (modeKey != SessionMode)
        {
            return;
        }

        SetBoardSize();
        foreach (var slot in Slot.all.Values)
        {
            if (slot.y != 0)
            {
                continue;
            }

            slot.SceneObject.SetActive(true);
            if (slot.chip is { } chip && chip.dataType != Chip.Type.HiddenBox && !chip.web)
            {
                ProfileAssistant.main?.SetItemUnlockLevel(chip.chipType, chip.level);
            }
        }
    }

    /// <summary>Shows a named effect at a world position and removes it after <paramref name="destroyTime"/> seconds.</summary>
    public SceneObject? ShowParticle(string key, Vector3 position, SceneObject? parent, Vector3 scale, float destroyTime, int order, string layer)
    {
        var effect = World.Content.Create(World, key, parent ?? SceneObject);
        if (effect is null)
        {
            return null;
        }

        if (layer.Length > 0)
        {
            foreach (var particles in effect.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            {
                particles.SortingLayerName = layer;
                particles.SortingOrder = order;
            }
        }

        effect.Position = position;
        effect.LocalScale = scale == Vector3.Zero ? new Vector3(ProjectParameters.Current.fx_puzzle_scale) : scale;
        World.Routines.Start(this, DestroyAfter(effect, destroyTime));
        return effect;
    }

    public SceneObject? ShowParticle(string key, Vector3 position, float destroyTime, int order, string layer) =>
        ShowParticle(key, position, null, Vector3.Zero, destroyTime, order, layer);

    private static System.Collections.IEnumerator DestroyAfter(SceneObject effect, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (!effect.IsDestroyed)
        {
            effect.Destroy();
        }
    }

    /// <summary>The sprite of a level of a chain; null for a name that owns no sprites.</summary>
    public Sprite? GetChipImage(string chipType, int level) =>
        ChipArt.SpriteName(chipType, level) is { } name ? World.Assets.GetSprite(name) : null;

    /// <summary>
    /// Makes a chip the way every place that makes one does: the "Chip" item at a world position, named
    /// after its type, with its logic; not yet on a slot.
    /// </summary>
    public Chip CreateChip(string type, int level, Vector3 position, float scale = 1f, SceneObject? parent = null)
    {
        var obj = World.Content.Create(World, ChipTemplate.Name, parent ?? Slot.folder ?? SceneObject)!;
        obj.Position = position;
        obj.LocalScale = new Vector3(scale, scale, 1f);
        var chip = obj.GetComponent<Chip>()!;
        chip.AddChipComponent(type, level);
        return chip;
    }

    /// <summary>Destroys the "Slots" folder with every slot and chip in it.</summary>
    public void RemoveField()
    {
        if (Slot.folder is { IsDestroyed: false } folder)
        {
            folder.Destroy();
        }

        Slot.folder = null;
        Slot.all.Clear();
        IsBuilt = false;
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        Slot.all.Clear();
        Chip.busyList.Clear();
        if (ProfileAssistant.main is { } profile)
        {
            profile.Links.LiveBoard = mode => Slot.all.Count > 0 && SessionMode == (int)mode ? GetLiveSlots() : null;
            profile.Links.CurrentGameMode = () => (GameModeKey)SessionMode;
        }
    }

    protected override void OnDestroy() => World.Services.Unregister(this);
}
