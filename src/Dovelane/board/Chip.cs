using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// One item of the board: its type and level, slot, web, bubble and busy state, and its look. What depends
/// on the type (producer counters, timers, opened state) lives in the logic component added at creation.
/// </summary>
public sealed partial class Chip : Component
{
    public const string ChipSelectAnim = "ChipSelect";
    public const string BubbleSelectAnim = "BubbleSelect";
    public const string ChipMoveAnim = "ChipMoveAnim";
    public const string ChipProductionAnim = "Production";
    public const string TimeSkipAnim = "TimeSkipAnim";
    public const float BezierPositionY = 0.7f;
    public const float BezierScaleSize = 0.7f;
    public const float BezierDuration = 0.5f;

    /// <summary>Every chip that is animating now; empty when the board is at rest.</summary>
    public static List<Chip> busyList => WorldLocal.Of<BoardWorldState>().BusyChips;

    public SpriteRenderer? targetIcons;
    public SceneObject? targetWeb;
    public SceneObject? targetBubble;
    public SceneObject? useEnergyFx;
    public SceneObject? noUseEnergyFx;
    public SceneObject? timeSkipFX;
    public Dictionary<int, Color> colorDic = [];
    public Slot? slot;
    public Type dataType;
    public ItemDataInfo? dataInfo;
    public string chipType = "None";
    public int level;
    public string hiddenChipName = "";
    public int hiddenChipLevel;
    public bool web;
    public bool bubble;
    public BubbleState bubbleState;
    public bool mockup;
    public bool isNew;
    public bool destroyable = true;
    public int movementID;
    public bool missionMatched;
    public bool allMatched;
    public bool hintAnim;
    public Sequence? hintSequence;
    public string currentLayer = "";
    public readonly List<Renderer> layer_objs = [];
    public ChipAnimation? mAnimation;
    public bool destroying;
    public IChipLogic logic = null!;
    public SceneObject? traget_generator;
    public SceneObject? canvas_timer;
    public SceneObject? timer_disable;
    public SceneObject? notice;
    public SceneObject? maxIcon;
    public TextRenderer? countText;

    private bool _busy;
    private int _shownCount = int.MinValue;
    private Routine? _productionRoutine;
    private bool _productionWanted;
    private Routine? _bubbleRoutine;
    private Routine? _moveRoutine;
    private Routine? _hintRoutine;
    private Tween? _moveTween;
    private ChipTimerView? _timerView;

    public enum BubbleState
    {
        StandBy = 0,
        InAD = 1,
    }

    /// <summary>Animating: a busy chip is in <see cref="busyList"/>; setting the current value changes nothing.</summary>
    public bool busy
    {
        get => _busy;
        set
        {
            if (_busy == value)
            {
                return;
            }

            _busy = value;
            if (value)
            {
                busyList.Add(this);
            }
            else
            {
                busyList.Remove(this);
            }
        }
    }

    /// <summary>Makes this a chip of a type and level: reads its record and adds the logic of its item type.</summary>
    public void AddChipComponent(string type, int chipLevel)
    {
        var items = DataAssistantS.Instance?.GetItemData();
        dataInfo = items?.GetItemDataInfo(type, chipLevel);
        dataType = (Type)(items?.GetChipType(type, chipLevel) ?? 0);
        level = chipLevel;
        SetChipType(type);
        logic = dataType switch
        {
            Type.ItemTap => SceneObject.AddComponent<ItemTapChip>(),
            Type.HiddenBox => SceneObject.AddComponent<HiddenBox>(),
            Type.Chest => SceneObject.AddComponent<ChestChip>(),
            Type.DisposableProduct => SceneObject.AddComponent<DisposableChip>(),
            Type.ReachingAndSelfProduct => SceneObject.AddComponent<ReachingAndSelfChip>(),
            Type.ReachingProduct => SceneObject.AddComponent<ReachingChip>(),
            Type.SelfReachingProduct => SceneObject.AddComponent<SelfChip>(),
            _ => SceneObject.AddComponent<ItemChip>(),
        };
    }

