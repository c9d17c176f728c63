using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The decoration world's manager: finds the quest decorations, puts a marker on every shown quest, and plays
/// the completion sequence when a quest is paid.
/// </summary>
public sealed partial class DecorationAssistant : Component
{
    public static DecorationAssistant? main => World.Current?.Services.Get<DecorationAssistant>();

    public readonly Dictionary<string, DecoContoroller> decoControls = [];

    /// <summary>Where the camera starts when no tutorial step asks otherwise; placed by the first open quest.</summary>
    public SceneObject? startPoint;

    /// <summary>The mailbox advert object of the world; hidden unless its time has come.</summary>
    public SceneObject? decoAD;

    private bool _checkMissionProcessing;
    private bool _started;

    /// <summary>A completion sequence runs: input is blocked and the camera and the back key stay still.</summary>
    public bool CheckMissionProcessing
    {
        get => _checkMissionProcessing;
        set
        {
            if (_checkMissionProcessing == value)
            {
                return;
            }

            _checkMissionProcessing = value;
            if (value)
            {
                UIAssistant.main?.ShowTransparentView();
            }
            else
            {
                UIAssistant.main?.HideTransparentView();
            }
        }
    }

    public Dictionary<string, DecoContoroller> GetDecoControls() => decoControls;

    protected override void Awake()
    {
        World.Services.Register(this);
        if (UIAssistant.main is { } ui)
        {
            ui.IsDecorationBusy = () => CheckMissionProcessing;
            ui.LeaveBoardToFirstQuest = MoveToFirstQuestAfterSwitch;
        }
    }

    protected override void Start() => StartRoutine(OnStart());

    // NOTE: the screen manager shows the world again after a board; the markers are rebuilt then, since
    // they were destroyed when the world was hidden.
    protected override void OnEnable()
    {
        if (_started)
        {
            RefreshCheckMissions();
        }
    }

    protected override void OnDisable() => DestroyCheckMission();

    protected override void OnDestroy() => World.Services.Unregister(this);

    private IEnumerator OnStart()
    {
        while (ProfileAssistant.main is not { isInitialized: true })
        {
            yield return null;
        }

        LoadPresetAreaPrefab();
        _started = true;
        var first = RefreshCheckMissions();
        if (first is not null && startPoint is not null)
        {
            startPoint.Position = InsideMap(CheckMission.GetCheckMissionPosition(first));
        }

        var step = TutorialAssistant.CurrentStep;
        if (first is not null && step is (int)TutorialTask.TUTORIALTYPE.QUEST_1 or (int)TutorialTask.TUTORIALTYPE.QUEST_2)
        {
            yield return null;
            StartRoutine(OnMoveCameraToQuest(first));
        }
        else
        {
            DecorationCamera.main?.MoveToArea(startPoint?.Position ?? Vector3.Zero);
        }
    }

    // The start point keeps a whole view inside the map, so the first frame shows no edge.
    private static Vector3 InsideMap(Vector3 point)
    {
        if (DecorationCamera.main is not { mapRenderer: { Size: { } size } map, targetCamera: { } camera })
        {
            return point;
        }

        var view = camera.View;
        var half = new Vector2(view.OrthographicSize * view.CanvasSize.X / view.CanvasSize.Y, view.OrthographicSize);
        var center = map.SceneObject.Position;
        var x = Math.Clamp(point.X, center.X - (size.X / 2f) + half.X, Math.Max(center.X - (size.X / 2f) + half.X, center.X + (size.X / 2f) - half.X));
        var y = Math.Clamp(point.Y, center.Y - (size.Y / 2f) + half.Y, Math.Max(center.Y - (size.Y / 2f) + half.Y, center.Y + (size.Y / 2f) - half.Y));
        return new Vector3(x, y, point.Z);
    }

    /// <summary>Registers every quest decoration of every area and shows it messy or repaired by its quest.</summary>
    public void LoadPresetAreaPrefab()
    {
        foreach (var area in SceneObject.Children)
        {
            foreach (var child in area.Children)
            {
                if (!child.Name.Contains(QuestData.keyPrefix, StringComparison.Ordinal) || decoControls.ContainsKey(child.Name)
                    || child.GetComponent<DecoContoroller>() is not { } controller)
                {
                    continue;
                }

                decoControls[child.Name] = controller;
                controller.Initialize(QuestBook.Get(child.Name) is { } quest && QuestBook.IsComplete(quest));
            }
        }
    }

    /// <summary>Whether every quest decoration of the area shows repaired; false for an area without any.</summary>
    public bool IsAreaComplete(string area)
    {
        var decorations = SceneObject.Find(area)?.GetComponentsInChildren<DecoContoroller>(includeInactive: true) ?? [];
        return decorations.Count > 0 && decorations.All(d => d.IsRepaired);
    }

    /// <summary>Rebuilds the markers: one on every shown quest that has a decoration. Returns the first such quest.</summary>
    public QuestInfo? RefreshCheckMissions()
    {
        DestroyCheckMission();
        QuestInfo? first = null;
        foreach (var quest in QuestBook.Showing())
        {
            if (!decoControls.ContainsKey(KeyOf(quest)))
            {
                continue;
            }

            first ??= quest;
            ActiveCheckMission(quest);
        }

        CheckMissionProcessing = false;
        return first;
    }

    public void RefreshCheckMissionProcessing()
    {
        if (CheckMissionProcessing)
        {
            RefreshCheckMissions();
        }
    }

    /// <summary>Destroys every marker and hides the mailbox advert.</summary>
    public void DestroyCheckMission()
    {
        CheckMission.DestroyAll();
        decoAD?.SetActive(false);
    }

    private bool ActiveCheckMission(QuestInfo quest)
    {
        if (ContentAssistant.main?.GetItem<CheckMission>(ContentAssistant.CheckMission) is not { } marker)
        {
            return false;
        }

        marker.questInfo = quest;
        if (decoControls[KeyOf(quest)].GetMissionPointTransform() is { } point)
        {
            marker.SceneObject.SetParent(point, worldPositionStays: false);
            marker.SceneObject.LocalPosition = Vector3.Zero;
        }

        marker.Initialize();
        return true;
    }

    /// <summary>Shows a named effect in the world and removes it after <paramref name="seconds"/>.</summary>
    public SceneObject? ShowEffect(string key, Vector3 position, float scale, float seconds)
    {
        if (World.Content.Create(World, key, SceneObject) is not { } effect)
        {
            return null;
        }

        foreach (var particles in effect.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            particles.SortingLayerName = WorldSorting.MarkerLayer;
        }

        effect.Position = position;
        effect.LocalScale = new Vector3(scale, scale, 1f);
        StartRoutine(DestroyAfter(effect, seconds));
        return effect;
    }

    private static IEnumerator DestroyAfter(SceneObject obj, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        obj.Destroy();
    }

    internal static string KeyOf(QuestInfo quest) => QuestData.keyPrefix + quest.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