    public void SetChipType(string name)
    {
        chipType = name;
        SceneObject.Name = name;
    }

    /// <summary>The chip key, "Tools_03".</summary>
    public string Key => ChipKey.Make(chipType, level);

    public bool IsMatcheble() => logic.IsMatchable() && !destroying;

    /// <summary>At the top of its chain: no record, or a record without a next level.</summary>
    public bool IsMax() => dataInfo is null || dataInfo.Merge.Length == 0;

    public int GetMaxLevel() => DataAssistantS.Instance?.GetItemData().GetItemCount(chipType) ?? 0;

    public ItemDataInfo? GetChipInfo() => dataInfo;

    public Type GetEnumType() => dataType;

    public IChipLogic GetLogic() => logic;

    public bool AbleProduct(Slot? targetSlot) => logic.AbleProduct(targetSlot);

    public int GetGenCount() => logic.GetGenCount();

    public void SetGenCount(int count) => logic.SetGenCount(count);

    public string GetGenTime() => logic.GetGenTime();

    public void SetGenTime(string time) => logic.SetGenTime(time);

    public string GetSkipADTime() => logic.GetSkipADTime();

    public void SetSkipADTime(string time) => logic.SetSkipADTime(time);

    public int GetItemValue() => logic.GetItemValue();

    public string GetBubbleTime() => logic.GetBubbleTime();

    public void SetBubbleTime(string time) => logic.SetBubbleTime(time);

    public void SetProductIndex(int index) => logic.SetProductIndex(index);

    public int GetProductIndex() => logic.GetProductIndex();

    public void SkipChip() => logic.SkipChip();

    public void SetSelfCount(int count) => logic.SetSelfCount(count);

    public int GetSelfCount() => logic.GetSelfCount();

    public void SetSelfTime(string time) => logic.SetSelfTime(time);

    public string GetSelfTime() => logic.GetSelfTime();

    public void SetSelfIndex(int index) => logic.SetSelfIndex(index);

    public int GetSelfIndex() => logic.GetSelfIndex();

    public bool IsOpened() => logic.IsOpened;

    public void SetOpened(bool open) => logic.IsOpened = open;

    /// <summary>The opening time of the chest record of this chip; 0 without one.</summary>
    public int GetOpenTime() =>
        dataInfo is null ? 0 : DataAssistantS.Instance?.GetProducerData().GetChestProduct(dataInfo.Chest)?.OpenTime ?? 0;

    /// <summary>Leaves the slot: clears its order mark and empties it.</summary>
    public void ParentRemove()
    {
        if (slot is null)
        {
            return;
        }

        slot.SetMissionBackground(Slot.CheckType.None);
        slot.chip = null;
        slot = null;
    }

    public void Reset()
    {
        SceneObject.LocalScale = System.Numerics.Vector3.One;
        movementID = 0;
        destroying = false;
        SceneObject.LocalRotation = 0f;
    }

    protected override void Awake()
    {
        // NOTE: the template builds the chip inactive, so every renderer is in place when it wakes.
        layer_objs.Clear();
        layer_objs.AddRange(SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true));
        mAnimation = SceneObject.GetComponent<ChipAnimation>();
        if (mAnimation is not null)
        {
            mAnimation.SetLayer(ChipProductionAnim, 0);
            mAnimation.SetLayer(ChipSelectAnim, 1);
            if (targetBubble is not null)
            {
                mAnimation.SetLayer(BubbleSelectAnim, 1);
            }
        }
    }

    protected override void OnEnable()
    {
        // A chip shown again (a slot of the bought row) picks its loops up where the hiding stopped them.
        if (_productionWanted)
        {
            UpdateProductionAnim();
        }

        StartBubbleTime();
    }

    protected override void OnDisable()
    {
        // A hidden chip's routines stop with it, so nothing of it is animating any more.
        _productionRoutine = null;
        _bubbleRoutine = null;
        busy = false;
    }

    protected override void OnDestroy()
    {
        busy = false;
        if (slot is not null && slot.chip == this)
        {
            slot.chip = null;
        }
    }
}
